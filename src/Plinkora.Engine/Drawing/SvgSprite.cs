using SkiaSharp;
using Svg.Skia;

namespace Plinkora.Engine.Drawing;

/// <summary>A vector picture, read when it is first drawn.</summary>
public sealed class SvgSprite(Func<Stream> open) : Sprite
{
    // The parser keeps shared tables of its own.
    static readonly Lock Parsing = new();

    readonly Lazy<SKPicture> picture = new(() => Parse(open));

    public override Vector2? NaturalSize => new Vector2(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    /// <summary>Reads the picture now, so that its first frame does not have to. Any thread may call this.</summary>
    public void Preload() => _ = picture.Value;

    /// <summary>The picture as pixels, for use outside a stage. Any thread may call this.</summary>
    public SKImage Rasterize(SKSizeI size) => Painter.Rasterize(picture.Value, size);

    public override void Draw(Painter painter, SKRect rect, Color tint) =>
        painter.DrawPicture(picture.Value, rect, tint);

    static SKPicture Parse(Func<Stream> open)
    {
        using var stream = open();
        lock (Parsing)
            return new SKSvg().Load(stream) ?? throw new InvalidDataException("The picture is not valid SVG.");
    }
}
