/*
 * Lays out the shared interface kit on two sheets: one of the controls in their various states,
 * one of the icons and artwork. Both are built inside the page's action, once a game is running,
 * and Show puts them on a plain ground above Home. The controls are listed by hand, so a new one
 * must be added here, whereas the pictures are gathered by reflection.
 */
namespace Plinkora.Tools.Gallery;

sealed class KitPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
        [new("Kit", game => Show(game, Controls())), new("KitPictures", game => Show(game, Pictures()))];

    /// <summary>
    /// The ground is stretched so that Home doesn't show through between the controls.
    /// </summary>
    static void Show(GameDriver game, Node content) =>
        game.Do(() => game.Run.Overlay.Add(new Image(Style.Background).Stretched().With(content))).Wait(1);

    static Column Controls()
    {
        // Made ahead of the column because the loader has to be started by a call, and the same
        // object is then placed in the last row.
        var dots = new DotsLoaderController(32);
        dots.showLoader();
        return new Column(32).With(
            new Row(24).With(
                new CounterPill(Art.Diamond, "145"),
                Kit.Counter("9,436", Style.DisplaySize),
                new CounterPill(Art.Crown, "Level 3", 272)
            ),
            new Column(4).With(Kit.Heading("Heading"), Kit.Eyebrow("EYEBROW")),
            Kit.Paragraph("Running text wraps, grows to fit, and knows 2<sup>10</sup>, <b>bold</b>, ∞ and Ζωή."),
            new SlabButton("PLAY", Style.Green) { Subtitle = "LEVEL 3" }.Sized(640, 176),
            new Row(24).With(
                new SlabButton("+20", Style.Purple) { Icon = Icons.Play, Picture = Art.Diamond }.Sized(
                    264,
                    Style.Target
                ),
                new SlabButton("Delete", Style.Red).Sized(216, Style.Target),
                new SlabButton("Cancel", Style.Neutral).Sized(216, Style.Target),
                new SlabButton("Claim", Style.Green) { Interactable = false }.Sized(216, Style.Target)
            ),
            new Row(44).With(
                new IconButton("Levels", Icons.Map, size: 140) { Text = "Levels" },
                new IconButton("Quests", Icons.Quests, size: 140) { Text = "Quests" }.With(new NotiSpriteChanger("3")),
                new IconButton("Rewards", Icons.Gift, size: 140) { Text = "Rewards" }.With(new NotiSpriteChanger()),
                new IconButton("Themes", Icons.Themes, size: 140) { Text = "Themes" },
                new IconButton("Ranks", Icons.Trophy, size: 140) { Text = "Ranks", Interactable = false }
            ),
            Kit.Spacer(16),
            new Tabs(["Country", "Global", "Friends"], _ => { }),
            new Column(16).With(
                new RowButton(Icons.Sound, "Sounds", null, new Toggle(true)),
                new RowButton(Icons.Help, "How to play", null)
            ),
            new Row(24).With(
                new InputBox("Your name", 480, Style.Target),
                new Dropdown(["Light", "Medium", "Heavy"], 480)
            ),
            new Row(40).With(new Slider(420) { Value = 0.6f }, new ProgressBar(360) { Value = 0.35f }, new Toggle()),
            new Row(48).With(Kit.Emblem(Icons.Bell, Style.Gold, 128), dots, new TextButton("No thanks", width: 280))
        );
    }

    /// <summary>
    /// The columns are chosen to fill a like width: 11 icons of 60 with ten gaps of 32 make 980,
    /// and 7 pictures of 112 with six gaps make 976.
    /// </summary>
    static Column Pictures() =>
        new Column(56).With(
            Grid(SpritesOf(typeof(Icons)), 11, 60),
            Grid(SpritesOf(typeof(Art)).Concat(Art.Avatars), 7, 112)
        );

    /// <summary>
    /// Reads the public properties, so a new sprite property on Icons or Art turns up by itself.
    /// GetValue(null) works for static properties only. OfType drops nulls and whatever isn't a
    /// single sprite, which is why the list of avatars is joined on separately.
    /// </summary>
    static IEnumerable<Sprite> SpritesOf(Type holder) =>
        holder.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();

    /// <summary>
    /// The last row holds what is left over: 25 sprites in 11 columns give rows of 11, 11 and 3.
    /// </summary>
    static Column Grid(IEnumerable<Sprite> sprites, int columns, float size) =>
        new Column(32) { Alignment = 0 }.With(
            sprites.Chunk(columns).Select(row => new Row(32).With(row.Select(sprite => Kit.Picture(sprite, size))))
        );
}
