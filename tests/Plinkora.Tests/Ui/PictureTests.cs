/*
 * Draws the pictures among the properties of Icons and Art, and the avatars, into small bitmaps
 * and lists by name those whose pixels are all fully transparent. Reading a property is part of
 * the test, so a getter that throws fails it too.
 */
using SkiaSharp;

namespace Plinkora.Tests.Ui;

public class PictureTests
{
    const int Side = 48;

    [Fact]
    public void EveryPictureLoadsAndDrawsSomething()
    {
        new Stage(new HeadlessHost(new DateTime(2026, 1, 7)), seed: 1).MakeCurrent();
        var named = new[] { typeof(Icons), typeof(Art) }
            .SelectMany(type => type.GetProperties())
            .Select(property => (Name: $"{property.DeclaringType}.{property.Name}", Value: property.GetValue(null)))
            .Concat(Art.Avatars.Select((avatar, index) => (Name: $"Avatar {index}", Value: (object?)avatar)));

        // The query runs only here, after the stage was made current. A value that is null or no
        // Sprite is passed over.
        Assert.Empty(
            named.Where(picture => picture.Value is Sprite sprite && IsBlank(sprite)).Select(picture => picture.Name)
        );
    }

    static bool IsBlank(Sprite sprite)
    {
        var image = new Image(sprite) { Size = new Vector2(Side) };
        using var bitmap = SKBitmap.FromImage(BitmapSprite.Of(image).Pixels);
        return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
    }
}
