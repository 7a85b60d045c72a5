/*
 * Builds the home scene's nodes and colours them. The constructor places everything and ties the
 * buttons to their handlers, but leaves the colours, the highest block and the video caption open.
 * Those are filled in once the scene starts: ApplyTheme runs after the saved game has given
 * maxBlockValue, and again at each theme change. LayTopBar runs whenever the diamond counter
 * changes its width.
 */
namespace Plinkora.Game.Meta.Home;

public sealed partial class HomeUIManager
{
    /// <summary>
    /// These heights count upward from the middle of the scene, so negative ones lie in the lower
    /// half.
    /// </summary>
    const float TopBarY = 850;
    const float BlockY = 200;
    const float MenuButtonSize = 144;
    /// <summary>
    /// ToastFoot is worked out from this and the height below: -96 + 160 / 2 = -16, the button's
    /// upper edge. Moving or resizing the best score therefore moves the toasts as well.
    /// </summary>
    const float BestScoreY = -96;
    const float BestScoreHeight = 160;

    static readonly Sprite Rays = Shapes.Sunburst(12);

    readonly Image background = new();
    readonly Image rays = new Image(Rays).Sized(800);
    readonly Label title = new(Constants.AppName.ToUpperInvariant(), 116)
    {
        Weight = FontWeight.Bold,
        Tracking = 0.04f,
    };
    readonly BlockDummy maxBlock = new(320);
    readonly Label bestScoreCaption = Kit.Eyebrow("BEST SCORE");
    readonly Label bestScore = Kit.Counter(fontSize: 72, maxWidth: 560);
    /// <summary>
    /// The badges are kept as fields because checkForNoti switches them on and off after Menu has
    /// put them on their buttons.
    /// </summary>
    readonly NotiSpriteChanger dailyQuestNoti = new NotiSpriteChanger().Named("QuestsBadge");
    readonly NotiSpriteChanger dailyRewardBtnNoti = new NotiSpriteChanger().Named("RewardsBadge");
    readonly SlabButton btnPlay;
    readonly SlabButton btnVideo;

    public HomeUIManager()
    {
        Publish(this);
        btnPlay = new SlabButton("PLAY", Style.Green, OnBtnPlayClick).Sized(640, 176);
        btnPlay.Label.Tracking = 0.06f;
        // The caption is empty only until onVideoAdloaded sets the promised amount. That method
        // also hides the button while no rewarded video is available.
        btnVideo = new SlabButton("", Style.Purple, onBtnVideoAdClick)
        {
            Name = "Video",
            Icon = Icons.Play,
            Picture = Art.Diamond,
        }.Sized(256, Style.LeastTarget);
        var btnBestScore = new Button(onBtnLeaderboardIconClick).Named("BestScore").Sized(560, BestScoreHeight);
        btnBestScore.Face.With(bestScoreCaption.At(0, 46), bestScore.At(0, -24));

        // The subscription covers later changes of width. The direct call is needed as well,
        // because World.With below reads the X of both the counter and the video button.
        Diamonds.Resized += LayTopBar;
        LayTopBar();
        World.With(
            background.Stretched(),
            rays.At(0, BlockY),
            title.At(0, 630),
            maxBlock.At(0, BlockY),
            btnBestScore.At(0, BestScoreY),
            btnPlay.At(0, -330),
            Menu().At(0, -600),
            btnVideo.At(btnVideo.X, TopBarY),
            Diamonds.At(Diamonds.X, TopBarY),
            new IconButton("Profile", Icons.Person, onBtnProfileClick).At(302, TopBarY),
            new IconButton("Settings", Icons.Sliders, onBtnSettingsClick).At(438, TopBarY)
        );
    }

    /// <summary>The diamond counter. A screen may borrow it, to fly diamonds into it.</summary>
    public DiamondCounter Diamonds { get; } = new();

    /// <summary>
    /// onWheelScreenPop passes this label to the screen that flies diamonds, along with the place
    /// and size of the picture below as their target.
    /// </summary>
    public Label diaText => Diamonds.Label;

    public Image diaIcon => Diamonds.Picture;

    Row Menu() =>
        new Row(40).With(
            MenuButton("Levels", Icons.Map, onBtnLevelsClick),
            MenuButton("Quests", Icons.Quests, OnBtnQuestClick).With(dailyQuestNoti),
            MenuButton("Rewards", Icons.Gift, OnBtnDailyDRClick).With(dailyRewardBtnNoti),
            MenuButton("Themes", Icons.Themes, onBtnThemesClick),
            MenuButton("Ranks", Icons.Trophy, onBtnLeaderboardIconClick)
        );

    static IconButton MenuButton(string caption, Sprite icon, Action onClick) =>
        new(caption, icon, onClick, MenuButtonSize) { Text = caption };

    /// <summary>The video button keeps beside the diamonds, which widen for a long figure.</summary>
    void LayTopBar()
    {
        // The counter's left edge stays at -PageWidth / 2 and it grows to the right. At a width of
        // 200, the video button, 256 wide, gets its centre 228 + 24 = 252 to the right of the
        // counter's centre, which leaves a gap of 24 between their edges.
        const float gap = 24;
        Diamonds.X = (Diamonds.Width - Style.PageWidth) / 2;
        btnVideo.X = Diamonds.X + (Diamonds.Width + btnVideo.Width) / 2 + gap;
    }

    void ApplyTheme()
    {
        var theme = ThemeManager.CurrentTheme;
        // Set comes first, because the crown and the rays below depend on the block that it shows.
        maxBlock.Set(maxBlockValue);
        maxBlock.crownImg.Active = !maxBlock.IsInfinity;
        // On a light theme the rays are plain white; on a dark one they take the block's own
        // colour at 42% opacity.
        rays.Color = theme.IsLight ? Color.White : maxBlock.blockTheme.bgColor.WithAlpha(0.42f);
        background.Color = theme.gameBgColor;
        title.Color = bestScore.Color = theme.textColor;
        bestScoreCaption.Color = theme.textColor.WithAlpha(theme.IsLight ? 0.85f : 0.62f);
        Diamonds.Paint(theme);
        // Searching the tree reaches the menu as well as Profile and Settings, so an icon button
        // added to World needs no entry here.
        foreach (var button in World.Descendants().OfType<IconButton>())
            button.Paint(theme);
    }
}
