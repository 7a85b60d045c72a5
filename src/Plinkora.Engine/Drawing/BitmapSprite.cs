using SkiaSharp;

namespace Plinkora.Engine.Drawing;

/// <summary>A picture made of pixels.</summary>
public sealed class BitmapSprite(SKImage image) : Sprite
{
    // A small file can claim a size that would take gigabytes to decode.
    const long MaxPixels = 4096 * 4096;

    public SKImage Pixels => image;

    public override Vector2? NaturalSize => new Vector2(image.Width, image.Height);

    /// <summary>Decodes a PNG or JPEG file, on any thread; none when it is damaged or absurdly large.</summary>
    public static BitmapSprite? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new BitmapSprite(SKImage.FromBitmap(bitmap));
    }

    /// <summary>A picture of a node's rectangle with everything below it, whether or not it is on the stage.</summary>
    public static BitmapSprite Of(Node node, float pixelsPerUnit = 1, Color background = default) =>
        Painted(node.Bounds, pixelsPerUnit, node.DrawContent, background);

    /// <summary>A picture of what is painted into a rectangle. Any thread may call this.</summary>
    public static BitmapSprite Painted(
        SKRect bounds,
        float pixelsPerUnit,
        Action<Painter> paint,
        Color background = default
    )
    {
        var size = new Vector2(bounds.Width, bounds.Height) * pixelsPerUnit;
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
        using var painter = new Painter();
        surface.Canvas.Clear(background);
        surface.Canvas.Scale(pixelsPerUnit);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        painter.Begin(surface.Canvas, pixelsPerUnit);
        paint(painter);
        return new BitmapSprite(surface.Snapshot());
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public override void Draw(Painter painter, SKRect rect, Color tint) => painter.DrawImage(image, rect, tint);

    /// <summary>
    /// The same picture as a texture of the device that the painter draws with, for an owner who only ever draws it:
    /// this sprite's pixels in memory are let go, so it must not be used again. Itself where the painter draws without a
    /// device, or the picture is on it already.
    /// </summary>
    public BitmapSprite MovedTo(Painter painter)
    {
        if (image.IsTextureBacked || painter.Canvas.Context is not GRContext device)
            return this;
        if (image.ToTextureImage(device, mipmapped: false) is not { } texture)
            return this;
        image.Dispose();
        return new BitmapSprite(texture);
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
