/*
 * Builds the game screen's counters, buttons and overlays and sets where they stand. The
 * constructor makes the parts, hangs them in the tree, then shifts them for a top banner, paints
 * them and fills in the player's progress. TopBar, PowerUpRow and BottomStrip each place one row
 * and return its nodes, which all go under moveObjects so that they can be shifted and searched
 * together. LayTopBar runs again whenever one of the two pills changes its width.
 */
namespace Plinkora.Game.GameScreen.Display;

// Where the counters and the buttons stand, and how the theme paints them.
public sealed partial class GameUIManager
{
    // Heights on the canvas.
    const float TopBarY = 850;
    const float PowerUpsY = -536;
    const float StripY = -732;

    /// <summary>The rows of buttons end this far from the middle, in line with the board.</summary>
    const float ButtonsEdge = 426;
    const float StripButtonSize = 104;

    readonly Node boardBlockingPanel = new Node().Stretched();
    readonly Node moveObjects = new Node().Stretched();
    readonly Image bottomBanner = new Image(Color.Black.WithAlpha(0.12f)).Sized(Canvas.Width, Style.BannerHeight);
    readonly DiamondCounter diamonds = new();
    readonly ScoreCounter score = new();
    readonly CounterPill topLevelLayout = new(Art.Crown, width: 264) { Name = "Level" };
    readonly Row bottomBtns = new(gap: 20);
    /// <summary>
    /// The fields without an initializer are filled in the constructor, because they need the
    /// board, another field or a handler of this instance, and C# lets no field initializer refer
    /// to those.
    /// </summary>
    readonly SlabButton videoAdBtn;
    readonly LowSpaceAlert alert;
    readonly AdBreakTimer adBreakTimer = new();
    readonly ComboAnimController comboAnimController = new();
    readonly GoodJobAnim goodJobAnim = new();
    readonly MovingStar movingStar;
    readonly Confetti newBlockCelebration = new();
    readonly InGamePopupManager popups;
    readonly StartScreen startScreen;

    public bool IsStartScreenShowing => startScreen.Active;

    public GameUIManager(GameCore board)
    {
        Publish(this);
        this.board = board;
        btnPowerUpDestroy = new(PowerUpTypes.HAMMER, onBtnPowerUpDestroy);
        btnPowerUpSwap = new(PowerUpTypes.SWAP, onBtnPowerUpSwap);
        btnPowerUpDelete = new(PowerUpTypes.DELETE, onBtnPowerUpDelete);
        btnPowerUpUndo = new(PowerUpTypes.UNDO, onBtnPowerUpUndo, size: Style.LeastTarget);
        btnLeaderboard = StripButton("Ranks", Icons.Trophy, onBtnLeaderboardClick);
        videoAdBtn = new SlabButton("", Style.Purple, onBtnVideoAdClick)
        {
            Name = "Video",
            Icon = Icons.Play,
            Picture = Art.Diamond,
            SidePadding = 12,
        }.Sized(232, StripButtonSize);
        // Takes the hammer button itself, so that button has to be made first.
        alert = new(board, btnPowerUpDestroy);
        movingStar = new(diamonds);
        popups = new(this);
        startScreen = new(onStartScreenPop);

        this.Named("Display").Stretched();
        // The three row methods run here and place buttons made above, so those must already
        // exist.
        this.With(
            boardBlockingPanel,
            bottomBanner,
            alert,
            moveObjects.With([.. TopBar(), .. PowerUpRow(), .. BottomStrip()]),
            comboAnimController,
            goodJobAnim,
            movingStar,
            newBlockCelebration,
            startScreen,
            adBreakTimer,
            popups
        );
        setScreenForBannerAd(Globals.isTopBanner);
        // Has to follow the building of the tree: the theme reaches the icon buttons by walking
        // moveObjects, and one not yet added would stay unpainted.
        ApplyTheme();
        initUserProgress();
        updatePowerUpCosts(Globals.userProfile.exp);
    }

    public IconButton btnLeaderboard { get; }

    static IconButton StripButton(string name, Sprite icon, Action onClick)
    {
        var button = new IconButton(name, icon, onClick, StripButtonSize);
        button.Icon.Sized(68);
        return button;
    }

    Node[] TopBar()
    {
        topLevelLayout.Label.TabularFigures = false;
        topLevelLayout.Picture.Sized(54);
        diamonds.Resized += LayTopBar;
        topLevelLayout.Resized += LayTopBar;
        // Sets X for both pills before the return line reads it back; At then only adds the
        // height.
        LayTopBar();
        return [diamonds.At(diamonds.X, TopBarY), score.At(0, TopBarY), topLevelLayout.At(topLevelLayout.X, TopBarY)];
    }

    /// <summary>The pills keep to the margins, and the score to the middle, clear of the wider pill.</summary>
    void LayTopBar()
    {
        const float gap = 16;
        // X is a pill's centre, counted from the middle of the page. On a page 1000 wide, a pill
        // of 264 on the right gets (1000 - 264) / 2 = 368, which puts its right edge at 500.
        diamonds.X = (diamonds.Width - Style.PageWidth) / 2;
        topLevelLayout.X = (Style.PageWidth - topLevelLayout.Width) / 2;
        var widerPill = MathF.Max(diamonds.Width, topLevelLayout.Width);
        // The score is centred, so the wider pill's room is taken off both sides to keep it in the
        // middle. With a page of 1000 and a wider pill of 264 that leaves 1000 - 2 × (264 + 16) =
        // 440, or UsualWidth if that is less.
        score.scoreText.MaxWidth = MathF.Min(ScoreCounter.UsualWidth, Style.PageWidth - 2 * (widerPill + gap));
    }

    Node[] PowerUpRow()
    {
        // Positions are centres, so half a button comes off for the outer edges to meet
        // ButtonsEdge.
        const float outermost = ButtonsEdge - PowerUpButton.DefaultSize / 2;
        return
        [
            btnPowerUpDestroy.At(-outermost, PowerUpsY).Hidden(),
            btnPowerUpSwap.At(-218, PowerUpsY).Hidden(),
            btnPowerUpUndo.At(246, PowerUpsY).Hidden(),
            btnPowerUpDelete.At(outermost, PowerUpsY).Hidden(),
        ];
    }

    Node[] BottomStrip()
    {
        bottomBtns.With(
            StripButton("Pause", Icons.Pause, onBtnPauseClick),
            StripButton("Themes", Icons.Themes, onBtnThemesClick),
            StripButton("Profile", Icons.Person, onBtnProfileClick),
            btnLeaderboard,
            StripButton("Settings", Icons.Sliders, onBtnSettingsClick)
        );
        videoAdBtn.Face.Add(new FreeNotiAnimation(App.getVideoAdCounter()).AnchoredTo(Anchor.TopLeft, 52, 4));
        // The row's width is read only now that its buttons are in it. Both X values turn an edge
        // into a centre: the video button, 232 wide, stands at 426 - 116 = 310.
        return
        [
            bottomBtns.At(bottomBtns.Width / 2 - ButtonsEdge, StripY),
            videoAdBtn.At(ButtonsEdge - videoAdBtn.Width / 2, StripY).Hidden(),
        ];
    }

    /// <summary>A banner at the top pushes everything down, into the room that it leaves at the bottom.</summary>
    void setScreenForBannerAd(bool isTop)
    {
        bottomBanner.Pinned(isTop ? Anchor.Top : Anchor.Bottom);
        if (!isTop)
            return;
        // The opposite insets move the node down by the banner's height without changing its own
        // height, so the rows keep their spacing.
        moveObjects.Stretched(top: Style.BannerHeight, bottom: -Style.BannerHeight);
        // The board does not hang under moveObjects and needs its own shift. The step is relative,
        // so each further call with true would lower the board again.
        board.gameBoardRect.Y -= Style.BannerHeight;
    }

    void loadBottomBanner() => bottomBanner.Active = IsTutorialOver;

    void ApplyTheme()
    {
        var theme = ThemeManager.CurrentTheme;
        score.scoreText.Color = theme.textColor;
        // The cast gives the collection expression an element type, which foreach cannot infer by
        // itself.
        foreach (var pill in (CounterPill[])[diamonds, topLevelLayout])
            pill.Paint(theme);
        foreach (var button in moveObjects.Descendants().OfType<IconButton>())
            button.Paint(theme);
    }
}
