namespace Plinkora.Game.Ui;

/// <summary>Small movements that many screens share.</summary>
public static class Motion
{
    /// <summary>One frame at 60 a second, the unit that much of the choreography is counted in.</summary>
    public const float Frame = 1 / 60f;

    public const float FadeSeconds = 0.264f;

    /// <summary>How long a panel or a prize takes to spring to its size.</summary>
    public const float SpringSeconds = 0.464f;

    extension(Node node)
    {
        /// <summary>Hides the node at scale 0, then after the delay grows it with a small bounce.</summary>
        public Tween PopIn(float delay = 0)
        {
            node.Scale = 0;
            return node.Wait(delay).ScaleTo(1, 10 * Frame).ScaleTo(0.8f, 5 * Frame).ScaleTo(1, 5 * Frame);
        }

        /// <summary>Hides the node at scale 0, then after the delay grows it to its full size.</summary>
        public Tween GrowIn(float delay, float seconds, Easing? ease = null)
        {
            node.Scale = 0;
            return node.Wait(delay).ScaleTo(1, seconds, ease);
        }

        /// <summary>Hides the node, then after the delay fades it in. It takes no input until it is all there.</summary>
        public Tween Reveal(float delay, float seconds = FadeSeconds)
        {
            (node.Alpha, node.InputEnabled) = (0, false);
            return node.Wait(delay).FadeTo(1, seconds).Then(() => node.InputEnabled = true);
        }

        /// <summary>After the delay, grows from nothing and shrinks back to it, without end.</summary>
        public void Twinkle(float delay, float seconds)
        {
            node.Scale = 0;
            node.After(delay, () => node.ScaleTo(1, seconds).PingPong());
        }

        /// <summary>After the delay, throbs again and again to ask for a tap.</summary>
        public void Beckon(float delay) => node.After(delay, () => node.ScaleTo(1.2f, 1.4f, Ease.Punch).Loop());

        /// <summary>Switches the node on, and fades it up from nothing.</summary>
        public Tween FadeIn(float seconds)
        {
            (node.Active, node.Alpha) = (true, 0);
            return node.FadeTo(1, seconds);
        }

        /// <summary>A shake of the head for refused input. A node that is still moving is left alone.</summary>
        public void Wiggle()
        {
            if (!node.IsTweening)
                node.MoveBy(new Vector2(-30, 0), 0.5f, Ease.Punch);
        }
    }
}
