namespace Plinkora.Engine.Widgets;

/// <summary>A window onto content that is longer than itself, moved by wheel, drag, fling or its bar.</summary>
public class ScrollView : Node
{
    // Velocity falls to a third in 1 / Friction seconds.
    const float Friction = 4;
    const float RestSpeed = 20;
    const float WheelSeconds = 0.16f;

    readonly Node glider;
    float offset;
    float velocity;
    float? lastDrag;
    float draggedThisFrame;
    float wheelTarget;

    /// <param name="content">Sized by the caller, or by itself if it is a row or a column.</param>
    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        (Axis, Content) = (axis, content);
        (CatchesPointer, ClipsChildren) = (true, true);
        Bar = new ScrollBar(this);
        glider = new Node();
        content.Pivot = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        this.With(content, Bar, glider);
    }

    /// <summary>The offset has changed.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; }

    public Node Content { get; }

    public ScrollBar Bar { get; }

    public float ViewLength => Along(Size);

    public float MaxOffset => MathF.Max(Along(Content.Size) - ViewLength, 0);

    /// <summary>How far the view has moved from the content's top or left edge. Setting it stops any glide.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Halt();
            MoveContent(value);
        }
    }

    /// <summary>The offset as a fraction: 0 at the top or left, 1 at the far end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    /// <summary>Glides to an offset. A press or the wheel cancels it.</summary>
    public Tween ScrollTo(float target, float seconds, Easing? ease = null)
    {
        Halt();
        wheelTarget = Math.Clamp(target, 0, MaxOffset);
        return glider.Animate(offset, wheelTarget, seconds, MoveContent, ease ?? Ease.OutCubic);
    }

    /// <summary>The offset that brings a node of the content as near to the middle as it can come.</summary>
    public float OffsetOf(Node node) =>
        Math.Clamp(offset - Onward(ToLocal(node.WorldCenter) - PointAt(Anchor.Center)), 0, MaxOffset);

    /// <summary>The part of a pointer's movement that scrolls toward the end.</summary>
    internal float Onward(Vector2 movement) => Axis == Axis.Vertical ? movement.Y : -movement.X;

    protected override void OnResized() => MoveContent(offset);

    protected override void OnChildLayoutChanged() => MoveContent(offset);

    protected internal override bool ClaimsDrag(Vector2 movement) =>
        MaxOffset > 0 && Axis == Axis.Vertical == MathF.Abs(movement.Y) >= MathF.Abs(movement.X);

    protected internal override void OnPointerDown(Vector2 point)
    {
        Halt();
        lastDrag = Onward(ToLocal(point));
        WantsFrames = true;
    }

    protected internal override void OnDrag(Vector2 point)
    {
        var now = Onward(ToLocal(point));
        var moved = now - (lastDrag ?? now);
        lastDrag = now;
        draggedThisFrame += moved;
        MoveContent(offset + moved);
    }

    protected internal override void OnPointerUp(Vector2 point) => lastDrag = null;

    protected internal override void OnPointerCancel() => lastDrag = null;

    protected internal override bool OnWheel(float distance)
    {
        if (MaxOffset == 0)
            return false;
        ScrollTo((glider.IsTweening ? wheelTarget : offset) + distance, WheelSeconds).Unscaled();
        Bar.Regrab(wheelTarget);
        return true;
    }

    protected override void OnFrame(float deltaTime)
    {
        var seconds = Stage.Clock.UnscaledDeltaTime;
        if (seconds <= 0)
            return;
        if (lastDrag is not null)
        {
            velocity = float.Lerp(draggedThisFrame / seconds, velocity, MathF.Exp(-25 * seconds));
            draggedThisFrame = 0;
            return;
        }
        var decay = MathF.Exp(-Friction * seconds);
        MoveContent(offset + velocity * (1 - decay) / Friction);
        velocity *= decay;
        WantsFrames = MathF.Abs(velocity) > RestSpeed && offset > 0 && offset < MaxOffset;
    }

    float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    void Halt()
    {
        glider.CancelTweens();
        (velocity, draggedThisFrame) = (0, 0);
    }

    void MoveContent(float target)
    {
        var former = offset;
        offset = Math.Clamp(target, 0, MaxOffset);
        Content.Position =
            PointAt(Content.Pivot) + (Axis == Axis.Vertical ? new Vector2(0, offset) : new Vector2(-offset, 0));
        Bar.Follow();
        if (offset != former)
            Scrolled?.Invoke();
    }
}
