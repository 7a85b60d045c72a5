/*
 * Plays a power-up's unlocking as two timed sequences around a double of the real button, which
 * stays hidden meanwhile. Entrance flies the double to the centre, breaks its lock and shows the
 * words; Continue then starts Invitation, which sends it back to its place and makes it clickable.
 * A tap on the double starts the board's lesson for the type and closes the screen. OnClose brings
 * the real button back, unlocked, however the screen was left.
 */
namespace Plinkora.Game.GameScreen.PowerUpIntro;

public sealed record PowersUpIntroScreenData
{
    public Action? onPop;

    /// <summary>The power-up's button on the game screen, still locked.</summary>
    public PowerUpButton? btnObj;

    /// <summary>The hammer, the swap or the delete of <see cref="PowerUpTypes"/>.</summary>
    public int type;
}

/// <summary>Unlocks a power-up's button in the middle of the screen, puts it back, and has the player try it.</summary>
public sealed class PowersUpIntroScreen : Screen<PowersUpIntroScreenData>
{
    const float BeatSeconds = 0.52f;
    const float ReturnSeconds = 0.6f;
    const float DeleteLessonSeconds = 0.8f;

    static readonly Vector2 Centre = new(0, 160);

    readonly Lift docks = new() { InputEnabled = false };

    /// <summary>The panel that the button flies onto, which hides the board behind the words.</summary>
    readonly DialogPanel ground = new() { Alpha = 0 };

    /// <summary>Where the button stands on the panel, among the sun's rays.</summary>
    readonly Node stage = Kit.Spacer(440);

    readonly DialogPanel tryGround = new() { Breadth = null, Padding = new(48, 24) };
    readonly Sunburst rays = new(760, Style.Gold);
    readonly Label title = Kit.Display();
    readonly Label subtitle = Kit.Heading().Tinted(Style.SoftText);
    readonly SlabButton continueButton;
    readonly ParticleSystem sparkPS = Sparkles.Twinkle(440);
    readonly ParticleSystem stars = Sparkles.Burst(count: 16, radius: 240);
    readonly HandAnimController handMoveController = new();
    UnlockingButton? targetBtnDuplicate;
    /// <summary>
    /// False until Entrance has finished, and again once the double has been tapped, so back cannot
    /// cut into the unlocking or the lesson.
    /// </summary>
    bool takesBack;

    public PowersUpIntroScreen()
    {
        continueButton = new SlabButton("Continue", Style.Green, OnBtnContinue) { InputEnabled = false };
        (title.Tracking, sparkPS.Position) = (0.06f, Centre);
        ground.With(title, stage.With(rays), subtitle, continueButton.Sized(560, 136));
        foreach (var words in Words)
            words.Alpha = 0;
        Content.With(docks, ground, tryGround.Hidden().At(0, Centre.Y - 264), sparkPS, stars, handMoveController);
    }

    /// <summary>What the panel shows once the lock has broken.</summary>
    Node[] Words => [rays, title, subtitle, continueButton];

    public override bool IgnoresBack => !takesBack;

    static GameCore Board => GameCore.m_instance ?? throw new InvalidOperationException("The scene has no board.");

    public override void OnBtnBack() => pop();

    /// <summary>
    /// Without a button there is nothing to unlock, so no sequence runs and back is allowed at
    /// once, as Continue never comes alive.
    /// </summary>
    protected override void OnOpen()
    {
        if (Data.btnObj is not { } button)
        {
            takesBack = true;
            return;
        }

        (title.Text, subtitle.Text) = (button.Name.ToUpperInvariant(), $"{button.Name} unlocked");
        // Shifts the panel so that the stage inside it, and not the panel's own middle, lies at
        // Centre, where the double flies. With the stage 50 above the panel's middle, the panel
        // goes to 160 - 50 = 110.
        ground.Y = Centre.Y - stage.Y;
        // The double takes the real button's place from here on, and OnClose shows the real one
        // again.
        button.Active = false;
        var copy = targetBtnDuplicate = Content.Add(new UnlockingButton(button, OnBtnTargetClick));
        copy.WorldPosition = button.WorldPosition;
        // The double was added after the hand and would otherwise cover it.
        handMoveController.BringToFront();
        SoundController.instance.Play(Sounds.Offer);
        Opening.Play(Entrance(copy));
    }

    /// <summary>
    /// Undoes what the sequences left behind: board objects raised into the docks go down again,
    /// and the real button is shown before it is unlocked.
    /// </summary>
    protected override void OnClose()
    {
        docks.LowerAll();
        Content.Active = false;
        Data.btnObj?.Active = true;
        Data.btnObj?.Unlock();
    }

    /// <summary>
    /// Each value yielded is a wait in seconds before the next step. The waits are 0.4, 0.52, 0.62
    /// for the lock, 0.72 and 0.26, so the words begin to fade in after 2.52 seconds.
    /// </summary>
    IEnumerable<float> Entrance(UnlockingButton copy)
    {
        yield return 0.4f;
        copy.ScaleTo(3.2f, BeatSeconds, Ease.InOutSine);
        copy.MoveTo(Centre, BeatSeconds, Ease.InOutSine);
        Backdrop.ColorAlphaTo(0.8f, BeatSeconds);
        ground.FadeTo(1, BeatSeconds);
        yield return BeatSeconds;
        // BreakLock starts the rattle and returns its length, so the wait follows the animation if
        // its timing is changed there.
        yield return copy.BreakLock();
        copy.RevealIcon(BeatSeconds);
        yield return BeatSeconds + 0.2f;
        copy.ScaleTo(1.5f, BeatSeconds / 2, Ease.InQuad);
        yield return BeatSeconds / 2;

        foreach (var words in Words)
            words.FadeTo(1, BeatSeconds);
        SoundController.instance.Play(Sounds.NewBlock);
        ScatterStars(Centre);
        sparkPS.Play();
        // Back and Continue come alive together, and not before the double has settled, since
        // Invitation moves and scales the same double.
        takesBack = continueButton.InputEnabled = true;
    }

    void OnBtnContinue()
    {
        // Switched off first, so that a second tap cannot start another Invitation over the
        // running one.
        continueButton.InputEnabled = false;
        if ((targetBtnDuplicate, Data.btnObj) is ({ } copy, { } button))
            Opening.Play(Invitation(copy, button.WorldPosition));
    }

    /// <summary>
    /// Takes two waits of 0.6 seconds, one for the flight home and one for the hint to fade in,
    /// before the double accepts a tap.
    /// </summary>
    IEnumerable<float> Invitation(UnlockingButton copy, Vector2 orgPos)
    {
        sparkPS.Stop();
        // A fade still running would go on changing the subtitle's alpha after it is set below.
        foreach (var words in Words)
            words.CancelTweens();
        ground.FadeTo(0, ReturnSeconds);
        copy.MoveToWorld(orgPos, ReturnSeconds, Ease.InOutSine);
        copy.ScaleTo(0.9f, ReturnSeconds);
        yield return ReturnSeconds;

        SoundController.instance.Play(Sounds.Notice);
        ground.Active = false;
        // The delete lesson needs its blocks prepared and raised above the dimming. This waits
        // until the panel, which hides the board, is gone.
        if (Data.type == PowerUpTypes.DELETE)
            setLayoutForDeleteTut();
        // The subtitle is reused for the hint, and has to leave the panel because that has just
        // been made inactive.
        subtitle.SetParent(tryGround);
        subtitle.Tinted(Style.Text).Text = "Let's try it!";
        // Continue may have come while the words were still fading in.
        subtitle.Alpha = 1;
        tryGround.FadeIn(ReturnSeconds);
        ScatterStars(orgPos);
        yield return ReturnSeconds;

        handMoveController.WorldPosition = orgPos;
        handMoveController.PointFromBelow();
        // The double was built with its input off, so this is the first moment at which a tap on
        // it counts.
        copy.InputEnabled = true;
    }

    void setLayoutForDeleteTut()
    {
        Board.setSecondBlockExpForDeleteTut();
        docks.Raise(Board.getDeleteTutObjects());
    }

    /// <summary>
    /// Input and back are shut off first, because the delete lesson keeps the screen open for a
    /// while and a second tap would start it twice.
    /// </summary>
    void OnBtnTargetClick()
    {
        (takesBack, Content.InputEnabled) = (false, false);
        SoundController.instance.playPowerupClickSfx();
        handMoveController.stopHandAnimation();
        switch (Data.type)
        {
            case PowerUpTypes.DELETE:
                Board.startPowerUpDeleteTut();
                // The block that takes the deleted one's place has to show above the dimming too.
                Opening.After(GameCore.DeleteSeconds, () => docks.Raise(Board.getDeleteTutObjects()));
                // The screen stays 0.8 seconds so that the raised blocks remain visible during the
                // deletion. The return skips the immediate pop that ends the other lessons.
                Opening.After(DeleteLessonSeconds, pop);
                return;
            case PowerUpTypes.HAMMER:
                Board.startPowerUpDestroyTut();
                break;
            case PowerUpTypes.SWAP:
                Board.startPowerUpSwapTut();
                break;
        }
        pop();
    }

    void ScatterStars(Vector2 at) => stars.Emit(stars.Style.Burst, at);

    void pop() => Dismiss(Data.onPop);
}
