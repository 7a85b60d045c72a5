/*
 * Holds one painting recipe per wallpaper, with the wallpaper's id as its index, and renders a
 * recipe to a bitmap on request. Paint makes a surface and an Easel of its own for each call and
 * shares only the fixed list of recipes, which is what lets calls overlap on different threads.
 * The list needs an entry for each id below WallpaperFiles.Count, and moving an entry gives its
 * picture to another id and seed.
 */
using SkiaSharp;

namespace Plinkora.Game.Meta.Wallpapers;

/// <summary>The game's own wallpapers. All are dusky, so that blocks and light texts stand out on them.</summary>
public static class WallpaperArt
{
    // csharpier-ignore
    static readonly Action<Easel>[] Paintings =
    [
        e => e.Sky(0x141B41, 0x5B4B8A, 0xB5727F).Stars(70).Orb(860, 330, 70, 0xE9DDE6).Peaks(1180, 0x67507F, 0x17162F),
        e => e.Sky(0x04121F, 0x0A2C3A, 0x0E3F45).Stars(160).Aurora(0x3DDC97, 0x5A7CF0).Pines(1560, 0x0A2A33, 0x030D14),
        e => e.Sky(0x3A2350, 0x9A4E63, 0xD98A5F).Orb(320, 1130, 150, 0xF3B880).Dunes(1180, 0xA85A4A, 0x3F1F2E),
        e => e.Sky(0x0F5C78, 0x0A3358, 0x06142E).Rays(0x8FE3F0).Bubbles(46, 0x9FE0F5),
        e => e.Sky(0x0B0A24, 0x1E1447, 0x0B0A24).Haze(0x7A3FB0, 0x2A62B8).Stars(260).RingedPlanet(790, 1480, 210, 0xB9806A),
        e => e.Sky(0x23484A, 0x4F7D6E, 0x7FA088).Pines(1000, 0x467064, 0x0C201F),
        e => e.Sky(0x1B2A55, 0x6A4A76, 0xB46C62).Orb(540, 1240, 170, 0xF2B48A).Sea(1280, 0x4B4270, 0x121A38, 0xF2B48A),
        e => e.Facets(0x1D5C70, 0x2A1B52),
        e => e.Sky(0x2B1330, 0x4A1C3C, 0x1E0F2A).Lights(44, 0xF08A8A, 0xF2B866, 0xB278E0),
        e => e.Sky(0x0D1630, 0x27325E, 0x7A5578).Stars(60).Orb(220, 380, 56, 0xDDE3F2).Skyline(0x343763, 0x0C0F24),
        e => e.Sky(0x0C2B26, 0x14403A, 0x0A211F).Fronds(0x2F8468),
        e => e.Sky(0x27467F, 0x56639A, 0x8C7298).Clouds(0x7872A4, 0x434884),
        e => e.Scales(0x1F4E79, 0x10233F),
        e => e.Sky(0x1A2A44, 0x3A5676, 0x6C8BA6).Peaks(1050, 0x5C7C9C, 0x1B2C45).Snow(170),
        e => e.Sky(0x2A2522, 0x3A312B, 0x211D1B).Ripples(860, 420, 0xC9A877).Ripples(160, 1560, 0xC9A877),
        e => e.Sky(0x5B2A4E, 0x7E3F62, 0x3A1F42).Haze(0xC86A8A, 0x8A5AB0).Petals(70, 0xF3B2C8),
        e => e.Sky(0x123B4A, 0x123B4A).Dunes(90, 0x2A8C86, 0x1D2B66, layers: 9, shading: 0.6f),
        e => e.Sky(0x16181D, 0x232730, 0x121318).Honeycomb(0xD9A441),
        e => e.Sky(0x0C1A2B, 0x17394A, 0x3C6B58).Orb(800, 520, 110, 0xD9E4C4).Dunes(1300, 0x27543F, 0x091A16).Fireflies(60, 0xE6F08A),
        e => e.Sky(0x3B1418, 0x6A2A20, 0x2A1016).Ribbons(0xF0955A),
    ];

    /// <summary>Paints a wallpaper at a share of the canvas's size. Any thread may call this.</summary>
    public static BitmapSprite Paint(int id, float scale)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(Canvas.Width * scale), (int)(Canvas.Height * scale))
        );
        surface.Canvas.Scale(scale);
        // The id is also the seed, so a thumbnail and the full picture get the same random shapes.
        using var easel = new Easel(surface.Canvas, seed: id);
        Paintings[id](easel);
        // The snapshot is taken before the surface is disposed on return, and it outlives the
        // surface.
        return new BitmapSprite(surface.Snapshot());
    }
}
