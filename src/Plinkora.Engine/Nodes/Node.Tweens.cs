namespace Plinkora.Engine.Nodes;

public partial class Node
{
    List<Tween>? tweens;

    public bool IsTweening => tweens is { Count: > 0 };

    /// <summary>Stops this node's own tweens and waits where they are. No completion runs.</summary>
    public void CancelTweens()
    {
        while (tweens is [.., var last])
            last.Cancel();
    }

    /// <summary>Stops the tweens and waits of this node and of everything below it.</summary>
    public void CancelTweensBelow()
    {
        CancelTweens();
        foreach (var child in children)
            child.CancelTweensBelow();
    }

    Tween ITweenable.Chain()
    {
        var tween = Stage.Tweens.Start(this);
        (tweens ??= []).Add(tween);
        if (IsDestroyed)
            tween.Cancel();
        return tween;
    }

    internal void Forget(Tween tween) => tweens?.Remove(tween);
}
