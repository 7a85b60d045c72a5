using System.Text.Json.Nodes;

namespace Plinkora.Tests.App.Storage;

/// <summary>
/// One record of a preference file that is still readable is damaged, as a player's machine may leave it. The previous
/// file is a copy of the whole store, as one more save leaves it, unless a case takes it away.
/// </summary>
public sealed class DamagedRecordTests : IDisposable
{
    const int SentDiamonds = 900;
    const int Diamonds = 950;
    const int Exp = 14;
    const int BoughtWallpaper = 1;

    /// <summary>A player of level 7 who has bought the wallpaper with a price and made progress on a quest.</summary>
    static readonly Lazy<JsonObject> Played = new(() =>
    {
        using var game = GameDriver.AtHome().AsRegular(exp: Exp, diamonds: SentDiamonds);
        game.WaitUntil(() => Json.Read<UserProfile>(Prefs.GetString(ProfileSync.BaseKey))?.stars == SentDiamonds)
            .Do(() =>
            {
                ThemesStatusList.Load().Unlock(ThemesStatusList.PositionOfWallpaper(BoughtWallpaper));
                ThemeManager.OnWallpaperChanged(BoughtWallpaper);
                PlayerPrefManager.SaveFeatureConfigs(PlayerPrefManager.loadDefaultConfigAndIAPs());
                DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.Merge, 150);
                AppManager.instance.setMilestoneCompleted(Exp);
                // Diamonds earned since the cloud last had the profile.
                Globals.userProfile.stars = Diamonds;
                AppManager.instance.updateUserProfile(Globals.userProfile, true);
            })
            .Quit();
        return Json.Read<JsonObject>(File.ReadAllText(game.Run.Folder.Preferences)) ?? [];
    });

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    string Preferences => game.Run.Folder.Preferences;

    [Theory]
    [InlineData("cut short", true)]
    [InlineData("cut short", false)]
    [InlineData("of another shape", true)]
    [InlineData("of another shape", false)]
    [InlineData("with a field of another kind", true)]
    [InlineData("with values that no play makes", true)]
    [InlineData("with values that no play makes", false)]
    public void A_damaged_profile_comes_back_from_the_previous_file_else_from_the_copy_sent_to_the_cloud(
        string damage,
        bool withPrevious
    )
    {
        var damaged = Launch(
            PlayerPrefManager.ProfileKey,
            profile =>
                damage switch
                {
                    "cut short" => profile[..(profile.Length / 2)],
                    "of another shape" => "[1]",
                    "with a field of another kind" => profile.Replace($"\"stars\":{Diamonds}", "\"stars\":\"many\""),
                    _ => profile.Replace($"\"stars\":{Diamonds}", "\"stars\":-5").Replace("\"exp\":14", "\"exp\":9999"),
                },
            withPrevious
        );

        var diamonds = withPrevious ? Diamonds : SentDiamonds;
        Assert.Equal((true, true), (game.Sees($"{diamonds}"), game.Sees("LEVEL 7")));
        Assert.True(Warns(withPrevious ? "copy saved just before" : "copy last sent to the cloud"));
        game.Quit();
        Assert.Equivalent(new { firstName = "Robin", stars = diamonds }, game.StoredProfile);
        Assert.Equal(damaged, game.StoredPreferences.GetString(PlayerPrefManager.UnreadableProfileKey));
    }

    [Theory]
    [InlineData("cut short", true)]
    [InlineData("cut short", false)]
    [InlineData("of another shape", false)]
    [InlineData("with a field of another kind", true)]
    [InlineData("far beyond play in size", true)]
    [InlineData("far beyond play in size", false)]
    public void A_damaged_feature_list_keeps_the_video_button(string damage, bool withPrevious)
    {
        var healthy = $"{Played.Value[PlayerPrefManager.FeaturesKey]}";
        Launch(
            PlayerPrefManager.FeaturesKey,
            list =>
                damage switch
                {
                    "cut short" => list[..(list.Length / 2)],
                    "of another shape" => """{"type":0,"status":100}""",
                    "with a field of another kind" => list.Replace("\"type\":0", "\"type\":\"video\""),
                    _ => $"[{string.Join(',', Enumerable.Repeat(list[1..^1], 100))}]",
                },
            withPrevious
        );

        Assert.True(game.Sees("+20"));
        game.Restart().WaitForHome();
        Assert.True(game.Sees("+20"));
        Assert.Equal(
            withPrevious ? healthy : "",
            game.Quit().StoredPreferences.GetString(PlayerPrefManager.FeaturesKey)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_milestone_that_no_play_makes_does_not_take_the_level_up_reward_away(bool withPrevious)
    {
        Launch(
            PlayerPrefManager.MilestoneKey,
            _ => Json.Write(Milestones.Of(Exp + 1) with { offers = -5 }),
            withPrevious
        );

        game.Plant(BoardPlay.Saved($"{Exp} 0 0 0 0", current: Exp)).Shoot(0).WaitUntil(() => game.Stack.Count > 0);

        Assert.Equal([ScreenType.NewMileStoneAchievedScreen], game.Stack);
    }

    bool Warns(string words) => game.Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Damages the record in the played store and launches the game on it; gives the damaged text.</summary>
    string Launch(string key, Func<string, string> damage, bool withPrevious, Action<JsonObject>? alsoChange = null)
    {
        var store = Played.Value.DeepClone().AsObject();
        alsoChange?.Invoke(store);
        game.Quit();
        File.WriteAllText(Preferences + ".previous", store.ToJsonString());
        if (!withPrevious)
            File.Delete(Preferences + ".previous");
        var damaged = damage($"{store[key]}");
        store[key] = damaged;
        File.WriteAllText(Preferences, store.ToJsonString());
        game.Restart().WaitForHome();
        return damaged;
    }
}
