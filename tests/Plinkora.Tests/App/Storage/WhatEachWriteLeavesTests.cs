namespace Plinkora.Tests.App.Storage;

/// <summary>
/// A moment that pays or is paid for is cut short by a kill before its first write to the disk or after any of them.
/// What the folder holds then is the player from before the moment or from after it, never some of each, and it
/// holds the player from after it once the screen says that the moment is done.
/// </summary>
public sealed class WhatEachWriteLeavesTests : IDisposable
{
    /// <summary>Room for a smash that sets off no merge.</summary>
    const string Quiet = "8 3 5 0 0 / 4 6 0 0 0 / 5 3 0 0 0";

    /// <summary>A 3 shot into the last cell ends the game, when a 4 comes after it.</summary>
    const string OneCellLeft = "7 5 10 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6 / 2 8 5 2 0";

    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });

    public void Dispose() => game.Dispose();

    /// <param name="Ready">Leads the player up to the moment.</param>
    /// <param name="Owned">What the store says that the player owns and has earned.</param>
    /// <param name="Done">Whether the screen says that the moment is done; from then on its end is on the disk.</param>
    sealed record Moment(
        Action<GameDriver> Ready,
        Action<GameDriver> Play,
        Func<Preferences, string> Owned,
        Func<GameDriver, bool>? Done = null
    );

    static readonly Dictionary<string, Moment> Moments = new()
    {
        ["a smash"] = new(
            game => game.PlantWithPowerUps(Quiet, current: 1, second: 2),
            game => game.Tap("Hammer").TapCell(1, 1).TapCell(1, 1).Wait(3),
            PlayerAndQuests
        ),
        ["an out-of-moves rescue"] = new(OutOfMoves, game => game.Tap("Pay").Wait(2).WaitForRest(), PlayerAndQuests),
        ["an out-of-moves rescue by video"] = new(
            OutOfMoves,
            game => game.Tap("Watch video").WatchVideo().Wait(2).WaitForRest(),
            PlayerAndQuests
        ),
        ["a wallpaper"] = new(
            game => game.AsRegular(diamonds: 100).Tap("Themes").Wait(1),
            game => game.Tap("Wallpaper2").Wait(1).Tap("Buy").Wait(1),
            PlayerAndThemes
        ),
        ["a theme"] = new(
            game =>
            {
                game.AsRegular(diamonds: 450).Tap("Themes").Wait(1);
                game.Visible<ThemeSelectorScreen>().Single().themeCostList[1] = 200;
                game.Back().Wait(1).Tap("Themes").Wait(1).Tap("Themes");
            },
            game => game.Tap("Buy").Tap("CLASSIC").Wait(1),
            PlayerAndThemes
        ),
        ["a head start"] = new(
            game =>
                game.AsRegular(diamonds: 200)
                    .Open(
                        ScreenType.BlockSelectionScreen,
                        new BlockSelectionScreenData { blocksExp = [2, 14, 15, 16], blocksCost = [0, 100, 150, 200] }
                    ),
            game => game.Tap("Block1").Tap("Play").Wait(2),
            store => $"{Player(store).stars} diamonds, {store.GetString(PlayerPrefManager.MilestoneKey)}"
        ),
        ["a daily reward"] = new(
            game => game.Tap("Rewards").WaitFor(ScreenType.DailyRewardRvScreen),
            game => game.Tap("FreeReward").Wait(3),
            store => $"{Player(store).stars} diamonds, next free one {store.GetString("freeDailyRewardDtKey")}"
        ),
        ["a daily reward's video"] = new(
            game => game.Tap("Rewards").WaitFor(ScreenType.DailyRewardRvScreen),
            game => game.Tap("Step1").WatchVideo().Wait(3),
            store => $"{Player(store).stars} diamonds, step {store.GetInt("currentDailyRewardKey_rv")}, {Day(store)}",
            DiamondsFly
        ),
        ["a daily reward's second video"] = new(
            game => game.Tap("Rewards").WaitFor(ScreenType.DailyRewardRvScreen).Tap("Step1").WatchVideo().Wait(3),
            game => game.Tap("Step2").WatchVideo().Wait(3),
            store => $"{Player(store).stars} diamonds, step {store.GetInt("currentDailyRewardKey_rv")}, {Day(store)}",
            DiamondsFly
        ),
        ["a video for diamonds"] = new(
            _ => { },
            game => game.Tap("Video").WatchVideo().Tap("Ok").Wait(1),
            store => $"{Player(store).stars} diamonds, {Day(store)}",
            game => game.Sees("Thanks for watching! You got +20 diamonds.")
        ),
        ["a video offer's diamonds"] = new(
            game => game.Open(ScreenType.VideoOfferScreen, new VideoOfferScreenData { requireGems = 150 }),
            game => game.Tap("Watch").WatchVideo().Wait(1),
            store => $"{Player(store).stars} diamonds, {Day(store)}",
            game => game.Sees("120")
        ),
        ["a merging turn"] = new(
            game => game.AsRegular().Plant("3 5", current: 3),
            game => game.Shoot(0).Wait(3),
            store => $"{Board(store)}, {Day(store)}"
        ),
        ["a new top block"] = new(
            game => game.AsRegular(exp: 9, diamonds: 100).Plant("9", current: 9),
            game => game.TapLane(0).WaitFor("LEVEL UP").Wait(1),
            store =>
                $"{Board(store)}, level {Player(store).exp}, {store.GetString(PlayerPrefManager.MilestoneKey)}, "
                + Day(store),
            game => game.Sees("LEVEL UP")
        ),
        ["a reset"] = new(
            game => game.AsRegular(exp: 12).Plant("9 7 5", current: 2).Load(SceneTable.Home).Tap("Settings").Wait(1),
            game => game.Tap("Reset Game").Wait(1).Tap("YES").Wait(3),
            store => $"{Board(store)}, level {Player(store).exp}, score {Player(store).score}",
            game => game.Sees("Game reset successfully")
        ),
        ["a shared picture's reward"] = new(
            game =>
                game.Open(
                        ScreenType.AdsPopup,
                        new AdsPopupData { popupObj = AppManager.instance.GetPopUpByType(PopUpType.SHARE) }
                    )
                    .Tap("Share Now")
                    .Wait(3.5),
            game => game.Tap("Claim").Wait(1),
            store => $"{Player(store).stars} diamonds, shared {store.HasKey("RewardOnShare")}"
        ),
    };

    [Theory]
    [InlineData("a smash")]
    [InlineData("an out-of-moves rescue")]
    [InlineData("an out-of-moves rescue by video")]
    [InlineData("a wallpaper")]
    [InlineData("a theme")]
    [InlineData("a head start")]
    [InlineData("a daily reward")]
    [InlineData("a daily reward's video")]
    [InlineData("a daily reward's second video")]
    [InlineData("a video for diamonds")]
    [InlineData("a video offer's diamonds")]
    [InlineData("a shared picture's reward")]
    [InlineData("a merging turn")]
    [InlineData("a new top block")]
    [InlineData("a reset")]
    public void A_kill_after_any_write_leaves_the_moment_whole_or_not_begun(string name)
    {
        var moment = Moments[name];
        // A pause stores everything, so that the moment begins from a store that holds what the player sees.
        moment.Ready(game);
        var before = moment.Owned(game.Minimise().Restore().Wait(1).StoredPreferences);

        string? shown = null;
        var left = game.FoldersLeftByKillsDuring(play =>
                shown = play.FolderLeftWhen(() => moment.Done?.Invoke(play) == true, moment.Play)
            )
            .Select(folder => moment.Owned(StoreIn(folder)));
        // A pause writes whatever is left, which belongs to the moment's end as well.
        var after = moment.Owned(game.Minimise().Restore().Wait(1).StoredPreferences);

        Assert.NotEqual(before, after);
        Assert.All(left, owned => Assert.True(owned == before || owned == after, Between(owned, before, after)));
        if (moment.Done is not null)
            Assert.Equal(after, moment.Owned(StoreIn(Assert.IsType<string>(shown))));
    }

    static string Between(string owned, string before, string after) =>
        $"The store held\n  {owned}\nbetween\n  {before}\nand\n  {after}";

    static bool DiamondsFly(GameDriver game) => game.Stack.Contains(ScreenType.DiamondsAnimScreen);

    static void OutOfMoves(GameDriver game) =>
        game.AsRegular(diamonds: 500)
            .Plant(OneCellLeft, current: 3, second: 4)
            .TapLane(4)
            .WaitFor(ScreenType.OOMPowerupScreen);

    static string PlayerAndQuests(Preferences store)
    {
        var player = Player(store);
        return $"{player.stars} diamonds, {player.hammer} hammers, "
            + $"{store.GetInt(PowerUpUsage.PaidArrowsKey)} rescues, {store.GetInt(PowerUpUsage.VideoArrowsKey)} by video, "
            + $"{store.GetInt(UIGlobals.noOfLivesKey)} lives, {Day(store, besides: DailyQuestTypes.Merge)}";
    }

    /// <summary>Every quest of the day, and the day's counts of videos.</summary>
    /// <param name="besides">A quest that the next step counts toward, such as the merges that a power-up sets off.</param>
    static string Day(Preferences store, int besides = 0)
    {
        var quests = Json.Read<DailyQuest>(store.GetString(DailyQuestManager.dailyQuestDataKey))
            ?.DailyQuestDataList.Where(quest => quest.type != besides)
            .Select(quest => $"{quest.type}:{quest.progress}/{quest.status}");
        return $"quests {string.Join(" ", quests ?? [])}, "
            + $"{store.GetInt("todayRvCount")} videos today, {Player(store).rv} in all, last {store.GetString("lastTimeRVShown")}";
    }

    /// <summary>The stored game without the time played on it, which runs on.</summary>
    static string Board(Preferences store)
    {
        var player = Player(store);
        var game = player.savedGame is "" ? new SavedGame() : SavedGame.Parse(player.savedGame);
        return $"{BoardNotation.Format(game.blocksList, Globals.boardSize_Cols)} | {game.newBlockExp} "
            + $"{game.secondBlockExp} | score {player.score}";
    }

    static string PlayerAndThemes(Preferences store) =>
        $"{Player(store).stars} diamonds, {store.GetString("userThemesStatus")}";

    static UserProfile Player(Preferences store) =>
        Json.Read<UserProfile>(store.GetString(PlayerPrefManager.ProfileKey)) ?? new UserProfile();

    static Preferences StoreIn(string folder) =>
        new(new DataFolder(folder).Preferences, _ => { }, StoreShape.OfPreferences);
}
