using System.Globalization;

namespace Plinkora.Tools.Soak;

// The deliberate player: errands toward what random play seldom gets to, each done once the screens that show it
// have come up.
public sealed partial class Bot
{
    /// <summary>How long one go at a quick errand lasts at most, before the bot plays at random again.</summary>
    static readonly TimeSpan ErrandPatience = TimeSpan.FromMinutes(4);

    /// <summary>The day's quests take hundreds of merges, and a player who goes after them keeps at it to the end.</summary>
    static readonly TimeSpan QuestPatience = TimeSpan.MaxValue;

    /// <summary>How old the installation has to be before its notification reward is offered.</summary>
    static readonly TimeSpan NotificationQuiet = TimeSpan.FromMinutes(2);

    /// <summary>The wallpaper that is not free.</summary>
    const int PricedWallpaper = 1;

    sealed record Errand(string Name, ScreenType[] Goals, Func<bool> CanGo, Action Step)
    {
        public TimeSpan Patience { get; init; } = ErrandPatience;
    }

    /// <summary>The screens that this installation can no longer show, such as a reward that it has had.</summary>
    readonly HashSet<ScreenType> outOfReach = [];

    Errand[]? errands;

    /// <summary>Today's quests that the quest page shows under way; none until the bot has looked.</summary>
    int[]? questsLeft;

    /// <summary>The day on which the bot has seen every quest collected, or has found one that it cannot do.</summary>
    DateTime? questsGivenUpOn;

    /// <summary>The bot has pressed a power-up for the quest, and is using it.</summary>
    bool isUsingPowerUp;

    Errand[] Errands()
    {
        Errand[] anyones =
        [
            new("leave while a wallpaper loads", [ScreenType.BackgroundLoader], HasUncachedWallpaper, LeaveLoading),
        ];
        Errand[] developers =
        [
            new(
                "open every screen that nothing opens",
                [
                    .. Dormant.Select(dormant => dormant.Screen),
                    ScreenType.BackgroundSelectorScreen,
                    ScreenType.DiamondsColletionScreen,
                ],
                () => true,
                OpenDormantScreens
            ),
            new(
                "take the notification reward",
                [ScreenType.NotificationRewardScreen],
                IsNotificationRewardDue,
                TakeNotificationReward
            ),
        ];
        Errand[] quick = installation.IsDeveloper ? [.. anyones, .. developers] : anyones;
        dice.Shuffle(quick);
        // The quests take longest, and would leave little time for the others.
        Errand quests = new(
            "go after the day's quests",
            [ScreenType.Reward2xOfferScreen],
            CanGoAfterQuests,
            GoAfterQuests
        )
        {
            Patience = QuestPatience,
        };
        return [.. quick, quests];
    }

    /// <summary>Works on an errand that is not done yet until it is, or until the bot loses patience.</summary>
    void RunErrand()
    {
        errands ??= Errands();
        if (Array.Find(errands, errand => !IsDone(errand) && errand.CanGo()) is not { } errand)
        {
            Explore();
            return;
        }
        Note($"set out to {errand.Name}");
        for (
            var start = Elapsed;
            !IsDone(errand) && Elapsed - start < errand.Patience && Elapsed < end && errand.CanGo();
            Pause(0.2f, 1)
        )
            errand.Step();
    }

    bool IsDone(Errand errand) => errand.Goals.All(IsDone);

    /// <summary>A step toward Home with nothing open; true once there.</summary>
    bool HeadHome()
    {
        if (game.Scene == SceneTable.Home && game.Stack is [])
            return true;
        if (IsVideoOnItsWay)
            SitThroughVideo();
        else if (game.Stack is [] && OpenBoard is not null)
            TryTap("Pause");
        else if (game.Stack is [ScreenType.PauseScreen])
            TryTap("Home");
        else if (dice.OneIn(4))
            TapControl();
        else
            Back();
        return false;
    }

    DateTime Today => game.Ask(() => Clock.Now.Date);

    bool CanGoAfterQuests() => questsGivenUpOn != Today;

    /// <summary>
    /// Looks at the quest page, claims what is done, and works on what is not: merges and the block on the board, a
    /// power-up there, a video at Home. The quest for all of them opens the offer to double its reward.
    /// </summary>
    void GoAfterQuests()
    {
        if (game.Stack is [ScreenType.DailyQuestScreen])
        {
            questsLeft = QuestsUnderWay();
            Note($"quests under way: {string.Join(", ", questsLeft)}");
            if (!CollectsQuests())
            {
                if (questsLeft is [])
                    questsGivenUpOn = Today;
                Back();
            }
            return;
        }
        if (game.Stack is [.., ScreenType.InfoDialog])
        {
            TryTap("Ok");
            return;
        }
        switch (questsLeft)
        {
            case null or []:
                if (HeadHome())
                    TryTap("Quests");
                break;
            case [DailyQuestTypes.Video, ..]:
                if (WatchesVideoAtHome())
                    questsLeft = null;
                break;
            case [DailyQuestTypes.powerup, ..]:
                UsePowerUp();
                break;
            default:
                PlayShots(dice.Next(40, 80), BestLane, most: 0.2f);
                questsLeft = null;
                break;
        }
    }

    /// <summary>The types of the quests that the open quest page shows under way, the videos and power-ups first.</summary>
    int[] QuestsUnderWay() =>
        game.Ask(() =>
            ScreensManager
                .instance.OpenScreens[^1]
                .Descendants()
                .OfType<DailyQuestUIComponent>()
                .Where(row =>
                    !row.Descendants()
                        .Any(node =>
                            node.Name.StartsWith("Claim", StringComparison.Ordinal)
                            || node is Label { Text: "Collected" }
                        )
                )
                .Select(row => int.Parse(row.Name["Quest".Length..], CultureInfo.InvariantCulture))
                .Where(type => type != DailyQuestTypes.All)
                .OrderByDescending(type => type is DailyQuestTypes.Video or DailyQuestTypes.powerup)
                .ToArray()
        );

    bool IsVideoOnItsWay => game.IsVideoShowing || game.Stack.Contains(ScreenType.VideoAd);

    void SitThroughVideo()
    {
        Note("watch the video");
        game.WaitUntil(() => !IsVideoOnItsWay, Patience.TotalSeconds);
    }

    /// <summary>A step toward a video at Home; true once one has been watched. Without one, gives up for the day.</summary>
    bool WatchesVideoAtHome()
    {
        if (!HeadHome())
            return false;
        if (TryTap("Video"))
            SitThroughVideo();
        else
            questsGivenUpOn = Today;
        return true;
    }

    /// <summary>
    /// A step toward a power-up used on a board with blocks to use it on. Without the diamonds for one, the player
    /// earns them with a video; with all of them locked, gives up for the day.
    /// </summary>
    void UsePowerUp()
    {
        if (Board is { isPowerUpActive: true } board)
        {
            if (board.Grid.Tiles.Count > 0)
                TapBlock();
            else
                Back();
            return;
        }
        if (isUsingPowerUp)
        {
            (isUsingPowerUp, questsLeft) = (false, null);
            return;
        }
        if (OpenBoard is not { } open || open.Grid.Tiles.Count < 4)
        {
            TryShoot(BestLane);
            return;
        }
        var buttons = PowerUpButtons().Where(button => button.IsLive && !button.IsLocked).ToArray();
        if (buttons is [])
            questsGivenUpOn = Today;
        else if (Array.FindAll(buttons, button => button.Cost <= game.Run.Globals.userProfile.stars) is [_, ..] usable)
        {
            Tap(dice.Pick(usable));
            isUsingPowerUp = true;
        }
        else
            WatchesVideoAtHome();
    }

    PowerUpButton[] PowerUpButtons() =>
        [game.Display.btnPowerUpDestroy, game.Display.btnPowerUpSwap, game.Display.btnPowerUpDelete];

    /// <summary>A wallpaper that has to be fetched, as only it keeps the picker waiting.</summary>
    bool HasUncachedWallpaper() => UncachedWallpaper() is not null;

    int? UncachedWallpaper() =>
        game.Ask(() =>
            Enumerable
                .Range(0, WallpaperFiles.Count)
                .OrderBy(id => id == PricedWallpaper)
                .Cast<int?>()
                .FirstOrDefault(id => !File.Exists(WallpaperFiles.CachePath(id!.Value)))
        );

    /// <summary>Chooses a wallpaper that has to be fetched just as the connection drops, and leaves the picker at once.</summary>
    void LeaveLoading()
    {
        switch (game.Stack)
        {
            case [.., ScreenType.ThemeSelectorScreen] when UncachedWallpaper() is { } id:
                Note("the connection drops");
                conditions[ServiceKind.Web] = ServiceCondition.Silent;
                ApplyConditions();
                var card = $"Wallpaper{id + 1}";
                TryTap("Wallpapers");
                game.ScrollTo(card);
                TryTap(card);
                if (game.Stack is [.., ScreenType.BackgroundBuyScreen] && TryTap("Buy", afterSeconds: 0.5f))
                    game.Wait(0.5);
                if (game.Stack is [.., ScreenType.BackgroundBuyScreen])
                    outOfReach.Add(ScreenType.BackgroundLoader);
                Back();
                break;
            case [] when game.Scene == SceneTable.Home:
                TryTap("Themes");
                break;
            default:
                HeadHome();
                break;
        }
    }

    /// <summary>Opens, from the page of dialog tests, each screen that nothing opens, and takes what it leads to.</summary>
    void OpenDormantScreens()
    {
        switch (game.Stack)
        {
            case [.., ScreenType.DevDialogsTestScreen]:
                var screen = NextDormant();
                Note($"open {screen}");
                game.Open(screen, game.Ask(Array.Find(Dormant, dormant => dormant.Screen == screen).Data));
                break;
            case [.., ScreenType.ThemeSelector] when !result.Seen.ContainsKey($"{ScreenType.BackgroundSelectorScreen}"):
                TryTap("Wallpapers");
                break;
            case [.., ScreenType.GameShareDialog] when !IsDone(ScreenType.DiamondsColletionScreen):
                if (!game.Texts.Any(text => text.StartsWith("Share & Get", StringComparison.Ordinal)))
                    outOfReach.Add(ScreenType.DiamondsColletionScreen);
                else if (TryTap("SHARE"))
                    LookOutFor(ScreenType.DiamondsColletionScreen);
                break;
            case var stack when stack.Contains(ScreenType.DevDialogsTestScreen):
                Back();
                break;
            default:
                HeadForDialogTests();
                break;
        }
    }

    /// <summary>Waits a moment for a screen that a tap leads to, and takes it in before it goes.</summary>
    void LookOutFor(ScreenType screen)
    {
        for (var frames = 0; frames < 5 * installation.FrameRate && !game.Stack.Contains(screen); frames++)
            game.NextFrame();
        Inspect();
    }

    bool IsDone(ScreenType goal) => result.Seen.ContainsKey($"{goal}") || outOfReach.Contains(goal);

    /// <summary>The first screen that has not come up yet, else the one that leads to a screen that has not.</summary>
    ScreenType NextDormant() =>
        Dormant.Select(dormant => dormant.Screen).FirstOrDefault(screen => !IsDone(screen)) is var screen
        && screen != default
            ? screen
        : IsDone(ScreenType.BackgroundSelectorScreen) ? ScreenType.GameShareDialog
        : ScreenType.ThemeSelector;

    /// <summary>How long ago the installation was made, by the game's clock.</summary>
    TimeSpan InstallationAge =>
        game.Ask(() => Clock.Now - (Prefs.GetDate(DefaultPreferences.InstallDateKey) ?? Clock.Now));

    /// <summary>Not offered yet, and not put off by a clock set back to before the installation.</summary>
    bool IsNotificationRewardDue() =>
        !outOfReach.Contains(ScreenType.NotificationRewardScreen) && InstallationAge >= TimeSpan.Zero;

    /// <summary>Waits until the installation is old enough, and taps the test of the notification reward on a connection that works.</summary>
    void TakeNotificationReward()
    {
        if (NotificationQuiet - InstallationAge is { TotalSeconds: > 0 } wait)
        {
            Note("wait for the notification reward");
            game.Wait(wait.TotalSeconds + 1);
            return;
        }
        if (game.Stack is not [.., ScreenType.DevDialogsTestScreen])
        {
            HeadForDialogTests();
            return;
        }
        Note("the connection comes back");
        HealServices();
        game.ScrollTo("Push reward");
        TryTap("Push reward");
        if (game.Wait(1).Sees("The notification reward is not due."))
            outOfReach.Add(ScreenType.NotificationRewardScreen);
    }

    /// <summary>A step toward the developer's page of dialog tests, by the profile.</summary>
    void HeadForDialogTests()
    {
        if (game.Stack is [] or [ScreenType.PauseScreen] or [.., ScreenType.Profile])
            TowardDeveloperPage("Test Screens");
        else
            Back();
    }
}
