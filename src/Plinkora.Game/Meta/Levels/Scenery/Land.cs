/*
 * Fixes the look and the props of each stage's country as a table of eight lands. Planting asks
 * Land.Of for the landmarks and growth to place, and Landscape asks it again for the colours to
 * paint them and the hills in. Lands are built once and hold no state of their own.
 */
namespace Plinkora.Game.Meta.Levels.Scenery;

/// <summary>Something that stands or lies beside the road.</summary>
public enum Prop
{
    Tree,
    Pine,
    Palm,
    Cactus,
    Crystal,
    Toadstool,
    Rock,
    Mountain,
    Mesa,
    Pond,
    Cottage,
    Windmill,
    Tent,
    Lantern,
    Tuft,
    /// <summary>
    /// Landscape.Paint draws this through its default arm, so a new prop without an arm there would
    /// also come out as a flower.
    /// </summary>
    Flower,
}

/// <summary>The country that a stage leads through: its colours, and what is found there.</summary>
/// <param name="Landmarks">Large and few.</param>
/// <param name="Growth">What fills the room between them.</param>
public sealed record Land(Color Ground, Color Foliage, Color Accent, Prop[] Landmarks, Prop[] Growth)
{
    // csharpier-ignore
    static readonly Land[] All =
    [
        Make(0x3B7D58, 0x6DBB6B, 0xFFE08A, [Prop.Windmill, Prop.Pond, Prop.Cottage, Prop.Cottage], [Prop.Tree, Prop.Tree, Prop.Tree, Prop.Pine, Prop.Rock]),
        Make(0x22626A, 0x3FAE94, 0xF58F84, [Prop.Pond, Prop.Tent, Prop.Mountain, Prop.Cottage], [Prop.Pine, Prop.Pine, Prop.Pine, Prop.Pine, Prop.Toadstool]),
        Make(0x6A4379, 0xF0A0C0, 0xFFE3EE, [Prop.Cottage, Prop.Pond, Prop.Windmill, Prop.Pond], [Prop.Tree, Prop.Tree, Prop.Tree, Prop.Tree, Prop.Rock]),
        Make(0xA8603F, 0x6FAE72, 0xFFD27A, [Prop.Mesa, Prop.Tent, Prop.Mesa, Prop.Mesa], [Prop.Cactus, Prop.Cactus, Prop.Rock]),
        Make(0x6F4630, 0xEE9A3C, 0xE8604C, [Prop.Cottage, Prop.Windmill, Prop.Pond, Prop.Tent], [Prop.Tree, Prop.Tree, Prop.Tree, Prop.Pine, Prop.Toadstool]),
        Make(0x1F7A80, 0x7FD48A, 0xFF9FB0, [Prop.Pond, Prop.Tent, Prop.Pond, Prop.Pond], [Prop.Palm, Prop.Palm, Prop.Palm, Prop.Rock]),
        Make(0x372F72, 0x7FD8F0, 0xD9A0FF, [Prop.Mountain, Prop.Pond, Prop.Mesa, Prop.Mountain], [Prop.Crystal, Prop.Crystal, Prop.Toadstool, Prop.Rock]),
        Make(0x5578A8, 0xD5E8F5, 0xFFFFFF, [Prop.Mountain, Prop.Cottage, Prop.Mountain, Prop.Mountain], [Prop.Pine, Prop.Pine, Prop.Pine, Prop.Rock]),
    ];

    /// <summary>
    /// Clamping comes first because hill colouring asks for stage 0 below the first page, and it
    /// must get stage 1's land rather than index -1. The remainder then starts the table over after
    /// eight stages.
    /// </summary>
    public static Land Of(int stage) => All[(Math.Clamp(stage, 1, Stages.Count) - 1) % All.Length];

    static Land Make(int ground, int foliage, int accent, Prop[] landmarks, Prop[] growth) =>
        new(Color.Hex(ground), Color.Hex(foliage), Color.Hex(accent), landmarks, growth);
}
