/*
 * Builds the fixed frame of the level browser around a scroll view that starts out empty. Pages
 * need the atlas, so a cover with a loader hides the scene and catches the pointer in the
 * meantime. OnStart drops the title in and polls the atlas; once it has loaded, the pages are
 * created and LiftCover reveals them. The title and the Back button come after the cover in the
 * drawing order, so they show while loading.
 */
namespace Plinkora.Game.Meta.Levels;

public sealed partial class LevelsUIManager
{
    const float TopBannerY = 850;
    const float CoverFadeSeconds = 0.3f;

    /// <summary>The band at the foot of the browser that holds the buttons which jump along the road.</summary>
    const float FootHeight = 208;

    /// <summary>
    /// The header and the shades use this translucent colour, while the band at the foot takes it
    /// fully opaque.
    /// </summary>
    static readonly Color HeaderColor = Color.Hex(0x090A14).WithAlpha(0.7f);

    readonly AddressableAssetManager atlas = new(SpriteAtlas.Levels);
    /// <summary>
    /// Has the height of all stages from the start, though only pages near the view exist.
    /// onPageSelect subtracts the scroll offset from this height to find which pages to build, so
    /// the two must agree.
    /// </summary>
    readonly Node levelScreensContainer = new Node().Sized(Canvas.Width, Stages.Count * Road.PageHeight);
    readonly Image bgImage = new();
    readonly ScrollView scrollRect;
    readonly Node topBanner;
    readonly Image blackScreen = new(Style.Sunken) { Name = "Cover", CatchesPointer = true };

    public LevelsUIManager()
    {
        Publish(this);
        // The road ends below the title and above the buttons at the foot, so that no level ever stands behind them.
        scrollRect = new ScrollView(levelScreensContainer).Stretched(top: Style.HeaderHeight, bottom: FootHeight);
        scrollRect.Bar.Color = Color.White.WithAlpha(0.5f);
        topBanner = new Node().With(Plate(360).With(Kit.Heading("LEVELS")));
        atlas.loadSprite(LevelsAtlas.Background, bgImage);
        blackScreen.Add(new DotsLoaderController(28)).showLoader();

        // The order is the drawing order: the bars and shades lie over the road, the cover over
        // them and the jump buttons, and the title and Back over the cover.
        World.With(
            atlas,
            bgImage.Stretched(),
            scrollRect,
            new Image(HeaderColor).Sized(Canvas.Width, Style.HeaderHeight).Pinned(Anchor.Top),
            Shade(Shapes.FadeDown()).Pinned(Anchor.Top, 0, -Style.HeaderHeight),
            new Image(HeaderColor.WithAlpha(1)).Sized(Canvas.Width, FootHeight).Pinned(Anchor.Bottom),
            Shade(Shapes.FadeUp()).Pinned(Anchor.Bottom, 0, FootHeight),
            new Row(16) { Padding = new Vector2(16), CatchesPointer = true }
                .With(
                    Kit.Card(Style.Sunken.WithAlpha(0.9f), 44).Stretched(),
                    new IconButton("First", Icons.ChevronDown, onBtnFirstClick),
                    new SlabButton("My level", Style.Green, onBtnCurrentClick)
                        .Named("Current")
                        .Sized(296, Style.Target),
                    new IconButton("Last", Icons.ChevronUp, onBtnLastClick)
                )
                .AnchoredTo(Anchor.Bottom, 0, FootHeight / 2),
            blackScreen.Stretched(),
            topBanner,
            new IconButton("Back", Icons.Back, onBtnBackClick).At((Style.Target - Style.PageWidth) / 2, TopBannerY)
        );
    }

    /// <summary>Keeps the controls legible, whatever scrolls by beneath them.</summary>
    static Image Shade(Sprite fade) => new Image(fade, HeaderColor).Sized(Canvas.Width, 260);

    static Image Plate(float width) =>
        Kit.Card(Style.Panel, 28).Sized(width, Style.Target).With(Kit.Outline(radius: 28));

    /// <summary>
    /// The constructor gives the banner no position, so it depends on this call. It starts at 2085,
    /// well above its place, and settles after a short wait at the height of the Back button.
    /// </summary>
    void DropInTopBanner()
    {
        topBanner.Y = 2085;
        topBanner.Wait(0.1f).MoveYTo(TopBannerY, 0.8f, Ease.OutElasticBy(0.1f, 0.5f));
    }

    /// <summary>
    /// Call this only when the pages exist, since it uncovers them.
    /// </summary>
    void LiftCover()
    {
        // Input is released at once, so the road can be used during the 0.3 seconds of fading. The
        // cover is deactivated only afterwards, or the fade would not be seen.
        blackScreen.InputEnabled = false;
        blackScreen.FadeTo(0, CoverFadeSeconds).Then(() => blackScreen.Active = false);
    }
}
