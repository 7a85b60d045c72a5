namespace Plinkora.Game.Ui;

/// <summary>Small movements that many screens share.</summary>
public static class Motion
{
    /// <summary>One frame at 60 a second, the unit that much of the choreography is counted in.</summary>
    public const float Frame = 1 / 60f;

    extension(Node node)
    {
        /// <summary>Hides the node at scale 0, then after the delay grows it with a small bounce.</summary>
        public Tween PopIn(float delay = 0)
        {
            node.Scale = 0;
            return node.Wait(delay).ScaleTo(1, 10 * Frame).ScaleTo(0.8f, 5 * Frame).ScaleTo(1, 5 * Frame);
        }

        /// <summary>A shake of the head for refused input. A node that is still moving is left alone.</summary>
        public void Wiggle()
        {
            if (!node.IsTweening)
                node.MoveBy(new Vector2(-30, 0), 0.5f, Ease.Punch);
        }
    }
}
