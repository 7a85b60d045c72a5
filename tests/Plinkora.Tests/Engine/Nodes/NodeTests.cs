/*
 * Checks the node tree on a bare stage: layout, coordinate conversion, reparenting, lookup by
 * name, scene swaps, redraw requests and pictures of subtrees. Most tests attach nodes through
 * Show, change them and compare world coordinates worked out by hand. The scene test instead lets
 * two Recorder nodes write into one log, so that the order of hooks across a swap can be compared
 * as a single text.
 */
using SkiaSharp;

namespace Plinkora.Tests.Engine.Nodes;

public class NodeTests : BareStage
{
    [Fact]
    public void AnchoredChildrenFollowTheirParentsEdges()
    {
        var parent = Show(new Node { Pivot = Anchor.BottomLeft }.Sized(200, 100));
        var corner = parent.Add(new Node().Sized(20).Pinned(Anchor.TopRight, -5, -5));
        var fill = parent.Add(new Node().Stretched(left: 10, top: 20));

        parent.Size = new Vector2(400, 300);
        corner.Width = 40;

        // The pinned child's top right corner sits at (400 - 5, 300 - 5) = (395, 295). Being 40 ×
        // 20 by now, its centre is at (375, 285), so both the parent's resize and its own must
        // move it.
        AssertNear(new(375, 285), corner.WorldPosition);
        Assert.Equal(new Vector2(390, 280), fill.Size);
        // Only left and top are inset, so the child spans x from 10 to 400 and y from 0 to 280.
        AssertNear(new(205, 140), fill.WorldCenter);
    }

    [Fact]
    public void PointsConvertThroughRotationMirroringAndScaleZero()
    {
        var parent = Show(new Node { Rotation = 90, ScaleXY = new(-2, 2) }.At(100, 0));
        var child = parent.Add(new Node().At(10, 0));

        // The offset (10, 0) is scaled to (-20, 0), turned by 90° to (0, -20) and then moved by
        // (100, 0).
        AssertNear(new(100, -20), child.WorldPosition);
        AssertNear(new(3, 4), child.ToLocal(child.ToWorld(new(3, 4))));

        // A scale of zero has no inverse. The conversion has to give zero here and not an infinite
        // or undefined number.
        parent.Scale = 0;
        AssertNear(Vector2.Zero, child.ToLocal(new(50, 50)));
    }

    /// <summary>
    /// Keeping the world pose leaves the node at 30 with scale 1. Keeping the local pose puts it at
    /// 100 + 2 × 30 = 160 and doubles it.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 1)]
    [InlineData(false, 160, 2)]
    public void ReparentingKeepsEitherTheWorldOrTheLocalPose(bool keepWorld, float worldX, float worldScale)
    {
        var node = Show(new Node().At(30, 0));

        node.SetParent(Show(new Node { Scale = 2 }.At(100, 0)), keepWorld);

        AssertNear(new(worldX, 0), node.WorldPosition);
        AssertNear(new(worldScale), node.WorldScale);
    }

    [Fact]
    public void ANodeIsFoundByNameAnywhereBelow()
    {
        var parent = Show(new Node());
        var deep = parent.Add(new Node()).Add(new Node { Name = "deep" });

        Assert.Equal((deep, null), (parent.Find("deep"), parent.Find("nowhere")));
    }

    [Fact]
    public void ASceneIsSwappedAtTheEndOfTheFrameAndOverlayNodesOutliveIt()
    {
        var log = new List<string>();
        Stage.Scenes.Register("A", () => new Recorder("A", log));
        Stage.Scenes.Register("B", () => new Recorder("B", log));
        var survivor = Show(new Node());
        // The scene comes to life at the end of the first of these two frames, so it sees only the
        // second. Its other logged frame is the one that ends with the swap to B.
        Stage.Scenes.Load(0);
        Wait(2 / 60.0);

        Stage.Scenes.Load("B");
        // Load only notes the request; until the frame has ended the old scene is still the
        // current one.
        Assert.Equal("A", Stage.Scenes.CurrentName);
        Wait(1 / 60.0);
        Assert.True(survivor.IsLive);
        Stage.Pause();
        Stage.Resume();
        Stage.Quit();

        Assert.Equal(
            "A enable, A start, A frame, A frame, A disable, A destroy, B enable, B start, B pause, B resume, B quit, B disable, B destroy",
            string.Join(", ", log)
        );
    }

    /// <summary>
    /// The steps build on each other: the parked image asks for no redraw while it is far outside
    /// the canvas, but does once its parent has been moved to the centre.
    /// </summary>
    [Fact]
    public void OnlyChangesThatCanBeSeenAskForARedraw()
    {
        var shown = Show(new Image().Sized(100));
        var parked = Show(new Node().Sized(100).At(3000, 0)).Add(new Image().Sized(100));
        var hidden = Show(new Node().Hidden()).Add(new Image().Sized(100));

        // X is 0 already, so setting it again changes nothing.
        Assert.False(Redraws(() => shown.X = 0));
        Assert.False(Redraws(() => parked.Rotation = 5));
        Assert.False(Redraws(() => hidden.Rotation = 5));
        Assert.True(Redraws(() => shown.Color = Color.Black));
        Assert.True(Redraws(() => shown.Active = false));
        Assert.True(Redraws(() => shown.Active = true));
        Assert.True(Redraws(() => parked.Parent!.X = 0));
        Assert.True(Redraws(() => parked.Rotation = 10));
        Assert.True(Redraws(shown.Destroy));
    }

    [Fact]
    public void APictureOfASubtreeSurvivesEncoding()
    {
        var card = new Image(Color.Black)
            .Sized(40, 20)
            .With(new Image(Color.Hex(0xFF0000)) { FillAmount = 0.5f }.Stretched());
        var png = BitmapSprite.Of(card).ToPng();

        // The red fill covers the left half of the 40 pixels, so x = 10 is red and x = 30 shows
        // the black card.
        using var pixels = SKBitmap.FromImage(BitmapSprite.Decode(png)!.Pixels);

        Assert.Equal(
            (40, SKColors.Red, SKColors.Black),
            (pixels.Width, pixels.GetPixel(10, 10), pixels.GetPixel(30, 10))
        );
        // Cut-off data has to give null rather than an exception or half a picture.
        Assert.Null(BitmapSprite.Decode(png.AsSpan(0, png.Length / 2)));
    }

    /// <summary>
    /// Drawing first settles requests left from earlier steps, so what is pending afterwards comes
    /// from the change alone.
    /// </summary>
    bool Redraws(Action change)
    {
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        Stage.Draw(surface.Canvas, 54, 96);
        change();
        return Stage.NeedsRedraw;
    }

    /// <summary>
    /// Logs each lifecycle hook as the scene's name and the hook, for example "A start".
    /// </summary>
    sealed class Recorder : Node
    {
        readonly Action<string> note;

        public Recorder(string name, List<string> log) =>
            (note, WantsFrames) = (hook => log.Add($"{name} {hook}"), true);

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnFrame(float deltaTime) => note("frame");

        protected override void OnPause() => note("pause");

        protected override void OnResume() => note("resume");

        protected override void OnQuit() => note("quit");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }
}
