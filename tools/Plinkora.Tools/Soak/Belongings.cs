namespace Plinkora.Tools.Soak;

/// <summary>
/// What the player holds as the bot sees it before the window closes, and what the next launch has to bring back:
/// all of it, with the reward of a level-up dialog that stood open and unclaimed paid once, every quest where it
/// stood, and the daily rewards as far as they were taken.
/// </summary>
public sealed class Belongings
{
    /// <summary>Longer than a video takes to load and play.</summary>
    static readonly TimeSpan VideoPatience = TimeSpan.FromMinutes(2);

    readonly bool isCounted;

    /// <summary>False where the next launch rolls the day's quests anew.</summary>
    readonly bool isWithQuests;

    /// <summary>The game time before the window closed, at which the next launch reads the daily rewards too.</summary>
    readonly DateTime at;

    readonly (string What, string? Held)[] parts;

    Belongings(GameDriver game, long? diamonds, bool isWithQuests, DateTime at)
    {
        (isCounted, this.isWithQuests, this.at) = (diamonds is not null, isWithQuests, at);
        var (player, settings) = (game.Run.Globals.userProfile, game.Run.Globals.gameSettings);
        parts =
        [
            (
                "the player",
                $"{player.userId} {player.firstName} {player.avatar} {player.loginType}, "
                    + (diamonds is { } count ? $"{count} diamonds, " : "")
                    + $"exponent {player.exp}/{player.maxExp}, score {game.Score}/{player.maxScore.TrimStart('0')}, "
                    + $"theme {settings.selectedThemeId}, sound {settings.sounds}, vibration {settings.vibrate}"
            ),
            ("the quests", isWithQuests ? game.Ask(() => Standing.QuestsOf(DailyQuestManager.instance)) : null),
            ("the daily rewards", game.Ask(() => $"{Standing.Rewards(Prefs)}; {Standing.RewardsAsRead(Prefs, at)}")),
        ];
    }

    /// <param name="isLevelUpUnseen">
    /// The player's level has risen past the last level-up whose dialog the bot saw. A launch pays such a reward
    /// too, but the bot has not been shown what it is, so the diamonds are left out.
    /// </param>
    /// <param name="diamondsAtLevelUp">
    /// What the player had when the open level-up dialog came up. Its reward is owed on top of that, even where a
    /// start-up that a sign-in reran has paid it behind the dialog since.
    /// </param>
    public static Belongings Seen(GameDriver game, bool isLevelUpUnseen = false, long? diamondsAtLevelUp = null)
    {
        var owed = ShownReward(game);
        var diamonds = owed is { } reward
            ? Math.Min((diamondsAtLevelUp ?? game.Run.Globals.userProfile.stars) + reward, int.MaxValue)
            : game.Run.Globals.userProfile.stars;
        var (isWithQuests, at) = game.Ask(() => (Standing.IsQuestDayKept(Prefs, Clock.Now), Clock.Now));
        return new(game, isLevelUpUnseen ? null : diamonds, isWithQuests, at);
    }

    /// <summary>Compares what the relaunched game holds with what was seen before.</summary>
    public void ExpectIn(GameDriver relaunched)
    {
        var diamonds = isCounted ? relaunched.Run.Globals.userProfile.stars : (long?)null;
        var found = new Belongings(relaunched, diamonds, isWithQuests, at).parts;
        foreach (var ((what, held), (_, now)) in parts.Zip(found))
        {
            if (held != now)
                throw new SoakException($"Leaving and coming back turned {what}\n  {held}\ninto\n  {now}");
        }
    }

    /// <summary>
    /// The figure on the open level-up dialog, once the video that it offers can no longer change it; none when no
    /// dialog is open then, as its reward has been claimed meanwhile.
    /// </summary>
    static int? ShownReward(GameDriver game)
    {
        if (!game.Stack.Contains(ScreenType.NewMileStoneAchievedScreen))
            return null;
        // The figure fades over to the multiplied reward a moment after the video.
        game.WaitUntil(() => !game.Stack.Contains(ScreenType.VideoAd), VideoPatience.TotalSeconds).Wait(1);
        var dialog = game.Ask(() =>
            ScreensManager.instance.OpenScreens.OfType<NewMileStoneAchievedScreen>().SingleOrDefault()
        );
        return dialog is null ? null : LevelUpClaim.Figure(dialog);
    }
}
