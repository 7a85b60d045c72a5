/*
 * Stacks buttons that open developer screens, grant diamonds, start the ad debugger or throw a
 * test exception. Those act through the app's singletons alone. The two board tools also need the
 * profile out of the way, so they use the closeProfile action from the constructor, once a board
 * is picked or new pieces have gone to the running game.
 */
namespace Plinkora.Game.Meta.ProfilePage;

/// <summary>The profile's door to the developer tools.</summary>
public sealed class DeveloperPanel : Column
{
    const int DiamondGrant = 2500;
    const float ToolHeight = 104;

    readonly Action closeProfile;

    public DeveloperPanel(Action closeProfile)
        : base(gap: 24)
    {
        this.closeProfile = closeProfile;
        (Padding, CatchesPointer) = (new Vector2(48, 48), true);
        this.With(
            Kit.Card(Style.Panel).Stretched(),
            Kit.Outline(Style.Gold),
            Kit.Eyebrow("DEVELOPER").Tinted(Style.Gold),
            new Row(24).With(Tool("Options", onBtnDevOptions), Tool("Test Screens", onBtnTestScreens)),
            new Row(24).With(Tool("Choose Pieces", onBtnDevChoosePieces), Tool("Get Diamonds", onBtnGetDiamonds)),
            new Row(24).With(Tool("Ad Debugger", onBtnMaxDebug), Tool("Test Crash", testCrashlyticsException)),
            Tool("Test Boards", onBtnTestBoards).Sized(888, ToolHeight)
        );
    }

    static ScreensManager Screens => ScreensManager.instance;

    static SlabButton Tool(string caption, Action onClick) =>
        new SlabButton(caption, Style.Neutral, onClick).Sized(432, ToolHeight);

    static void onBtnDevOptions() => Screens.pushScreen(ScreenType.DeveloperOptionScreen);

    static void onBtnTestScreens() => Screens.pushScreen(ScreenType.DevDialogsTestScreen);

    static void onBtnGetDiamonds()
    {
        // The grant comes first, so that the notice reads the balance after it.
        AppManager.instance.giveCurrency(DiamondGrant);
        Notice.Show($"{Figures.Balance()} diamonds");
    }

    static void onBtnMaxDebug()
    {
        Log.Console("Max Debug init");
        ApplovinManager.instance.initMaxSdkDebug();
    }

    /// <summary>
    /// Nothing here catches the exception; it leaves the click handler, which is the point of the
    /// test.
    /// </summary>
    static void testCrashlyticsException() =>
        throw new InvalidOperationException(
            $"Crashlytics.IsCrashlyticsCollectionEnabled:True\ntest exception for version: {Globals.AppVersion}"
        );

    /// <summary>
    /// The action is handed on and not run here, so the profile stays open while the picker is
    /// shown.
    /// </summary>
    void onBtnTestBoards() =>
        Screens.pushScreen(ScreenType.TestBoardPicker, new TestBoardPickerData { onPicked = closeProfile });

    /// <summary>
    /// The dialog limits only the length and the value "err". The list itself is not parsed here;
    /// the board receives it as typed.
    /// </summary>
    void onBtnDevChoosePieces() =>
        Screens.pushScreen(
            ScreenType.InputDialogSmall,
            new InputDialogData
            {
                placeHolder = "Like 1,12,2",
                minCharLimit = 4,
                maxCharLimit = 200,
                invalidVals = ["err"],
                onSave = onPiecesChooseInputPop,
            }
        );

    void onPiecesChooseInputPop(string exponents)
    {
        // Without a running game the input is dropped and the profile stays open.
        if (GameCore.m_instance is not { } board)
            return;
        board.onNewDevBlockExpsEntered(exponents);
        closeProfile();
    }
}
