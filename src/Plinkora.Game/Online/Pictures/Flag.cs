using System.Collections.Frozen;

namespace Plinkora.Game.Online.Pictures;

/// <summary>
/// A country's flag: the asset named after its code (such as "NL.png"), else a badge with the code. A globe stands
/// for an unknown country.
/// </summary>
public sealed class Flag : Node
{
    static readonly Color[] BadgeColors =
    [
        Color.Hex(0x3F6FB5),
        Color.Hex(0xB5505A),
        Color.Hex(0x2F8568),
        Color.Hex(0x7A5AA8),
        Color.Hex(0xA8672F),
        Color.Hex(0x2B7F96),
        Color.Hex(0xA34F86),
    ];

    static readonly FrozenDictionary<string, Lazy<Sprite?>> Pictures = Countries
        .All.Select(country => country.Code)
        .Distinct()
        .ToFrozenDictionary(code => code, code => new Lazy<Sprite?>(() => GameAssets.Bitmap($"{code}.png")));

    readonly Image cloth;
    readonly Image globe;
    readonly Label letters;

    public Flag(float width = 72)
    {
        Size = new Vector2(width, width * 2 / 3);
        cloth = Add(new Image { CornerRadius = width / 8, Fit = ImageFit.Cover }.Stretched());
        globe = Add(Kit.Icon(Icons.Globe, Height * 0.76f, Style.SoftText));
        letters = Add(Kit.Counter(fontSize: width * 0.42f, maxWidth: width * 0.88f));
        ShowCode(null);
    }

    /// <summary>The two-letter code on show; none for the default flag.</summary>
    public string? Code { get; private set; }

    /// <summary>False for a badge, which spells the code out itself, and for the default flag.</summary>
    public bool HasPicture => cloth.Sprite is not null;

    /// <summary>Shows the flag of the country with this English name, as profiles hold it.</summary>
    public void ShowCountry(string? name) => ShowCode(Countries.CodeOf(name));

    public void ShowCode(string? code)
    {
        Code = code is not null && Pictures.ContainsKey(code) ? code : null;
        globe.Active = Code is null;
        cloth.Sprite = Code is null ? null : Pictures[Code].Value;
        letters.Text = cloth.Sprite is null ? Code ?? "" : "";
        cloth.Color = cloth.Sprite is null ? BadgeColor(Code) : Color.White;
    }

    static Color BadgeColor(string? code) =>
        code is [var first, var second] ? BadgeColors[(first * 3 + second) % BadgeColors.Length] : Style.Neutral;
}
