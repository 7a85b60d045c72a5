namespace Plinkora.Engine.Tweens;

/// <summary>
/// The steps of a tween. Called on a node, each starts a new tween that runs beside the node's others; called on a
/// tween, it follows the steps before it. Times are seconds, and a step without an ease is linear.
/// </summary>
public static class Tweening
{
    extension(ITweenable target)
    {
        public Tween Wait(float seconds) => target.Chain().Append(new TweenStep(seconds));

        /// <summary>A delayed call; with no delay, it runs on the next pass over the tweens.</summary>
        public Tween After(float seconds, Action action) => target.Wait(seconds).Then(action);

        /// <summary>Runs the action at the end of each interval, until cancelled.</summary>
        public Tween Every(float seconds, Action action) => target.After(seconds, action).Loop();

        /// <summary>Runs a routine that yields the seconds to wait, or 0 for the next frame.</summary>
        public Tween Play(IEnumerable<float> routine) =>
            target.Chain().Append(new RoutineStep(routine.GetEnumerator()));

        public Tween Animate(float from, float to, float seconds, Action<float> show, Easing? ease = null) =>
            target.Step(_ => from, (_, start, t) => show(float.Lerp(start, to, t)), seconds, ease);

        public Tween MoveTo(Vector2 position, float seconds, Easing? ease = null) =>
            target.Step(
                node => node.Position,
                (node, start, t) => node.Position = Vector2.Lerp(start, position, t),
                seconds,
                ease
            );

        public Tween MoveBy(Vector2 offset, float seconds, Easing? ease = null) =>
            target.Step(node => node.Position, (node, start, t) => node.Position = start + offset * t, seconds, ease);

        public Tween MoveXTo(float x, float seconds, Easing? ease = null) =>
            target.Step(node => node.X, (node, start, t) => node.X = float.Lerp(start, x, t), seconds, ease);

        public Tween MoveYTo(float y, float seconds, Easing? ease = null) =>
            target.Step(node => node.Y, (node, start, t) => node.Y = float.Lerp(start, y, t), seconds, ease);

        public Tween MoveToWorld(Vector2 point, float seconds, Easing? ease = null) =>
            target.Step(
                node => node.WorldPosition,
                (node, start, t) => node.WorldPosition = Vector2.Lerp(start, point, t),
                seconds,
                ease
            );

        /// <summary>Moves along a path of canvas points.</summary>
        public Tween MoveAlong(Func<float, Vector2> path, float seconds, Easing? ease = null) =>
            target.Step(_ => 0, (node, _, t) => node.WorldPosition = path(t), seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Easing? ease = null) =>
            target.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Easing? ease = null) =>
            target.Step(
                node => node.ScaleXY,
                (node, start, t) => node.ScaleXY = Vector2.Lerp(start, scale, t),
                seconds,
                ease
            );

        public Tween ResizeTo(Vector2 size, float seconds, Easing? ease = null) =>
            target.Step(node => node.Size, (node, start, t) => node.Size = Vector2.Lerp(start, size, t), seconds, ease);

        public Tween RotateTo(float degrees, float seconds, Easing? ease = null) =>
            target.Step(
                node => node.Rotation,
                (node, start, t) => node.Rotation = float.Lerp(start, degrees, t),
                seconds,
                ease
            );

        public Tween RotateBy(float degrees, float seconds, Easing? ease = null) =>
            target.Step(node => node.Rotation, (node, start, t) => node.Rotation = start + degrees * t, seconds, ease);

        /// <summary>Fades the node together with everything below it.</summary>
        public Tween FadeTo(float alpha, float seconds, Easing? ease = null) =>
            target.Step(
                node => node.Alpha,
                (node, start, t) => node.Alpha = float.Lerp(start, alpha, t),
                seconds,
                ease
            );

        /// <summary>Changes the colour of a <see cref="Graphic"/>.</summary>
        public Tween ColorTo(Color color, float seconds, Easing? ease = null) =>
            target.Step(
                node => ((Graphic)node).Color,
                (node, start, t) => ((Graphic)node).Color = Color.Lerp(start, color, t),
                seconds,
                ease
            );

        /// <summary>Changes only the alpha of a <see cref="Graphic"/>'s own colour.</summary>
        public Tween ColorAlphaTo(float alpha, float seconds, Easing? ease = null) =>
            target.Step(
                node => ((Graphic)node).Color.Opacity,
                (node, start, t) => ((Graphic)node).SetAlpha(float.Lerp(start, alpha, t)),
                seconds,
                ease
            );

        Tween Step<T>(Func<Node, T> read, Action<Node, T, float> show, float seconds, Easing? ease)
            where T : struct
        {
            var tween = target.Chain();
            var node = tween.Owner;
            return tween.Append(new ValueStep<T>(() => read(node), (start, t) => show(node, start, t), seconds, ease));
        }
    }
}
