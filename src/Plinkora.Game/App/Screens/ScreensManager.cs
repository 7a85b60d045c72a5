namespace Plinkora.Game.App.Screens;

/// <summary>The open screens of one scene, last in on top. It also routes the back key and sets the banner.</summary>
public sealed class ScreensManager : Node
{
    const float DestroyDelay = 0.3f;
    const float ToastSeconds = 1.2f;
    const float ToastGlideSeconds = 0.3f;

    readonly GameScene scene;
    readonly List<Screen> screenStack = [];
    readonly Dictionary<ScreenType, Screen> screenObjects = [];
    Notification2? inGameNoti;
    BlockingScreen? blockingObj;

    /// <summary>While set, nothing opens or closes and the back key is ignored.</summary>
    public bool isScreenLocked;

    /// <summary>Set from the arrival of another player until the screens that stayed for them have closed.</summary>
    Action? catchUpWithPlayer;

    public ScreensManager(GameScene scene)
    {
        this.scene = scene;
        Name = nameof(ScreensManager);
        Publish(this);
        EventBusManager.subscribe(EvtType.OnBannerLoaded, OnBannerLoaded, this);
    }

    public static ScreensManager instance =>
        InScene ?? throw new InvalidOperationException("This scene has no screens.");

    /// <summary>The stack of the current scene; none on the splash and between scenes.</summary>
    public static ScreensManager? InScene => Run.Current.Published<ScreensManager>();

    public int stackCount => screenStack.Count;

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<Screen> OpenScreens => screenStack;

    /// <summary>
    /// Stands a toast where it covers no control and no title of the screen in front, or of the scene. Given time, it
    /// glides there from where it is drawn.
    /// </summary>
    public void Place(Toast toast, float seconds = 0)
    {
        var (pivot, target) = (screenStack, scene.ToastFoot) switch
        {
            ([.., { ToastY: { } free }], _) => (Anchor.Center, new Vector2(0, free)),
            (_, { } foot) => (Anchor.Bottom, new Vector2(0, foot)),
            _ => (Anchor.Center, new Vector2(0, scene.ToastY)),
        };
        (toast.Position, toast.Pivot) = (toast.Position + toast.PointAt(pivot), pivot);
        if (seconds > 0)
            toast.MoveTo(target, seconds, Ease.OutSine);
        else
            toast.Position = target;
    }

    /// <summary>
    /// A toast that is showing follows the front as screens open and close, and into a new scene, off the controls
    /// of what is now in front.
    /// </summary>
    void PlaceShownToasts(float seconds)
    {
        foreach (var toast in new[] { inGameNoti, Run.Current.Published<Notification2>() })
            if (toast is { Active: true })
                Place(toast, seconds);
    }

    public bool IsOpen(ScreenType type) => screenObjects.GetValueOrDefault(type) is { IsOpen: true };

    /// <summary>Opens a screen with its record. A screen that is open already stays as it is.</summary>
    public void pushScreen(ScreenType type, object? data = null)
    {
        if (isScreenLocked || IsOpen(type))
            return;
        if (!ScreenTable.Entries.TryGetValue(type, out var entry))
        {
            Log.Console($"No template for screen: {type}");
            return;
        }
        var screen = screenObjects.GetValueOrDefault(type) ?? Create(entry);
        screenStack.Add(screen);
        (screen.IsOpen, screen.FillsCanvas) = (true, false);
        screen.BringToFront();
        Stage.Keyboard.Focus = null;
        if (entry.animationOff)
            TransitionManager.Appear(screen, Arrived);
        else if (entry.isSmallScreen)
            TransitionManager.pushInDialog(screen, Arrived);
        else
            TransitionManager.pushIn(screen, Arrived);
        screen.Init(data);

        void Arrived()
        {
            screen.FillsCanvas = !entry.isSmallScreen;
            updateScreensPosition();
        }
    }

    /// <summary>Closes a screen wherever it stands in the stack. One that is not open is left alone.</summary>
    public void popScreen(ScreenType type)
    {
        if (isScreenLocked || screenObjects.GetValueOrDefault(type) is not { IsOpen: true } screen)
            return;
        screenStack.Remove(screen);
        screen.IsOpen = false;
        if (Stage.Keyboard.Focus?.SelfAndAncestors().Contains(screen) == true)
            Stage.Keyboard.Focus = null;
        if (EntryOf(screen).destroyIt)
        {
            screenObjects.Remove(type);
            this.After(DestroyDelay, screen.Destroy);
        }
        updateScreensPosition();
        TransitionManager.popOut(screen);
        screen.CleanUp();
        CatchUpOnceEmpty();
    }

    /// <summary>
    /// Another player has taken over: every screen that cannot show them closes, without a word to its opener, and
    /// the scene stays out of sight. Once the screens that stayed have closed too, the scene catches up.
    /// </summary>
    public void ShowAnotherPlayer(Action catchUp)
    {
        catchUpWithPlayer = catchUp;
        foreach (var screen in Enumerable.Reverse(screenStack).ToList())
            if (!screen.ShowAnotherPlayer())
                popScreen(screen.Type);
        updateScreensPosition();
        CatchUpOnceEmpty();
    }

    void CatchUpOnceEmpty()
    {
        if (catchUpWithPlayer is null || stackCount > 0)
            return;
        // A screen that closes often opens the next in the same call, such as the message of how the sign-in went.
        Run.Current.Post(() =>
        {
            if (IsDestroyed || stackCount > 0 || catchUpWithPlayer is not { } catchUp)
                return;
            catchUpWithPlayer = null;
            updateScreensPosition();
            catchUp();
        });
    }

    public void updateAds(bool show)
    {
        if (show && scene.AllowsBanner && blockingObj is null)
            ApplovinManager.instance.showBanner();
        else
            ApplovinManager.instance.hideBanner();
    }

    /// <summary>Ends the game on this installation for good, after the player's data has been deleted.</summary>
    public void showGameBlockScreen()
    {
        BlockingScreen.BlockInstallation();
        if (blockingObj is not null)
            return;
        blockingObj = scene.Add(new BlockingScreen());
        blockingObj.showBlockScreen();
        Active = false;
        updateAds(false);
    }

    public void showInGameNoti(string msg)
    {
        inGameNoti ??= scene.Add(new Notification2().Named("InGameNotification"));
        Place(inGameNoti);
        inGameNoti.show(msg, ToastSeconds);
    }

    protected override void OnStart()
    {
        PlaceShownToasts(0);
        if (BlockingScreen.IsInstallationBlocked)
            showGameBlockScreen();
        else
            updateAds(true);
    }

    protected override void OnDestroy() => screenStack.ForEach(screen => screen.IsOpen = false);

    protected override bool OnBack()
    {
        if (!isScreenLocked && screenStack is [.., { IgnoresBack: false } top])
        {
            SoundController.instance.playClickEffects();
            top.OnBtnBack();
            return true;
        }
        return isScreenLocked || stackCount > 0;
    }

    static ScreenTemplateEntry EntryOf(Screen screen) => ScreenTable.Entries[screen.Type];

    Screen Create(ScreenTemplateEntry entry)
    {
        var screen = entry.create().Named(entry.type.ToString()).Hidden();
        screen.Type = entry.type;
        return screenObjects[entry.type] = Add(screen);
    }

    void OnBannerLoaded()
    {
        if (stackCount == 0)
            updateAds(true);
    }

    /// <summary>Sets the banner for the top screen, and stops drawing whatever a full screen covers.</summary>
    internal void updateScreensPosition()
    {
        updateAds(screenStack is not [.., var top] || !EntryOf(top).isBannerAdOff);
        var covered = false;
        foreach (var screen in Enumerable.Reverse(screenStack))
        {
            screen.Alpha = covered ? 0 : 1;
            covered |= screen.FillsCanvas;
        }
        scene.World.Alpha = covered || catchUpWithPlayer is not null ? 0 : 1;
        PlaceShownToasts(ToastGlideSeconds);
    }
}
