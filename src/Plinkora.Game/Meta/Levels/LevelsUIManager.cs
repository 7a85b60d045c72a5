namespace Plinkora.Game.Meta.Levels;

/// <summary>The level browser: one long road from the first level up to the last. Only the pages at the view exist.</summary>
public sealed partial class LevelsUIManager : GameScene
{
    const float AtlasPollSeconds = 0.1f;

    /// <summary>How far beyond the view a page is kept, so that it is painted before it scrolls in.</summary>
    const float PageMargin = 1000;

    /// <summary>A jump skips all of the way but this much, which it glides.</summary>
    const float GlideDistance = 1400;
    const float GlideSeconds = 0.6f;

    readonly Dictionary<int, LevelsPage> pageList = [];

    public static LevelsUIManager? instance => Run.Current.Published<LevelsUIManager>();

    public override bool AllowsBanner => false;

    static int CurrentLevel => Math.Min(Progression.LevelOf(Globals.userProfile.exp), Stages.LastLevel);

    /// <summary>Goes to another scene by way of the transit scene.</summary>
    public static void LeaveFor(string scene)
    {
        Globals.nextScene = scene;
        Scenes.Load(SceneTable.Empty);
    }

    protected override void OnStart()
    {
        DropInTopBanner();
        this.Play(loadImagesForPrefab());
    }

    protected override void OnBtnBack()
    {
        SoundController.instance.playClickEffects();
        onBtnBackClick();
    }

    static void onBtnBackClick() => LeaveFor(SceneTable.Home);

    IEnumerable<float> loadImagesForPrefab()
    {
        while (!atlas.isLoaded)
            yield return AtlasPollSeconds;
        createScreens();
        scrollRect.Scrolled += onPageSelect;
        LiftCover();
    }

    /// <summary>Lays the road out afresh for the player as they are now, with their level in the middle.</summary>
    void createScreens()
    {
        levelScreensContainer.DestroyChildren();
        pageList.Clear();
        scrollRect.Offset = OffsetOf(CurrentLevel);
        onPageSelect();
    }

    void onPageSelect()
    {
        var top = levelScreensContainer.Height - scrollRect.Offset;
        var (lowest, highest) = (PageAt(top - scrollRect.ViewLength - PageMargin), PageAt(top + PageMargin));
        foreach (var (pageNo, page) in pageList)
        {
            if ((pageNo < lowest || pageNo > highest) && pageList.Remove(pageNo))
                page.Destroy();
        }
        for (var pageNo = lowest; pageNo <= highest; pageNo++)
            populateLevelsPage(pageNo);
        // Land covers the sky everywhere but at the top.
        bgImage.Active = highest == Stages.Count;

        static int PageAt(float height) => Math.Clamp((int)(height / Road.PageHeight) + 1, 1, Stages.Count);
    }

    void populateLevelsPage(int pageNo)
    {
        if (pageList.ContainsKey(pageNo))
            return;
        var page = levelScreensContainer.Add(new LevelsPage(pageNo, CurrentLevel, atlas, onPlayerImageClick));
        page.Y = -DepthOf(pageNo);
        // A lower page is drawn over a higher one, because the player's pin can reach across its top edge.
        page.SiblingIndex = pageList.Keys.Count(other => other > pageNo);
        pageList[pageNo] = page;
    }

    /// <summary>How far below the road's top a page begins.</summary>
    static float DepthOf(int pageNo) => (Stages.Count - pageNo + 1) * Road.PageHeight;

    float OffsetOf(int level)
    {
        var stage = Stages.Of(level);
        var depth = DepthOf(stage) - Road.Of(stage).StopAt(level - Stages.FirstLevelOf(stage)).Y;
        return Math.Clamp(depth - scrollRect.ViewLength / 2, 0, scrollRect.MaxOffset);
    }

    void scrollTo(float offset)
    {
        scrollRect.Offset = Math.Clamp(scrollRect.Offset, offset - GlideDistance, offset + GlideDistance);
        scrollRect.ScrollTo(offset, GlideSeconds);
    }

    void onBtnFirstClick() => scrollTo(OffsetOf(1));

    void onBtnCurrentClick() => scrollTo(OffsetOf(CurrentLevel));

    void onBtnLastClick() => scrollTo(0);

    // The profile screen can change the picture, and by a sign-in even the player.
    void onPlayerImageClick() =>
        Screens.pushScreen(
            ScreenType.Profile,
            new ProfileData { userId = Globals.userProfile.userId, onPop = createScreens }
        );
}
