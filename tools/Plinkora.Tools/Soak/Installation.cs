using System.Text.Json.Nodes;

namespace Plinkora.Tools.Soak;

/// <summary>The machine and the player that a seed starts with.</summary>
sealed record Installation(int FrameRate, string Settings, int Exp, int Diamonds, bool IsDeveloper)
{
    /// <summary>The <see cref="Exp"/> of a player who has yet to see the tutorial.</summary>
    const int Newcomer = 0;

    /// <summary>What a developer types to enter developer mode.</summary>
    public const string AccessCode = "soak-2468";

    /// <summary>Where the headless machine says it is, which the developer's profile has to show.</summary>
    const string Country = "Ireland";

    public static Installation Roll(Random dice)
    {
        var isDeveloper = dice.OneIn(4);
        var settings = JsonNode.Parse(AdPlay.Settings(Fill(), Fill(), Fill()))!.AsObject();
        if (isDeveloper)
            settings["Developer"] = new JsonObject { ["AccessCode"] = AccessCode, ["Country"] = Country };
        return new(
            FrameRate: dice.Pick(10, 20, 30, 30, 60, 60, 144),
            Settings: settings.ToJsonString(),
            Exp: dice.Pick(
                Newcomer,
                Newcomer,
                8,
                9,
                14,
                19,
                dice.Next(10, 60),
                dice.Next(60, 810),
                dice.Next(812, 819)
            ),
            Diamonds: dice.Pick(0, 45, 150, 600, 5000, 100_000, int.MaxValue - 20),
            IsDeveloper: isDeveloper
        );

        AdFill Fill() => dice.OneIn(5) ? dice.Pick(Enum.GetValues<AdFill>()) : AdFill.Fill;
    }

    /// <summary>Gives a game that has just reached Home its player, and rivals for the leaderboards.</summary>
    public void Populate(GameDriver game, Random dice)
    {
        game.WithRivals(
            Enumerable
                .Range(0, dice.Pick(0, 3, 120))
                .Select(i => SampleRivals.Rival($"Rival {i}", Exponents.Score(dice.Next(1, 40)) + i))
        );
        if (!dice.OneIn(12))
            CacheTinyWallpapers(game, uncached: dice.OneIn(2) ? dice.Next(WallpaperFiles.Count) : null);
        if (Exp != Newcomer)
            Promote(game);
    }

    public void Promote(GameDriver game) =>
        game.AsRegular(Exp, Diamonds).Do(() => AppManager.instance.deleteSavedGame(logout: false));

    /// <summary>
    /// Painting one wallpaper takes as long as playing for minutes, so most seeds are spared it. Half of them leave
    /// one to be fetched when it is chosen, as the themes screen then waits for it.
    /// </summary>
    static void CacheTinyWallpapers(GameDriver game, int? uncached)
    {
        var picture = game.Picture(width: 27).ToPng();
        Directory.CreateDirectory(game.Run.Folder.Wallpapers);
        for (var id = 0; id < WallpaperFiles.Count; id++)
        {
            if (id != uncached)
                File.WriteAllBytes(WallpaperFiles.CachePath(id), picture);
        }
    }

    public override string ToString() =>
        $"{FrameRate} fps, exponent {Exp}, {Diamonds} diamonds, developer: {IsDeveloper}, {Settings}";
}
