/*
 * Pictures the levels map at the first and last levels, at level 14 and within stages 3 to 8.
 */
namespace Plinkora.Tools.Gallery;

sealed class LevelPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
        [
            At(SceneTable.Levels, level: 14),
            At("LevelsFirst", level: 3),
            At("LevelsLast", Stages.LastLevel),
            .. Enumerable.Range(3, 6).Select(stage => At($"LevelsStage{stage}", Stages.FirstLevelOf(stage) + stage)),
        ];

    /// <summary>
    /// Progress is kept as a block's exponent, so the offset turns the level into the one that
    /// AsRegular expects.
    /// </summary>
    static GalleryPage At(string name, int level) =>
        new(
            name,
            game =>
            {
                Globals.userProfile.avatar = "3";
                game.AsRegular(level + Progression.LevelOffset).Load(SceneTable.Levels);
            }
        );
}
