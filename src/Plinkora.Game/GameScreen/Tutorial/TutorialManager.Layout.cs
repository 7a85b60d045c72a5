namespace Plinkora.Game.GameScreen.Tutorial;

// What a step shows: the spotlight, the sweep up the lane, the hand and the two lines of text.
public sealed partial class TutorialManager
{
    const float SweepSeconds = 2;
    const float TextSeconds = 1;
    const float SubTextDelay = 0.5f;

    static readonly Vector2 OffScreen = Canvas.FromWorldUnits(8, -10);

    readonly TutorialMask tutorialMask = new();
    readonly TutorialHand hand = new();
    readonly Image laneHeighlight = new(Shapes.Rounded(BlockLane.Radius));
    readonly Image textsBackground = new(Color.Clear);
    readonly Label headText = Kit.Display();
    readonly Label subTextOne = Kit.Heading();
    readonly BlockDummy dummyBlock = new(exp: 2) { Alpha = 0 };
    readonly SlabButton lastSetupBtn;
    readonly TextButton skipButton;

    float BoardY => board.getGameboardPositon().Y;

    /// <summary>Fades in the picture of a block that is not in play.</summary>
    public void showExtraBlock(float maxDelay)
    {
        dummyBlock.Sized(board.blockSize).WorldPosition = board.getBlockTargetPosition(1, 2);
        dummyBlock.Wait(0.7f).FadeTo(1, 0.15f * maxDelay);
    }

    public void hideExtraBlock() => dummyBlock.FadeTo(0, 0.15f);

    void BuildLayout()
    {
        lastSetupBtn.Sized(480, 128).Hidden();
        // Between two steps the spotlight opens over the whole screen, which a light theme leaves pale under the way out.
        skipButton.Face.Add(new Image(Shapes.Pill, Style.Panel).Stretched()).SiblingIndex = 0;
        this.With(
            laneHeighlight.Hidden(),
            dummyBlock,
            tutorialMask,
            hand,
            textsBackground.Stretched().With(headText, subTextOne, lastSetupBtn),
            skipButton.Pinned(Anchor.Bottom, 0, 112)
        );
    }

    void setMaskAtLane(BlockLane lane)
    {
        var boardHeight = board.getGameBoardScale() * board.gameBoardRect.Height;
        tutorialMask.Set(board.getGameboardPositon(), new(Canvas.Width + 50, boardHeight + 56), isCircular: false);
        SweepUp(lane);

        // The last step shows that the block can also be dragged out of the dock.
        var target = lane.WorldPosition + new Vector2(0, 4 * Canvas.WorldUnit - boardHeight / 2);
        if (CurrentState == TutorialState.Step2)
            hand.Point(board.getDockPosition(), target, taps: 1);
        else
            hand.Point(OffScreen, target, taps: 3);
    }

    void SweepUp(BlockLane lane)
    {
        laneHeighlight.SetParent(lane);
        (laneHeighlight.Active, laneHeighlight.Size) = (true, new Vector2(board.blockSize));
        laneHeighlight.Color = ThemeManager.GetBlockTheme(getNewBlockExp()).bgColor.WithAlpha(0.45f);
        var reach = (lane.Height - board.blockSize) / 2;
        laneHeighlight.Animate(0, 1, SweepSeconds, Show).Loop();
        Show(0);

        void Show(float t) =>
            (laneHeighlight.Position, laneHeighlight.Alpha) = (new(0, float.Lerp(-reach, reach, t)), 1 - t);
    }

    void StopPointing()
    {
        validLane = NoLane;
        hand.stopHandAnimation();
        laneHeighlight.CancelTweens();
        laneHeighlight.Active = false;
    }

    /// <summary>The lines stand on the bare board, whose lanes are pale in a light theme.</summary>
    void setTexts(string head, string sub)
    {
        var theme = ThemeManager.CurrentTheme;
        (headText.Color, subTextOne.Color) = (theme.textColor, theme.IsLight ? theme.textColor : Style.SoftText);
        (headText.Text, subTextOne.Text) = (head, sub);
        FadeIn(headText, BoardY + 136, delay: 0);
        FadeIn(subTextOne, BoardY + 48, SubTextDelay);
    }

    void ShowFarewell()
    {
        textsBackground.CatchesPointer = lastSetupBtn.Active = true;
        textsBackground.ColorAlphaTo(0.5f, 0.5f);
        // On the veil, which darkens even a light board.
        (headText.Color, headText.Text) = (Style.Text, "Awesome!");
        FadeIn(headText, BoardY + 96, delay: 0);
        FadeIn(lastSetupBtn, BoardY - 56, SubTextDelay);
    }

    static void FadeIn(Node line, float y, float delay)
    {
        line.CancelTweens();
        (line.Y, line.Alpha) = (y, 0);
        line.Wait(delay).FadeTo(1, TextSeconds);
    }

    void FadeTextsOut()
    {
        foreach (var line in (ReadOnlySpan<Label>)[headText, subTextOne])
        {
            line.CancelTweens();
            line.FadeTo(0, TextSeconds);
        }
    }
}
