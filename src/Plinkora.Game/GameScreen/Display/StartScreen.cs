namespace Plinkora.Game.GameScreen.Display;

/// <summary>
/// A card with the block to aim for, on the dimmed board. It waits for a tap before a game, and passes by itself after
/// a level.
/// </summary>
public sealed class StartScreen : Pressable
{
    const float DialogY = 166;
    const float DialogFadeSeconds = 0.3f;

    readonly Action<bool> onPop;
    readonly Image bgImage = new Image(Color.Black.WithAlpha(0.8f)).Shading();
    readonly Image startScreenDialog = Kit.Card(Style.Panel, 56).Sized(600, 600);
    readonly Label levelText = Kit.Eyebrow();
    readonly BlockDummy block = new(264);
    readonly Label tabText = Kit.Heading("TAP TO START");

    /// <summary>A level has just been reached, as opposed to a game being about to begin.</summary>
    bool isOnBor;

    /// <param name="onPop">Told, once the card has gone, whether it followed a level.</param>
    public StartScreen(Action<bool> onPop)
    {
        this.onPop = onPop;
        Clicked += onStartScreenTap;
        var title = Kit.Heading("NEXT GOAL");
        title.Tracking = tabText.Tracking = 0.06f;
        startScreenDialog.With(Kit.Outline(radius: 56), levelText.At(0, 228), title.At(0, 164), block.At(0, -76));
        this.Named(nameof(StartScreen)).Stretched().Hidden();
        this.With(bgImage.Stretched(), startScreenDialog.At(0, DialogY), tabText.At(0, -290));
    }

    public void showGameStartScreen(int exp)
    {
        Show(exp, afterLevel: false);
        tabText.ScaleTo(1.1f, 0.3f, Ease.OutQuad).PingPong();
    }

    public void showBORStartScreen(int exp)
    {
        SoundController.instance.Play(Sounds.Welcome);
        Show(exp, afterLevel: true);
        (block.Scale, startScreenDialog.Alpha, bgImage.Alpha) = (0, 0, 0);
        block.ScaleTo(1, 0.8f, Ease.OutBack);
        bgImage.FadeTo(1, DialogFadeSeconds);
        startScreenDialog.FadeTo(1, DialogFadeSeconds).After(1, runHideScreenAnim);
    }

    void Show(int exp, bool afterLevel)
    {
        CancelTweensBelow();
        Stage.Pointer.Cancel();
        isOnBor = afterLevel;
        Interactable = tabText.Active = !afterLevel;
        (Active, Alpha, bgImage.Alpha, startScreenDialog.Alpha, block.Scale, tabText.Scale) = (true, 1, 1, 1, 1, 1);
        levelText.Text = $"LEVEL {AppManager.instance.getUserLevelNo()}";
        block.Set(exp);
        block.bgImage.SetAlpha(0.8f);
    }

    void onStartScreenTap()
    {
        SoundController.instance.playGameOpenSfx();
        runHideScreenAnim();
    }

    void runHideScreenAnim()
    {
        Interactable = false;
        this.FadeTo(0, DialogFadeSeconds)
            .Then(() =>
            {
                Active = false;
                tabText.CancelTweens();
                onPop(isOnBor);
            });
    }
}
