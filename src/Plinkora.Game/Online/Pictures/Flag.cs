using System.Collections.Frozen;

namespace Plinkora.Game.Online.Pictures;

/// <summary>
/// A country's flag: the asset named after its code (such as "NL.png"). A globe stands for an unknown country, and for
/// a name or code that has no flag.
/// </summary>
public sealed class Flag : Node
{
    /// <summary>The widest flag that a screen shows.</summary>
    public const float WidestShown = 80;

    /// <summary>
    /// The pixels of a flag's picture: twice the widest flag, so that it stays sharp in a window of twice the canvas's
    /// size.
    /// </summary>
    public static readonly (int Width, int Height) PicturePixels = (2 * (int)WidestShown, 2 * (int)WidestShown * 3 / 4);

    // Grey at half strength marks off a white flag on a light ground and a dark one on a dark ground alike.
    static readonly Color EdgeColor = Color.Hex(0x808080).WithAlpha(0.5f);

    static readonly FrozenDictionary<string, Lazy<Sprite?>> Pictures = Countries
        .All.Select(country => country.Code)
        .Distinct()
        .ToFrozenDictionary(code => code, code => new Lazy<Sprite?>(() => GameAssets.Bitmap($"{code}.png")));

    readonly Image cloth;
    readonly Image globe;

    public Flag(float width = 72)
    {
        Size = new Vector2(width, width * 3 / 4);
        var radius = Height / 8;
        cloth = Add(new Image { CornerRadius = radius }.Stretched());
        Add(Kit.Outline(EdgeColor, radius, 2));
        globe = Add(Kit.Icon(Icons.Globe, Height * 0.76f, Style.SoftText));
        ShowCode(null);
    }

    /// <summary>The code of the country whose flag is on show; none for the globe.</summary>
    public string? Code { get; private set; }

    public Sprite? Picture => cloth.Sprite;

    /// <summary>Shows the flag of the country with this English name, as profiles hold it.</summary>
    public void ShowCountry(string? name) => ShowCode(Countries.CodeOf(name));

    public void ShowCode(string? code)
    {
        cloth.Sprite = code is not null && Pictures.TryGetValue(code, out var picture) ? picture.Value : null;
        Code = cloth.Sprite is null ? null : code;
        globe.Active = cloth.Sprite is null;
        cloth.Color = cloth.Sprite is null ? Style.Neutral : Color.White;
    }
}
