/*
 * Drives the shared dialogs through the game as a player would, by taps, keys and waiting, and
 * checks what they report back. Callbacks write into one list of answers, so a test sees which of
 * them ran, how often and in what order. The last theory earns each kind of reward by its own
 * route and then makes the same checks on the dialog that follows.
 */
namespace Plinkora.Tests.App.Dialogs;

public sealed class CommonDialogTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();
    readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChoiceReportsEitherItsButtonOrTheBackKey()
    {
        var choice = new ChoiceDialogSmallTwoBtnsData
        {
            buttonTexts = ["Yes", "No"],
            buttonColors = [ButtonColor.Red, ButtonColor.Green],
            buttonCallbacks = [() => answers.Add("yes"), () => answers.Add("no")],
            onPop = () => answers.Add("back"),
        };

        game.Open(ScreenType.ChoiceDialogSmallTwoBtns, choice).Tap("No");
        game.Open(ScreenType.ChoiceDialogSmallTwoBtns, choice).Back();
        // Two texts with no colours: this dialog must not come up, so "Yes" is not to be seen
        // below.
        game.Open(ScreenType.ChoiceDialogSmallTwoBtns, choice with { buttonColors = [] });

        Assert.Equal(["no", "back"], answers);
        Assert.False(game.Sees("Yes"));
    }

    /// <summary>
    /// The limits count characters without the spaces: "a b" has 2 and is too short for 3, while "a
    /// b c d e" has 5 and just fits. What is saved is still the text as typed, spaces included.
    /// </summary>
    [Theory]
    [InlineData("a b", "Minimum 3 characters")]
    [InlineData("abcdef", "Name should not have more than 5 characters")]
    [InlineData("err", "This value is invalid")]
    [InlineData("a b c d e", null)]
    public void InputIsSavedAsTypedOnlyWhenItPassesTheChecks(string text, string? error)
    {
        var data = new InputDialogData
        {
            minCharLimit = 3,
            maxCharLimit = 5,
            invalidVals = ["err"],
            onSave = answers.Add,
        };

        game.Open(ScreenType.InputDialogSmall, data).Type(text).Tap("Save");

        Assert.Equal(error is null ? [text] : [], answers);
        if (error is null)
            return;
        Assert.True(game.Sees(error));
        // One more character is enough to clear the error, before any new attempt to save.
        Assert.False(game.Type("x").Sees(error));
    }

    [Fact]
    public void AnInputDialogThatIsSlidingOutTakesNoKeys()
    {
        var data = new InputDialogData
        {
            minCharLimit = 3,
            maxCharLimit = 5,
            onSave = answers.Add,
        };

        // Enter comes straight after Back, while the dialog is still leaving. The text "abc"
        // passes the limits, so an accepted key would show up as an answer.
        game.Open(ScreenType.InputDialogSmall, data).Type("abc").Back().Press(Key.Enter);

        Assert.Empty(answers);
        Assert.False(game.Wait(1).Open(ScreenType.InputDialogSmall, data).Sees("Minimum 3 characters"));
    }

    [Fact]
    public void AWaitTimesOutFromItsOwnOpeningAndItsErrorDismissesBoth()
    {
        var data = new LoaderData
        {
            secondText = "Still waiting",
            showSecondText = true,
            showErrorScreen = true,
            onPop = () => answers.Add("gave up"),
        };
        // The first opening uses up 8 seconds and is closed. If that time counted for the second
        // opening, the second text would already show 8 seconds into it.
        game.Open(ScreenType.Loader, data).Wait(8).Do(() => ScreensManager.instance.popScreen(ScreenType.Loader));

        Assert.False(game.Open(ScreenType.Loader, data).Wait(8).Sees("Still waiting"));
        Assert.True(game.Wait(2).Sees("Still waiting"));
        // This is 28 seconds into the second opening, with the loader still alone. Two seconds
        // later there is an error to confirm, and its one "Ok" must empty the whole stack.
        Assert.Equal([ScreenType.Loader], game.Wait(18).Stack);
        game.Wait(2).Tap("Ok");

        Assert.Empty(game.Stack);
        Assert.Equal(["gave up"], answers);
    }

    [Fact]
    public void ThePolicyCannotBeEscapedAndALinkThatIsNotSetUpSaysSo()
    {
        game.Open(ScreenType.GDPRScreen, new GDPRScreenData { acceptBtnCallback = () => answers.Add("accepted") });

        // Back has to leave the screen open, or the taps after it would find nothing. Accepting
        // runs the callback but does not close the screen either.
        game.Back().Tap("Privacy Policy").WaitFor("This link is not set up.").Tap("Accept");

        Assert.Equal([ScreenType.GDPRScreen], game.Stack);
        Assert.Equal(["accepted"], answers);
        Assert.Empty(game.Host.OpenedAddresses);
    }

    public static TheoryData<string, int> PaidRewards =>
        new()
        {
            { "video", 20 },
            { "daily reward", 5 },
            { "quest", 10 },
        };

    // Wherever diamonds are paid, the dialog that says so shows them as the other reward dialogs do.
    [Theory]
    [MemberData(nameof(PaidRewards))]
    public void Every_paid_reward_is_shown_with_its_diamonds_in_large_figures(string reward, int diamonds)
    {
        game.AsRegular();
        // Read before the reward is earned, so the balance check below measures the payment alone.
        var before = Globals.userProfile.stars;
        _ = reward switch
        {
            "video" => game.Tap("Video").WatchVideo(),
            "daily reward" => game.Wait(3).Open(ScreenType.DailyRewardManager).Tap("Claim").Wait(1),
            _ => ClaimFinishedQuest(),
        };

        var amount = Assert.Single(game.Visible<DiamondAmount>());
        Assert.Equal($"+{diamonds}", Assert.Single(amount.Children.OfType<Label>()).PlainText);
        Assert.Equal(before + diamonds, Globals.userProfile.stars);
        Assert.True(game.Sees("Ok"));
    }

    /// <summary>
    /// Reports 200 merges in one go, which finishes a quest without playing, and then claims it
    /// through the quest screen.
    /// </summary>
    GameDriver ClaimFinishedQuest()
    {
        DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.Merge, 200);
        return game.Tap("Quests").Wait(1).Tap("Claim").Wait(1);
    }
}
