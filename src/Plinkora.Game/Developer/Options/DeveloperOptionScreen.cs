/*
 * Lays out the developer settings in the constructor and keeps the two readouts and the log
 * buttons as fields, because updateTextUI refreshes them later. OnOpen saves the analysis data and
 * then does the first refresh. Handlers either open another screen, write straight to global
 * state, or ask for text through DeveloperPrompt and apply it in the callback. Those that change
 * something shown here call updateTextUI last, so that it reads the new state.
 */
namespace Plinkora.Game.Developer.Options;

public sealed record DeveloperOptionScreenData
{
    public Action? onPop;
}

/// <summary>The hub of the developer's settings: the draw of new blocks, the play analysis, sound and the A/B test.</summary>
public sealed class DeveloperOptionScreen : DeveloperPage<DeveloperOptionScreenData>
{
    /// <summary>A list of limits has one for each level of play.</summary>
    const int LeastLimits = 3;

    /// <summary>
    /// The length also sets how many variant buttons share a line and how wide each one is.
    /// </summary>
    static readonly string[] Variants = ["A", "B", "C"];

    readonly Readout info = new();
    readonly Readout abTest = new();
    readonly RowButton[] logButtons;

    public DeveloperOptionScreen()
        : base("OPTIONS")
    {
        RowButton[] boardButtons =
        [
            Tile(Icons.Chart, "Block weights", onBtnProb, isSilent: true),
            Tile(Icons.ArrowsUp, "BOR limit", onBtnBorLimit, isSilent: true),
        ];
        // Decided once, when the page is built: the tiles stay disabled on this page if no game
        // existed at that moment.
        foreach (var button in boardButtons)
            button.Interactable = GameCore.m_instance is not null;
        logButtons =
        [
            Tile(Icons.Document, "Share play log", onBtnShareLogFile, isSilent: true),
            DeleteTile("Delete play log", onBtnDeleteLogFile),
        ];
        var remoteWeights = new InputBox("Weights for the game's configuration", Style.PageWidth);
        remoteWeights.Field.EditEnded += onPieceProChanges;

        Section(
            GameCore.m_instance is null ? "NEW BLOCKS (DURING A GAME ONLY)" : "NEW BLOCKS",
            info,
            Grid(2, boardButtons),
            SwitchRow(Icons.Block, "Eliminate on 32K", UIGlobals.isEliminationOn32K, onBtnEliminateOn32K)
        );
        Section(
            "PLAY ANALYSIS",
            Grid(
                2,
                [
                    Tile(Icons.Clock, "BOR time limits", onBtnBORTime),
                    Tile(Icons.Themes, "Board fill limits", onBtnBoardFill, isSilent: true),
                    .. logButtons,
                ]
            ),
            new RowButton(Icons.Share, "Share saved game", onBtnShareGame, Kit.Spacer(0)) { IsSilent = true }
        );
        Section(
            "FEEDBACK",
            Grid(
                2,
                Tile(Icons.Sound, "Sounds", onBtnSoundOption),
                Tile(Icons.Vibrate, "Vibration", onBtnVibrationOption)
            )
        );
        Section("A/B TEST", abTest, Grid(Variants.Length, Variants.Select(VariantButton)));
        Section("REMOTE WEIGHTS", remoteWeights);
    }

    /// <summary>An id that ends in a variant's letter has an underscore before it.</summary>
    static bool IsInTest => Globals.userProfile.abTestId?.Contains('_') == true;

    /// <summary>
    /// Null when there is no ComplexityManager; readers fall back to an empty list or a blank.
    /// </summary>
    static IReadOnlyList<int>? Weights => ComplexityManager.instance?.blockProbabs;

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        // Comes before the refresh, which looks for the log file on disk.
        GameAnalysisManager.instance.saveData(isQuit: false);
        updateTextUI();
    }

    static void onBtnSoundOption() => ScreensManager.instance.pushScreen(ScreenType.DeveloperSoundScreen);

    static void onBtnVibrationOption() => ScreensManager.instance.pushScreen(ScreenType.DeveloperVibrationScreen);

    static void onBtnShareGame() => NativeShareOlder.textShare(Globals.userProfile.savedGame);

    /// <summary>
    /// Without a stored limit the prompt starts with -1, which just fits the two characters
    /// allowed. With no game running, the entered text is dropped.
    /// </summary>
    static void onBtnBorLimit() =>
        DeveloperPrompt.Ask(
            "BOR single Value",
            $"{Prefs.GetInt(GameCore.BorLimitKey, -1)}",
            minLength: 1,
            maxLength: 2,
            text => GameCore.m_instance?.dev_onBORLimitEntered(text)
        );

    static void onPieceProChanges(string text)
    {
        // Stops when there is no such feature or its tag1 is null or empty. Otherwise the text
        // goes into tag2 and is saved before the weights are updated.
        if (AppManager.instance.GetFeaturesConfig(FeaturesTypes.GameParam) is not { tag1.Length: > 0 } feature)
            return;
        feature.tag2 = text;
        DatabaseManager.instance.SaveFeaturesConfig(feature);
        ComplexityManager.instance?.updatePiecesProbabs();
    }

    void updateTextUI()
    {
        // Both values are nullable, and a null prints as nothing. With five weights and a winMin
        // of 3 the last line reads "3,7", since 3 + 5 - 1 = 7; without a game both of its numbers
        // are blank.
        var (size, first) = (Weights?.Count, GameCore.m_instance?.winMin);
        info.Show(
            $"WinSize : {size}",
            $"Prob : {NumberList.Write(Weights ?? [])}",
            $"WinValues : {first},{first + size - 1}"
        );
        abTest.Show($"Test id : {Globals.userProfile.abTestId}");
        // Sharing and deleting need an existing file, so this check is repeated at each refresh
        // and disables both buttons after a successful delete.
        foreach (var button in logButtons)
            button.Interactable = File.Exists(GameAnalysisManager.LogFilePath);
    }

    SlabButton VariantButton(string letter) =>
        new SlabButton($"Variant {letter}", Style.Neutral, () => onBtnTest(letter))
        {
            IsSilent = true,
            Interactable = IsInTest,
        }.Sized(CellWidth(Variants.Length), Style.Target);

    void onBtnTest(string letter)
    {
        var profile = Globals.userProfile;
        // Swaps the last character for the chosen letter, so "x_A" becomes "x_C". The range would
        // throw on an empty id, but the buttons are enabled only when the id has an underscore as
        // the page is built.
        profile.abTestId = profile.abTestId?[..^1] + letter;
        AppManager.instance.updateUserProfile(profile, false);
        updateTextUI();
    }

    void onBtnEliminateOn32K(bool isOn)
    {
        UIGlobals.isEliminationOn32K = isOn;
        updateTextUI();
    }

    void onBtnProb() =>
        DeveloperPrompt.Ask(
            "Prob Values/winSize",
            NumberList.Write(Weights ?? []),
            minLength: 4,
            maxLength: 200,
            text =>
            {
                GameCore.m_instance?.onNewProbEntered(text, newValues: true);
                updateTextUI();
            }
        );

    void onBtnBORTime() => AskForLimits("BOR time limit Values", UIGlobals.BORTimeLimitList);

    void onBtnBoardFill() => AskForLimits("board Fill limit Values", UIGlobals.boardFillLimitList_Up);

    /// <summary>
    /// Edits the given list in place, so the lists in UIGlobals keep their identity and take the
    /// new values at once. The minimum length of 5 is that of the shortest valid entry, such as
    /// "1,2,3".
    /// </summary>
    void AskForLimits(string title, List<int> limits) =>
        DeveloperPrompt.Ask(
            title,
            NumberList.Write(limits),
            minLength: 5,
            maxLength: 20,
            text =>
            {
                // Zeros and pieces that are no number do not count: "10,0,20,x" leaves two limits,
                // too few, and the old ones stay. More than three are accepted.
                if (NumberList.NonZero(text) is { Count: >= LeastLimits } typed)
                {
                    limits.Clear();
                    limits.AddRange(typed);
                    GameAnalysisManager.instance.updateDev();
                }
                updateTextUI();
            }
        );

    void onBtnShareLogFile() =>
        Log.Guard(
            nameof(onBtnShareLogFile),
            () =>
            {
                // Read first, so a missing or locked file throws before anything is scrolled or
                // shared. The log replaces the weights in the top readout until the next refresh.
                info.Show(File.ReadAllText(GameAnalysisManager.LogFilePath));
                List.Offset = 0;
                NativeShareOlder.fileShare("User Data", GameAnalysisManager.LogFilePath);
            }
        );

    void onBtnDeleteLogFile()
    {
        // File.Delete accepts a file that is already gone, but throws when the file is in use or
        // access is denied.
        Log.Guard(nameof(onBtnDeleteLogFile), () => File.Delete(GameAnalysisManager.LogFilePath));
        updateTextUI();
    }
}
