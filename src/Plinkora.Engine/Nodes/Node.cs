namespace Plinkora.Engine.Nodes;

/// <summary>
/// A rectangle in the tree. Children are drawn over their parent, later siblings over earlier ones.
/// A node builds its children in its constructor; the hooks below tell it the rest of its life.
/// </summary>
public partial class Node : ITweenable
{
    readonly List<Node> children = [];
    bool started;

    public event Action? Destroyed;

    public Stage Stage { get; } = Stage.Current;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>An inactive node and all below it are neither drawn nor hit and get no hooks. Their tweens go on.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
            Parent?.OnChildLayoutChanged();
            RefreshLive();
        }
    } = true;

    /// <summary>On the stage, and active all the way up.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The text that a player reads on this node, if any.</summary>
    public virtual string? Caption => null;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildLayoutChanged();
            Invalidate();
        }
    }

    /// <summary>While set, <see cref="OnFrame"/> runs on every frame in which the node is live.</summary>
    protected internal bool WantsFrames
    {
        get;
        protected set
        {
            field = value;
            if (value && IsLive)
                Stage.ScheduleFrames(this);
        }
    }

    /// <summary>Makes the node this one's last child, with its local position unchanged, and returns it.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var (worldPosition, worldScale) = keepWorldPosition ? (WorldPosition, WorldScale) : default;
        Invalidate();
        var former = Parent;
        former?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
            RestoreWorldPose(worldPosition, worldScale);
        else
            FollowAnchors();
        former?.OnChildLayoutChanged();
        parent?.OnChildLayoutChanged();
        Invalidate();
        RefreshLive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Everything below this node, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Ends this node and all below it, together with their tweens and waits.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetParent(null);
        DestroyChildren();
        Stage.Guard(this, static node => node.OnDestroy());
        Destroyed?.Invoke();
        Destroyed = null;
        CancelTweens();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    internal static Node CreateRoot() =>
        new()
        {
            Name = "Canvas",
            Size = Canvas.Size,
            ClipsChildren = true,
            IsLive = true,
        };

    /// <summary>Lets <see cref="Stage.Published{T}"/> find the node until it is destroyed.</summary>
    protected void Publish<T>(T node)
        where T : Node => Stage.Publish(node);

    /// <summary>The node has become live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the node's first frame, when everything that was built with it exists.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame(float deltaTime) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause() { }

    protected internal virtual void OnResume() { }

    protected internal virtual void OnQuit() { }

    internal void StartOnce()
    {
        if (started || !IsLive)
            return;
        started = true;
        OnStart();
    }

    internal void Tick()
    {
        if (started && IsLive && WantsFrames)
            OnFrame(Stage.Clock.DeltaTime);
    }

    void RefreshLive()
    {
        var live = Active && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            if (!started)
                Stage.ScheduleStart(this);
            if (WantsFrames)
                Stage.ScheduleFrames(this);
            Stage.Guard(this, static node => node.OnEnable());
        }
        else
        {
            Stage.Keyboard.Release(this);
            Stage.Guard(this, static node => node.OnDisable());
        }
        foreach (var child in children.ToArray())
            child.RefreshLive();
    }
}
