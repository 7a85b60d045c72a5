namespace Plinkora.Tools.Soak;

// A developer's way into developer mode, and the pages of tests behind it.
public sealed partial class Bot
{
    /// <summary>The taps on the picture that it takes to be asked for the code.</summary>
    const int TapsToAsk = 11;

    /// <summary>
    /// The screens that nothing opens, neither play nor the developer's pages, with what a developer who tries one
    /// opens it with.
    /// </summary>
    static readonly (ScreenType Screen, Func<object?> Data)[] Dormant =
    [
        (ScreenType.AdaptivePerfTestScreen, () => null),
        (ScreenType.ATTFirstPopup, () => null),
        (
            ScreenType.BlockDoubleUpSreen,
            () => new BlockDoubleUpSreenData { currentBlockExp = Best, doubleUpCost = 150 }
        ),
        (ScreenType.DailyRewardManager, () => null),
        (
            ScreenType.DeveloperInputDialog,
            () =>
                new DeveloperInputDialogData
                {
                    inputFieldIntValues =
                    [
                        [720, 540, 360],
                        [25, 25, 25],
                    ],
                }
        ),
        (ScreenType.GameShareDialog, () => new GameShareScreenData { bestScore = Globals.userProfile.maxScore }),
        (ScreenType.GiftsManager, () => null),
        (ScreenType.HelpScreen, () => new HelpScreenData { title = "HOW TO PLAY", infoText = "Shoot the blocks up." }),
        (
            ScreenType.MiniMilestoneScreen,
            () => new MiniMilestoneScreenData { blockExp = Best, milestoneObj = Milestone }
        ),
        (ScreenType.MutiMergeInfoScreen, () => null),
        (
            ScreenType.NewBlockAchvScreen,
            () => new NewBlockAchvScreenData { newBlockExp = Best, milestoneObj = Milestone }
        ),
        (ScreenType.NextBlockUIUnlockScreen, () => null),
        (ScreenType.RateUsScreen, () => null),
        (ScreenType.ThemeSelector, () => new ThemeSelectorData { winMin = Best }),
        (ScreenType.VideoOfferScreen, () => new VideoOfferScreenData { requireGems = 200 }),
    ];

    static readonly ScreenType[] DeveloperPages =
    [
        ScreenType.DevDialogsTestScreen,
        ScreenType.DeveloperOptionScreen,
        ScreenType.DeveloperSoundScreen,
        ScreenType.DevDBScreen,
        ScreenType.IntTestScreen,
    ];

    static int Best => Math.Max(Globals.userProfile.maxExp, Exponents.FirstCrowned);

    static MilestoneDef Milestone =>
        new()
        {
            blockExp = Best,
            reward = 5,
            duCost = 150,
        };

    /// <summary>A step toward one of the developer's tests, or through it: as a developer would, by the profile.</summary>
    void TryDeveloperTools()
    {
        switch (game.Stack)
        {
            case [] or [ScreenType.PauseScreen] or [.., ScreenType.Profile]:
                TowardDeveloperPage(dice.OneIn(3) ? "Options" : "Test Screens");
                break;
            case [.., ScreenType.DevDialogsTestScreen] when dice.OneIn(2):
                OpenLeastTried();
                break;
            case [.., var page] when DeveloperPages.Contains(page):
                TapLeastTried();
                break;
            case [.., var page, _] when DeveloperPages.Contains(page) && dice.OneIn(2):
                TapLeastTried();
                break;
            default:
                if (dice.OneIn(2))
                    Back();
                else
                    Fiddle();
                break;
        }
    }

    /// <summary>A step from Home, the pause or the profile toward the developer's page that the button opens.</summary>
    void TowardDeveloperPage(string button)
    {
        if (game.Stack is not [.., ScreenType.Profile])
        {
            if (!TryTap("Profile") && !TryTap("Pause"))
                Fiddle();
        }
        else if (CanTap("Test Screens") || TryTap("Developer", afterSeconds: 0.5f) || EnterDeveloperMode())
            TryTap(button, afterSeconds: 0.5f);
    }

    /// <summary>Taps the picture until the code is asked for, and types it. False when developer mode stays shut.</summary>
    bool EnterDeveloperMode()
    {
        for (var tap = 0; tap < TapsToAsk && !game.Stack.Contains(ScreenType.InputDialogSmall); tap++)
            TryTap("Picture");
        if (!game.Wait(1).Stack.Contains(ScreenType.InputDialogSmall))
            return false;
        Note("type the code");
        game.Type(Installation.AccessCode);
        TryTap("Save", afterSeconds: 0.5f);
        return CanTap("Test Screens");
    }

    /// <summary>Of every control of the screen in front, scrolled to if need be, taps the one that has been tried least.</summary>
    void TapLeastTried()
    {
        if (game.Ask(() => ScreensManager.instance.OpenScreens) is not [.., var front])
            return;
        var names = front
            .Descendants()
            .Where(node => node is Pressable && node.IsLive && NameOf(node) != node.GetType().Name)
            .Select(NameOf)
            .Where(name => name != CrashButton)
            .Distinct();
        if (LeastTried(names) is not { } least)
            return;
        game.ScrollTo(least);
        TryTap(least);
    }

    /// <summary>Opens the screen that nothing in the game opens and that has been tried least, as a developer tries it.</summary>
    void OpenLeastTried()
    {
        var name = LeastTried(Dormant.Select(dormant => $"{dormant.Screen}"));
        var (screen, data) = Array.Find(Dormant, dormant => $"{dormant.Screen}" == name);
        tapCounts[name!] = tapCounts.GetValueOrDefault(name!) + 1;
        Note($"open {screen}");
        game.Open(screen, game.Ask(data));
    }

    string? LeastTried(IEnumerable<string> names)
    {
        string[] shuffled = [.. names];
        dice.Shuffle(shuffled);
        return shuffled.MinBy(name => tapCounts.GetValueOrDefault(name));
    }
}
