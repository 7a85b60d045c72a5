using SkiaSharp;

namespace Plinkora.Tools.Driving;

public sealed partial class GameDriver
{
    /// <summary>Every text on the display, in drawing order, each on one line. Dimmed ones count; covered ones do not.</summary>
    public IReadOnlyList<string> Texts =>
        [.. Visible<Node>().Select(node => OneLine(node.Caption)).Where(text => text != "")];

    public bool Sees(string text) => Texts.Contains(OneLine(text));

    /// <summary>The nodes of a type that are on the display, in drawing order.</summary>
    public IEnumerable<T> Visible<T>()
        where T : Node => Shown(Run.Root).OfType<T>().Where(IsInView);

    /// <summary>The visible node with this caption or name: the topmost that a tap would reach, or else the topmost.</summary>
    public Node Target(string captionOrName)
    {
        var matches = Visible<Node>().Where(node => Matches(node, captionOrName)).ToList();
        return matches.FindLast(IsReachable) ?? matches.LastOrDefault() ?? throw Missing(captionOrName);
    }

    /// <summary>Whether a tap on the node's middle reaches the node, a part of it or the control that holds it.</summary>
    public bool IsReachable(Node node) =>
        Run.Pointer.NodeAt(node.WorldCenter) is { } hit
        && (node.SelfAndAncestors().Contains(hit) || hit.SelfAndAncestors().Contains(node));

    /// <summary>The display as a window of the given width would show it.</summary>
    public BitmapSprite Picture(int width = 540)
    {
        var height = (int)(width * Canvas.Height / Canvas.Width);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Do(() => Run.Draw(surface.Canvas, width, height));
        return new BitmapSprite(surface.Snapshot());
    }

    /// <summary>The colour that the player sees at a point of the canvas, drawn one pixel a unit.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var bitmap = SKBitmap.FromImage(Picture((int)Canvas.Width).Pixels);
        var pixel = bitmap.GetPixel((int)(point.X + Canvas.Width / 2), (int)(Canvas.Height / 2 - point.Y));
        return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>The node's rectangle on the canvas, with y running down as a painter counts it.</summary>
    public static SKRect RectOf(Node node)
    {
        var (a, b) = (node.ToWorld(node.PointAt(Vector2.Zero)), node.ToWorld(node.PointAt(Vector2.One)));
        return new SKRect(MathF.Min(a.X, b.X), -MathF.Max(a.Y, b.Y), MathF.Max(a.X, b.X), -MathF.Min(a.Y, b.Y));
    }

    /// <summary>What the lists and other clips above a node leave of its rectangle in view.</summary>
    public static SKRect ShownRectOf(Node node) =>
        node.SelfAndAncestors()
            .Where(clip => clip.ClipsChildren)
            .Aggregate(RectOf(node), (shown, clip) => SKRect.Intersect(shown, RectOf(clip)));

    /// <summary>The size of a label's type on the canvas, after it has shrunk to fit and been scaled.</summary>
    public static float TypeSizeOf(Label label) => label.ShownFontSize * label.WorldScale.Y;

    public GameDriver Shot(string file)
    {
        ContactSheet.Save(file, Picture());
        return this;
    }

    /// <summary>Lets time pass, and writes what happens meanwhile as one sheet of frames.</summary>
    public GameDriver Strip(string file, int frames, double secondsApart)
    {
        const int FrameWidth = 270;
        var pictures = new List<(string, BitmapSprite)>();
        for (var i = 0; i < frames; i++, Wait(secondsApart))
            pictures.Add(($"{i * secondsApart:0.00} s", Picture(FrameWidth)));
        ContactSheet.Save(file, ContactSheet.Of(pictures, FrameWidth, columns: 6));
        return this;
    }

    static string OneLine(string? text) =>
        string.Join(' ', (text ?? "").Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries));

    static bool Matches(Node node, string captionOrName) =>
        node.Name == captionOrName || (node.Caption is { } caption && OneLine(caption) == OneLine(captionOrName));

    static IEnumerable<Node> Shown(Node node) =>
        node is { Active: true, Alpha: > 0, ScaleXY: { X: not 0, Y: not 0 } }
            ? node.Children.SelectMany(Shown).Prepend(node)
            : [];

    static bool IsInView(Node node) =>
        node is not Label { Color.A: 0 }
        && node.SelfAndAncestors()
            .Where(ancestor => ancestor.ClipsChildren)
            .All(clip => clip.ContainsWorldPoint(node.WorldCenter));

    KeyNotFoundException Missing(string captionOrName) =>
        new($"Nothing on the display is called \"{captionOrName}\". {Describe()}");
}
