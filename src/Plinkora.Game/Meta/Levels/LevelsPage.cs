/*
 * Builds a whole stage in its constructor: the painted land, the gate, the level buttons and,
 * where the player stands on this stage, a sunburst and the player's marker. Road supplies the
 * positions and Stages the level numbers. Later children are drawn over earlier ones, so the order
 * of the additions matters. A page shows the player's level as it was when built; LevelsUIManager
 * replaces its pages to show a new one.
 */
namespace Plinkora.Game.Meta.Levels;

/// <summary>One stage of the road: its land, its sign and its levels.</summary>
public sealed class LevelsPage : Node
{
    static readonly Color Timber = Color.Hex(0x7C4F35);
    static readonly Color Parchment = Color.Hex(0xFFF0D2);

    public LevelsPage(int stageNo, int currentLevel, AddressableAssetManager atlas, Action onPlayerClick)
    {
        this.stageNo = stageNo;
        // With the pivot at the foot, the page's Y is its lower edge, and LevelsUIManager counts
        // the height of a stop upward from there.
        this.Named($"Page{stageNo}").Sized(Canvas.Width, Road.PageHeight).Pivot = Anchor.Bottom;
        var road = Road.Of(stageNo);
        var (first, count) = (Stages.FirstLevelOf(stageNo), Stages.LevelCountOf(stageNo));
        // Counts from zero and may lie outside this page. For a stage with first level 11 and 10
        // levels, level 13 gives 2, level 9 gives -2 and level 25 gives 14.
        var currentStop = currentLevel - first;

        // The trail is empty on a stage not yet reached, and is capped at the road's full length
        // on one already passed.
        var travelled = currentStop < 0 ? 0 : MathF.Min(road.DistanceOf(currentStop), road.Length);
        // Added first, so that it lies beneath all else. It paints only later, which leaves time
        // to set its sprite on the next line.
        var bgImage = Add(new PageBackdrop(stageNo, travelled));
        bgImage.Sprite = atlas.loadSprite(road.SpriteName, bgImage);
        if (stageNo == Stages.Count)
            Add(Summit().At(0, 2130));
        Add(Gate().At(0, Road.GateY));

        // The buttons are gathered into an array because they are used several times below; a lazy
        // query would create new ones on each pass.
        LevelButton[] levelButtons =
        [
            .. Enumerable
                .Range(0, count)
                .Select(stop => new LevelButton(first + stop, currentLevel) { Position = road.StopAt(stop) }),
        ];
        this.With(levelButtons);
        // An index below zero or past the end gives null, so a page without the player's level is
        // finished here.
        if (levelButtons.ElementAtOrDefault(currentStop) is not { } current)
            return;
        var bgSunImage = new Sunburst(520, Style.Gold.Lighter(0.2f)) { Position = current.Position };
        // Taking the first button's place in the order puts the sunburst under all the buttons but
        // over the land and the gate.
        Add(bgSunImage.With(Glow(360, 0.55f))).SiblingIndex = levelButtons[0].SiblingIndex;
        // Zero at the last stop of the page, where there is no next stop to point to.
        var toNext = currentStop + 1 < count ? road.StopAt(currentStop + 1) - current.Position : Vector2.Zero;
        // The marker is a child of its button, so the button must come to the front for the marker
        // to cover the neighbouring ones.
        current.With(new PlayerMarker(currentLevel, toNext, onPlayerClick)).BringToFront();
    }

    public int stageNo { get; }

    static Image Glow(float size, float strength) => new Image(Shapes.Glow, Style.Gold.WithAlpha(strength)).Sized(size);

    /// <summary>The top block's sign, shining in the sky over the end of the road.</summary>
    static Node Summit() => new Node().With(Glow(820, 0.3f), Kit.Icon(Art.Infinity, 400, Style.Gold.Lighter(0.25f)));

    /// <summary>A wooden gate across the road, with the stage's number on its board.</summary>
    Node Gate()
    {
        var stageNoText = Kit.Heading($"Stage {stageNo}", 300).Tinted(Parchment).At(0, 5);
        var board = new Image(Shapes.Slab(20, 10), Timber).Sized(376, 116).At(0, 24);
        board.With(Kit.Outline(Parchment.WithAlpha(0.35f), 12).Stretched(10, 10, 10, 20), stageNoText);
        return new Node().With(Post(-132), Post(132), board);

        static Node Post(float x) =>
            new Node()
                .At(x, 0)
                .With(
                    new Image(Shapes.Pill, Color.Black.WithAlpha(0.22f)).Sized(72, 20).At(6, -118),
                    new Image(Shapes.Rounded(10), Timber.Darker(0.35f)).Sized(28, 224).At(0, -10)
                );
    }
}
