namespace Plinkora.Tools.Driving;

/// <summary>Follows the first game's tutorial and the introductions of the power-ups.</summary>
public static class LessonPlay
{
    public static IReadOnlyList<int> TutorialLanes { get; } = [2, 2, 4];

    extension(GameDriver game)
    {
        /// <summary>Waits until the tutorial lets the pointer through to the board.</summary>
        public GameDriver WaitForTutorialStep() =>
            game.WaitUntil(() => game.Visible<TutorialMask>().Any(mask => mask.HolePassesInput));

        public GameDriver TakeTutorialShots(int count)
        {
            foreach (var lane in TutorialLanes.Take(count))
                game.WaitForTutorialStep().Shoot(lane);
            return game;
        }

        /// <summary>Plants a game of a player who has every power-up and diamonds to spend.</summary>
        public GameDriver PlantWithPowerUps(string rows, int current, int second = 1, int diamonds = 200) =>
            game.AsRegular(diamonds: diamonds)
                .Do(() => Globals.userProfile.installVersion = Constants.powerupsLockVersion - 1)
                .Plant(rows, current, second);

        /// <summary>Plants a game in which the player has just reached a level, and waits for what it unlocks.</summary>
        public GameDriver PlantAtUnlock(int unlockExp, string rows, int current, int second) =>
            game.AsRegular(unlockExp - 1)
                .Plant(rows, current, second)
                .Do(() => Globals.userProfile.exp = unlockExp)
                .Do(game.Display.showLevelInfoScreen)
                .WaitUntil(() => game.Stack.Contains(ScreenType.PowersUpIntroScreen));

        /// <summary>Goes on from an introduction until the hand points at the unlocked button.</summary>
        public GameDriver ContinueToTryOut() =>
            game.WaitFor("Continue").Tap("Continue").WaitUntil(() => game.Visible<PointingHand>().Any());
    }
}
