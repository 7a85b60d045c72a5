namespace Plinkora.Game.Meta.Themes;

/// <summary>The designed part of a theme, from which the looks of all its blocks follow.</summary>
/// <param name="Surfaces">The theme without its blocks.</param>
/// <param name="Ornate">The blocks are bevelled, and the high ones wear a frame and studs.</param>
/// <param name="Blocks">
/// Rows of colours for the first exponents, separated by blanks: "RRGGBB", or "RRGGBB/RRGGBB" for a block whose
/// number is not in the theme's text colour.
/// </param>
public sealed record ThemePalette(Theme Surfaces, bool Ornate, IReadOnlyList<string> Blocks)
{
    /// <summary>Beyond the designed colours, a block looks like the one this many exponents below it.</summary>
    public const int Cycle = 17;

    const int FirstFramed = 20;
    const int FirstStudded = 30;

    static readonly Color InfinityColor = Color.Hex(0xF94565);

    /// <summary>The theme with its designed blocks alone.</summary>
    public Theme ToShortTheme() =>
        Surfaces with
        {
            blockThemes = [.. Blocks.SelectMany(row => row.Split(' ')).Select((swatch, i) => Designed(i + 1, swatch))],
        };

    public Theme ToTheme()
    {
        var blocks = ToShortTheme().blockThemes;
        while (blocks.Count < Exponents.Infinity - 1)
            blocks.Add(blocks[^Cycle]);
        blocks.Add(Look(Exponents.Infinity, InfinityColor, Color.White));
        return Surfaces with { blockThemes = blocks };
    }

    BlockTheme Designed(int exp, string swatch)
    {
        var colors = Array.ConvertAll(swatch.Split('/'), ColorJsonConverter.ParseHex);
        return Look(exp, colors[0], colors is [_, var ink] ? ink : Surfaces.textColor);
    }

    BlockTheme Look(int exp, Color face, Color ink)
    {
        var (framed, studded) = (Ornate && exp >= FirstFramed, Ornate && exp >= FirstStudded);
        var unseen = Ornate ? Color.White.WithAlpha(0) : Color.Clear;
        return new BlockTheme
        {
            bgSpriteId = Ornate ? BlockSprites.BevelledId : BlockSprites.SlabId,
            overlay1SpriteId = framed ? BlockSprites.FrameId : BlockTheme.NoSprite,
            overlay2SpriteId = studded ? BlockSprites.StudsId : BlockTheme.NoSprite,
            bgColor = face,
            overlay1Color = framed ? face.Lighter(0.5f) : unseen,
            overlay2Color = studded ? face.Lighter(0.8f) : unseen,
            textColor = ink,
        };
    }
}
