/*
 * Resolves the paths that generators write to, from the repository root given or the current
 * directory.
 */
using Plinkora.Tools.Verbs;

namespace Plinkora.Tools.Generators;

/// <summary>Where the generators write: the files that the next build packs into the game.</summary>
public sealed class ProjectAssets
{
    public const string Folder = "src/Plinkora.Game/Assets";

    readonly string assets;

    public ProjectAssets(string repository = ".")
    {
        // The path is made absolute once, so a later change of directory cannot move it, and a
        // wrong root fails here before anything is written.
        assets = Path.GetFullPath(Path.Combine(repository, Folder));
        if (!Directory.Exists(assets))
            throw new UsageException($"There is no {Folder} here. Run this from the root of the repository.");
    }

    public string Palettes => Path.Combine(assets, "Data", ThemeTable.SourceFile);

    public string ShortPalettes => Path.Combine(assets, "Data", ThemeTable.ShortSourceFile);

    public string Flags => Path.Combine(assets, "Flags");
}
