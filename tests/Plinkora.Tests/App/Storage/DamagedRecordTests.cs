/*
 * Damages one record of a played game's preference store, starts the game on the result and checks
 * the screens, the warnings and what is stored after quitting. The played store is built once,
 * lazily, and shared, so Launch works on a deep clone of it. Launch applies a case's changes in a
 * fixed order: those for both files, then those for the previous file, and last the damage, which
 * reaches the main file alone. The balances differ between the cloud's copy, the main file and, in
 * some cases, the previous file, so the number on screen tells which source the game restored
 * from.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Plinkora.Tests.App.Storage;

/// <summary>
/// One record of a preference file that is still readable is damaged, as a player's machine may leave it. The previous
/// file is a copy of the whole store, as one more save leaves it, unless a case takes it away.
/// </summary>
public sealed class DamagedRecordTests : IDisposable
{
    /// <summary>
    /// The balance in the copy under ProfileSync.BaseKey. It has to differ from Diamonds, because a
    /// case that falls back to the cloud's copy is told from the others by seeing 900 and not 950.
    /// </summary>
    const int SentDiamonds = 900;
    const int Diamonds = 950;
    const int Exp = 14;
    /// <summary>
    /// The wallpaper's id, not its place in the purchase list: the entry that the cases look for
    /// carries index 6.
    /// </summary>
    const int BoughtWallpaper = 1;
    /// <summary>
    /// Played records 150 merges towards the quest's target of 200. A set of quests rolled anew
    /// does not show this text, so seeing it means that the old progress came back.
    /// </summary>
    const string MergesMade = "150/200";
    /// <summary>
    /// An entry that contradicts the purchase, with the same index 6 but status -100. It ends in a
    /// comma so that copies can go straight after the list's opening bracket and leave the JSON
    /// well formed.
    /// </summary>
    const string Locked = """{"type":"bg","index":6,"status":-100},""";

    /// <summary>A player of level 7 who has bought the wallpaper with a price and made progress on a quest.</summary>
    static readonly Lazy<JsonObject> Played = new(() =>
    {
        // Plays the store into being through the game's own calls, so that its records have the
        // form the game writes. The driver is disposed when the factory ends; only the parsed JSON
        // outlives it.
        using var game = GameDriver.AtHome().AsRegular(exp: Exp, diamonds: SentDiamonds);
        // Waits until the copy under BaseKey holds 900. If the balance rose to 950 before that,
        // the two copies might not differ, and the cases with no previous file could not tell them
        // apart.
        game.WaitUntil(() => Json.Read<UserProfile>(Prefs.GetString(ProfileSync.BaseKey))?.stars == SentDiamonds)
            .Do(() =>
            {
                // Unlock takes a position in the list, while OnWallpaperChanged on the next line
                // takes the wallpaper's id, hence the conversion here.
                ThemesStatusList.Load().Unlock(ThemesStatusList.PositionOfWallpaper(BoughtWallpaper));
                ThemeManager.OnWallpaperChanged(BoughtWallpaper);
                // Puts a feature list into the store, as the feature cases need a healthy record
                // under FeaturesKey to damage and to compare with.
                PlayerPrefManager.SaveFeatureConfigs(PlayerPrefManager.loadDefaultConfigAndIAPs());
                DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.Merge, 150);
                AppManager.instance.setMilestoneCompleted(Exp);
                // Diamonds earned since the cloud last had the profile.
                Globals.userProfile.stars = Diamonds;
                // The balance was set directly on the shared profile, so this call is what hands
                // it on to be stored before the game quits.
                AppManager.instance.updateUserProfile(Globals.userProfile, true);
            })
            .Quit();
        // Read after Quit, when the game no longer runs and writes. A file that reads as null
        // gives an empty object.
        return Json.Read<JsonObject>(File.ReadAllText(game.Run.Folder.Preferences)) ?? [];
    });

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so each case has its own
    /// driver and its own preference folder to damage.
    /// </summary>
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    string Preferences => game.Run.Folder.Preferences;

    // With no previous file, what is left of the damaged profile is newer than the copy sent to the cloud, and is laid
    // over it: that copy gives only the fields that were lost.
    [Theory]
    [InlineData("cut short", true, "copy saved just before")]
    [InlineData("cut short", false, "A part of your saved progress was damaged")]
    [InlineData("far beyond play in size", false, "A part of your saved progress was damaged")]
    [InlineData("of another shape", true, "copy saved just before")]
    [InlineData("of another shape", false, "copy last sent to the cloud")]
    [InlineData("with a field of another kind", true, "copy saved just before")]
    [InlineData("with values that no play makes", true, "copy saved just before")]
    [InlineData("with values that no play makes", false, "A part of your saved progress was damaged")]
    public void A_damaged_profile_comes_back_from_the_copy_that_loses_least(
        string damage,
        bool withPrevious,
        string warning
    )
    {
        // The cut falls 20 characters after the start of "stars":950, which is 11 characters long,
        // so the balance survives it. "[1]" is valid JSON with no field to salvage, which is why
        // that case without a previous file falls back to the cloud's 900. The oversized name adds
        // 100,000 characters, and the last arm gives exp and maxExp values out of range.
        var damaged = Launch(
            PlayerPrefManager.ProfileKey,
            profile =>
                damage switch
                {
                    "cut short" => profile[..(profile.IndexOf($"\"stars\":{Diamonds}", StringComparison.Ordinal) + 20)],
                    "far beyond play in size" => profile.Replace(
                        "\"firstName\":\"Robin\"",
                        $"\"firstName\":\"Robin{new string('n', 100_000)}\""
                    ),
                    "of another shape" => "[1]",
                    "with a field of another kind" => profile.Replace($"\"stars\":{Diamonds}", "\"stars\":\"many\""),
                    _ => profile.Replace("\"exp\":14", "\"exp\":9999").Replace("\"maxExp\":14", "\"maxExp\":-2"),
                },
            withPrevious
        );

        // The expected balance follows from the warning: the one that names the cloud means 900,
        // and the others mean 950, which both the previous file and the remains of the damaged
        // profile hold.
        var diamonds = warning.Contains("cloud", StringComparison.Ordinal) ? SentDiamonds : Diamonds;
        Assert.Equal((true, true), (game.Sees($"{diamonds}"), game.Sees("LEVEL 7")));
        Assert.True(Warns(warning));
        game.Quit();
        // Equivalent compares only the fields named here, so the rest of the stored profile may
        // differ.
        Assert.Equivalent(new { firstName = "Robin", stars = diamonds }, game.StoredProfile);
        // The damaged text is kept under its own key, up to 65,536 characters. The name of over
        // 100,000 characters reaches that limit, so there the first 65,536 are expected; a shorter
        // text must be kept whole.
        Assert.Equal(
            damaged[..Math.Min(damaged.Length, 1 << 16)],
            game.StoredPreferences.GetString(PlayerPrefManager.UnreadableProfileKey)
        );
    }

    // The previous file is one purchase old: the wallpaper was bought since for 75, and the player renamed after it.
    [Theory]
    [InlineData("\"exp\":3.5", "Robyn", false)]
    [InlineData("\"stars\":1e12", "Robyn", false)]
    [InlineData("\"score\":\"12ab\"", "Robyn", false)]
    [InlineData("\"userId\":\"\"", "Robyn", true)]
    [InlineData("\"firstName\":\"Ro\\ud800byn\"", "Robin", true)]
    public void A_field_that_no_play_makes_comes_back_alone_or_with_the_whole_moment_it_belongs_to(
        string damage,
        string name,
        bool alone
    )
    {
        // Takes the field's name with its quotes and colon: "exp":3.5 gives "exp": as the text to
        // search for. The opening quote keeps it from matching inside "maxExp":.
        var field = damage[..(damage.IndexOf(':') + 1)];
        string userId = "";
        // The pattern matches the field with its old value, either a quoted text or everything up
        // to the next comma or brace, and puts the damaged pair in its place. Dollar signs are
        // doubled because a regex replacement would read a single one as a group reference.
        Launch(
            PlayerPrefManager.ProfileKey,
            profile => Regex.Replace(profile, $"{Regex.Escape(field)}(\"[^\"]*\"|[^,}}]*)", damage.Replace("$", "$$")),
            withPrevious: true,
            store =>
            {
                // Goes into both files, but the change to the previous file below sets the name
                // back. Robyn is therefore in the main file alone, and Robin on screen means that
                // the name came from the previous file.
                store[PlayerPrefManager.ProfileKey] = WithProfile(
                    store,
                    profile => profile with { firstName = "Robyn" }
                );
                // Remembered because the case that empties userId must get this same value back
                // from the previous file.
                userId = Json.Read<UserProfile>($"{store[PlayerPrefManager.ProfileKey]}")!.userId;
            },
            changePrevious: store =>
            {
                // Undoes the purchase in the previous file in three places that belong together:
                // the balance goes up by 75 to 1,025, the list entry goes back to -100, and the
                // wallpaper in use becomes -1.
                store[PlayerPrefManager.ProfileKey] = WithProfile(
                    store,
                    profile => profile with { stars = Diamonds + 75, firstName = "Robin" }
                );
                store["userThemesStatus"] = $"{store["userThemesStatus"]}".Replace(
                    """{"type":"bg","index":6,"status":100}""",
                    """{"type":"bg","index":6,"status":-100}""",
                    StringComparison.Ordinal
                );
                store["WallpaperId"] = -1;
            }
        );

        // A lost name or id is filled in alone and the balance stays 950. A lost exp, balance or
        // score brings back the moment before the purchase, so 1,025 is expected, though the newer
        // name Robyn stays.
        var diamonds = alone ? Diamonds : Diamonds + 75;
        Assert.True(game.Sees($"{diamonds:N0}") && game.Sees("LEVEL 7"), string.Join(" | ", game.Texts));
        // The price of 75 shows only while the wallpaper is unbought. It must be back when the
        // balance is back, or the player would have both the diamonds and the wallpaper.
        Assert.Equal(!alone, game.Tap("Themes").WaitFor(ScreenType.ThemeSelectorScreen).Sees("75"));
        Assert.Equivalent(
            new
            {
                userId,
                firstName = name,
                stars = diamonds,
                exp = Exp,
            },
            game.Quit().StoredProfile
        );
    }

    [Fact]
    public void A_profile_cut_short_with_no_copy_elsewhere_keeps_what_comes_before_the_cut()
    {
        // Cuts just before the userId field and removes the cloud's copy as well, so the fields in
        // front of the cut are the only source for the balance and the level.
        Launch(
            PlayerPrefManager.ProfileKey,
            profile => profile[..profile.IndexOf("\"userId\"", StringComparison.Ordinal)],
            withPrevious: false,
            store => store.Remove(ProfileSync.BaseKey)
        );

        Assert.True(game.Sees($"{Diamonds}") && game.Sees("LEVEL 7"), string.Join(" | ", game.Texts));
        Assert.True(Warns("A part of your saved progress was damaged"));
        Assert.Equivalent(new { stars = Diamonds, exp = Exp }, game.Quit().StoredProfile);
    }

    [Fact]
    public void A_profile_cut_inside_its_board_with_no_copy_elsewhere_keeps_the_score_as_a_lost_game_would()
    {
        // The profile holds its board as text, so the board's JSON is encoded once more, as a JSON
        // string with its quotes, before it is put into the raw profile.
        var board = JsonValue.Create(BoardPlay.Saved("9 8 0 0 0", current: 2).ToJson()).ToJsonString();
        Launch(
            PlayerPrefManager.ProfileKey,
            profile =>
            {
                // The key with its colon takes 12 of the 40 characters, so the cut leaves 28
                // characters of the board's text: the field has begun but its value never ends.
                var whole = profile.Replace("\"savedGame\":\"\"", $"\"savedGame\":{board}");
                return whole[..(whole.IndexOf("\"savedGame\"", StringComparison.Ordinal) + 40)];
            },
            withPrevious: false,
            store => store.Remove(ProfileSync.BaseKey)
        );
        Assert.True(Warns("A part of your saved progress was damaged"));

        // A lost board leaves the level and the score, and a new game begins at the level.
        game.Tap("PLAY").Wait(2);
        Assert.True(game.Sees("TAP TO START") && game.Sees("9,436") && game.Sees("LEVEL 7"));
        game.Tap("TAP TO START").Wait(1).Shoot(2);
        // One tile after one shot shows that the new board was empty, while the score of 9436
        // carried over from the profile.
        Assert.Equal((9436, 1), ((int)game.Score, game.Board.Grid.Tiles.Count));
    }

    [Theory]
    [InlineData(900, "the same game", "it goes on from the copy saved just before")]
    [InlineData(-3, "the same game", "it goes on from the copy saved just before")]
    [InlineData(900, "an earlier score", "it goes on from the copy saved just before")]
    [InlineData(900, "no previous file", "a new game begins at your level")]
    public void A_board_with_a_block_that_no_play_makes_comes_back_from_the_previous_file_only_with_its_own_score(
        int wrong,
        string previous,
        string warning
    )
    {
        var board = BoardPlay.Saved("9 8 0 0 0 / 3 0 0 0 0", current: 2).ToJson();
        // The board is put into both files, and the damage then changes the first cell in the main
        // file alone. The search for [9,8, works on the raw profile, although the board is a text
        // inside it, because digits, commas and brackets are not escaped there.
        Launch(
            PlayerPrefManager.ProfileKey,
            profile => profile.Replace("[9,8,", $"[{wrong},8,", StringComparison.Ordinal),
            withPrevious: previous != "no previous file",
            store =>
                store[PlayerPrefManager.ProfileKey] = WithProfile(store, profile => profile with { savedGame = board }),
            changePrevious: store =>
            {
                // Gives the previous file the same board with a score of 9000. A restored board
                // must bring that score along, so 9000 is expected and not the main file's 9436.
                if (previous == "an earlier score")
                    store[PlayerPrefManager.ProfileKey] = WithProfile(
                        store,
                        profile => profile with { score = AbbreviationUtility.ScoreBigIntToString(9000) }
                    );
            }
        );

        game.Tap("PLAY").Wait(2);

        Assert.True(Warns(warning), string.Join(" | ", game.Texts));
        // The warnings that speak of a copy belong to the cases where the board returns with its 3
        // tiles; the other one means an empty board with the score kept.
        var restored = warning.Contains("copy", StringComparison.Ordinal);
        Assert.Equal(restored ? 3 : 0, game.Board.Grid.Tiles.Count);
        Assert.Equal(previous == "an earlier score" ? 9000 : 9436, (int)game.Score);
        // Looks at the stored text, so a restored board must also have been saved with its healthy
        // first cell. With no stored profile the value is null, which equals neither outcome and
        // fails the case.
        Assert.Equal(
            restored,
            game.Quit().StoredProfile?.savedGame.StartsWith("""{"blocksList":[9,8,""", StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData("cut short", BoughtWallpaper, false)]
    [InlineData("of another shape", BoughtWallpaper, false)]
    [InlineData("with a field of another kind", 3, true)]
    [InlineData("with values that no play makes", BoughtWallpaper, false)]
    [InlineData("with values that no play makes", 3, true)]
    [InlineData("far beyond play in size", 3, true)]
    [InlineData("cut short", 3, false)]
    [InlineData("far beyond play in size", 3, false)]
    public void A_damaged_list_of_purchases_keeps_the_bought_wallpaper(string damage, int inUse, bool withPrevious)
    {
        // With no previous file and a list of another shape, the wallpaper in use is what still
        // points to the purchase. With 3 in use, the evidence must come from the list or the
        // previous file. In the oversized list, 10,000 locked entries for index 6 stand before the
        // bought one, which must still win.
        Launch(
            "userThemesStatus",
            list =>
                damage switch
                {
                    "cut short" => CutShort(list),
                    "of another shape" => """{"themeStatusList":{"bg":6}}""",
                    "with a field of another kind" => list.Replace("\"status\":100", "\"status\":\"yes\""),
                    "with values that no play makes" => list.Replace("\"status\":100", "\"status\":-5"),
                    _ => list.Replace("[", "[" + string.Concat(Enumerable.Repeat(Locked, 10_000))),
                },
            withPrevious,
            store => store["WallpaperId"] = inUse
        );

        // No price on the screen means that the wallpaper counts as owned; the stored list is
        // checked too, so that the purchase is not merely shown.
        Assert.False(game.Tap("Themes").WaitFor(ScreenType.ThemeSelectorScreen).Sees("75"));
        Assert.Contains(
            """{"type":"bg","index":6,"status":100}""",
            game.Quit().StoredPreferences.GetString("userThemesStatus")
        );
    }

    [Fact]
    public void A_damaged_list_of_purchases_is_mended_at_launch_while_the_previous_file_still_holds_the_purchase()
    {
        // Wallpaper 3 is in use, so WallpaperId gives no hint of the purchase. The restart comes
        // before Themes is opened, so the purchase has to be mended by the launch itself and still
        // be there at the next one.
        Launch("userThemesStatus", CutShort, withPrevious: true, store => store["WallpaperId"] = 3);

        game.Restart().WaitForHome();

        Assert.False(game.Tap("Themes").WaitFor(ScreenType.ThemeSelectorScreen).Sees("75"));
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
        // The oversized form strips the outer brackets and joins 100 copies of the entries into
        // one list. It is valid JSON throughout, so its size is the damage and not its syntax.
        Launch(
            PlayerPrefManager.FeaturesKey,
            list =>
                damage switch
                {
                    "cut short" => CutShort(list),
                    "of another shape" => """{"type":0,"status":100}""",
                    "with a field of another kind" => list.Replace("\"type\":0", "\"type\":\"video\""),
                    _ => $"[{string.Join(',', Enumerable.Repeat(list[1..^1], 100))}]",
                },
            withPrevious
        );

        Assert.True(game.Sees("+20"));
        // Started a second time because this launch reads what the first one left in the store;
        // the button has to survive both.
        game.Restart().WaitForHome();
        Assert.True(game.Sees("+20"));
        // With a previous file the stored text must be the healthy one to the letter. Without one
        // no list is stored, and the button shows all the same.
        Assert.Equal(
            withPrevious ? healthy : "",
            game.Quit().StoredPreferences.GetString(PlayerPrefManager.FeaturesKey)
        );
    }

    [Theory]
    [InlineData("cut short", true)]
    [InlineData("cut short", false)]
    [InlineData("of another shape", false)]
    [InlineData("with a field of another kind", true)]
    [InlineData("with values that no play makes", true)]
    [InlineData("with values that no play makes", false)]
    [InlineData("far beyond play in size", false)]
    public void A_damaged_set_of_quests_comes_back_or_is_rolled_anew_and_shows_nothing_that_play_cannot_make(
        string damage,
        bool withPrevious
    )
    {
        // The negative case changes target and reward together in the quest with target 200. The
        // oversized case adds 10,000 well-formed quests before the closing brackets, each starting
        // with a comma to follow the last real one.
        Launch(
            DailyQuestManager.dailyQuestDataKey,
            set =>
                damage switch
                {
                    "cut short" => CutShort(set),
                    "of another shape" => """{"DailyQuestDataList":[]}""",
                    "with a field of another kind" => set.Replace("\"target\":200", "\"target\":\"lots\""),
                    "with values that no play makes" => set.Replace(
                        "\"target\":200,\"reward\":10",
                        "\"target\":-100,\"reward\":-100"
                    ),
                    _ => set.Replace(
                        "]}",
                        string.Concat(
                            Enumerable.Repeat(
                                """,{"type":20,"target":5,"reward":5,"progress":0,"status":0,"title":"Merge"}""",
                                10_000
                            )
                        ) + "]}"
                    ),
                },
            withPrevious
        );

        game.Tap("Quests").WaitFor(ScreenType.DailyQuestScreen);

        var rows = game.Visible<DailyQuestScreen>().Single().Descendants().OfType<DailyQuestUIComponent>();
        Assert.Equal(5, rows.Count());
        // A negative target or reward would show as a text with a leading minus, so this catches
        // damage that reached the screen.
        Assert.DoesNotContain(game.Texts, text => text.StartsWith('-'));
        // The old progress and the warning about rebuilding exclude each other: a previous file
        // brings 150/200 back without that warning, and no previous file means new quests with it.
        Assert.Equal(withPrevious, game.Sees(MergesMade));
        Assert.Equal(withPrevious, !Warns("rebuilt"));
    }

    // The quest's reward is not in the previous file's balance, so its claim there pays it once.
    [Fact]
    public void A_damaged_set_of_quests_takes_back_the_whole_moment_of_the_previous_file_with_its_balance()
    {
        const int MergeReward = 10;
        // Both files first get the merge quest completed at 200. The main file then has it
        // collected with a balance of 950 and the other quests spoiled, while the previous file
        // has it unclaimed with 940, so each file agrees with itself.
        Launch(
            DailyQuestManager.dailyQuestDataKey,
            set =>
                WithQuests(
                    set,
                    quest =>
                    {
                        if (quest["type"]!.GetValue<int>() == DailyQuestTypes.Merge)
                            quest["status"] = DailyQuestStatus.Collected;
                        else
                            quest["reward"] = -100;
                    }
                ),
            withPrevious: true,
            store =>
                store[DailyQuestManager.dailyQuestDataKey] = WithQuests(
                    $"{store[DailyQuestManager.dailyQuestDataKey]}",
                    quest =>
                    {
                        if (quest["type"]!.GetValue<int>() == DailyQuestTypes.Merge)
                            (quest["progress"], quest["status"]) = (200, DailyQuestStatus.Completed);
                    }
                ),
            changePrevious: store =>
                store[PlayerPrefManager.ProfileKey] = WithProfile(
                    store,
                    profile => profile with { stars = Diamonds - MergeReward }
                )
        );

        Assert.True(Warns("copy saved just before") && game.Sees($"{Diamonds - MergeReward}"));
        game.Tap("Quests").WaitFor(ScreenType.DailyQuestScreen).Tap($"Claim{DailyQuestTypes.Merge}").Wait(1);
        // 940 and the reward of 10 make 950 again. Had the quests come back without their balance,
        // the claim would give 960 and the reward would be paid twice.
        Assert.Equal(Diamonds, game.Ask(() => Globals.userProfile.stars));
        Assert.True(game.Tap("Ok").Wait(1).Sees("Collected"));
    }

    /// <summary>
    /// Changes the quests of a set given as text and returns new text; the callback edits each
    /// quest in place. It needs a readable set, so a damage built with it leaves the syntax whole
    /// and spoils only values.
    /// </summary>
    static string WithQuests(string set, Action<JsonObject> change)
    {
        var record = JsonNode.Parse(set)!.AsObject();
        foreach (var quest in record["DailyQuestDataList"]!.AsArray())
            change(quest!.AsObject());
        return record.ToJsonString();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_milestone_that_no_play_makes_does_not_take_the_level_up_reward_away(bool withPrevious)
    {
        // Ignores the old record and writes one for 15, a step above the player's 14, with a
        // negative count of offers. The two blocks of 14 planted next are there to merge, and the
        // milestone's screen must open in spite of that record.
        Launch(
            PlayerPrefManager.MilestoneKey,
            _ => Json.Write(Milestones.Of(Exp + 1) with { offers = -5 }),
            withPrevious
        );

        game.Plant(BoardPlay.Saved($"{Exp} 0 0 0 0", current: Exp)).Shoot(0).WaitUntil(() => game.Stack.Count > 0);

        Assert.Equal([ScreenType.NewMileStoneAchievedScreen], game.Stack);
    }

    const string PartlyDamaged = "A part of your saved progress was damaged";
    const string BoardFromPrevious = "it goes on from the copy saved just before";

    // Forty cells and one more, which no board has.
    const string LongBoard =
        """{"blocksList":[9,8,0,0,0,3,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,5]}""";

    /// <summary>
    /// Each value is one that play never stores, laid over a field of the profile, of its board or of the merge quest.
    /// It is mended as the rest of its record's damage is: a field that stands alone from the previous file, the
    /// balance and the counts of what was used and claimed with the whole moment there, a board with its own game there, and a quest, which nothing tells from a
    /// paid one, as collected.
    /// </summary>
    [Theory]
    [InlineData("profile", """{"stars":-1}""", "950", "copy saved just before")]
    [InlineData("profile", """{"hammer":-1}""", "3", "copy saved just before")]
    [InlineData("profile", """{"drCount":-1}""", "3", "copy saved just before")]
    [InlineData("profile", """{"ints":-1}""", "3", PartlyDamaged)]
    [InlineData("profile", """{"firstName":null}""", "\"Robin\"", PartlyDamaged)]
    [InlineData("profile", """{"adConsent":0}""", "100", PartlyDamaged)]
    [InlineData("profile", """{"hideMe":-1}""", "-100", PartlyDamaged)]
    [InlineData("board", """{"secondBlockExp":900}""", "9 8 0 0 0 / 3 0 0 0 0, 2 then 3", BoardFromPrevious)]
    [InlineData("board", LongBoard, "9 8 0 0 0 / 3 0 0 0 0, 2 then 3", BoardFromPrevious)]
    [InlineData("quest", """{"status":100,"progress":0}""", "Merge 200 blocks 200/200 Collected", "rebuilt")]
    public void A_value_that_play_never_stores_is_told_and_mended(
        string record,
        string damage,
        string seen,
        string told
    )
    {
        var over = JsonNode.Parse(damage)!.AsObject();
        var board = BoardPlay.Saved("9 8 0 0 0 / 3 0 0 0 0", current: 2, second: 3).ToJson();
        // A board case is laid over twice: first the damage over the board, then the resulting
        // text over the profile's savedGame. The quest case runs without a previous file, so its
        // set has to be rebuilt from the damaged one.
        Launch(
            record == "quest" ? DailyQuestManager.dailyQuestDataKey : PlayerPrefManager.ProfileKey,
            text =>
                record switch
                {
                    "profile" => Laid(text, over),
                    "board" => Laid(text, new() { ["savedGame"] = Laid(board, over) }),
                    _ => WithQuests(
                        text,
                        quest =>
                        {
                            if (quest["type"]!.GetValue<int>() == DailyQuestTypes.Merge)
                                LayOver(quest, over);
                        }
                    ),
                },
            withPrevious: record != "quest",
            store =>
                store[PlayerPrefManager.ProfileKey] = WithProfile(
                    store,
                    profile => profile with { hammer = 3, drCount = 3, ints = 3, savedGame = board }
                )
        );

        // Seen comes before the check of the warning, because for a board or a quest it first
        // opens the screen on which the texts are then read.
        Assert.Equal(seen, Seen());
        Assert.True(Warns(told), string.Join(" | ", game.Texts));

        string Seen()
        {
            // Writes the live profile to JSON to look its field up by name, so a profile case must
            // damage exactly one field. The value stays in JSON form, which is why the expected
            // name has quotes around it.
            if (record == "profile")
                return Json.Read<JsonObject>(Json.Write(game.Ask(() => Globals.userProfile)))![
                    over.Single().Key
                ]!.ToJsonString();
            if (record == "board")
            {
                game.Tap("PLAY").Wait(2);
                var docks = (game.Board.newBlock?.ValueExp, game.Board.secondBlockManager.getSecondBlockExp(0));
                return $"{game.BoardRows}, {docks.Item1} then {docks.Item2}";
            }
            game.Tap("Quests").WaitFor(ScreenType.DailyQuestScreen);
            // Joins the captions found under the quest's row, leaving out nodes without one, so
            // title, progress and state are compared as a single line.
            return string.Join(
                " ",
                game.Target($"Quest{DailyQuestTypes.Merge}").Descendants().Select(node => node.Caption).OfType<string>()
            );
        }
    }

    static string Laid(string text, JsonObject over)
    {
        var record = JsonNode.Parse(text)!.AsObject();
        LayOver(record, over);
        return record.ToJsonString();
    }

    static void LayOver(JsonObject record, JsonObject over)
    {
        // Each value is cloned because a JSON node can have only one parent, and assigning it
        // while it still belongs to the other object would throw. A null stays null and is written
        // as such.
        foreach (var (name, value) in over)
            record[name] = value?.DeepClone();
    }

    /// <summary>
    /// Goes through the typed profile and returns new text without touching the store, so the
    /// caller has to assign it. It suits healthy changes, as a value of the wrong kind cannot be
    /// expressed this way.
    /// </summary>
    static string WithProfile(JsonObject store, Func<UserProfile, UserProfile> change) =>
        Json.Write(change(Json.Read<UserProfile>($"{store[PlayerPrefManager.ProfileKey]}")!));

    /// <summary>
    /// Keeps the first half, rounded down, so a JSON object or list loses its closing bracket and
    /// no longer parses as a whole.
    /// </summary>
    static string CutShort(string text) => text[..(text.Length / 2)];

    bool Warns(string words) => game.Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Damages the record in the played store and launches the game on it; gives the damaged text.</summary>
    string Launch(
        string key,
        Func<string, string> damage,
        bool withPrevious,
        Action<JsonObject>? alsoChange = null,
        Action<JsonObject>? changePrevious = null
    )
    {
        // Cloned because the played store is shared between cases, and a change made to it here
        // would leak into the next one.
        var store = Played.Value.DeepClone().AsObject();
        alsoChange?.Invoke(store);
        // The game is stopped before the files are written, so that it cannot save its own store
        // over them.
        game.Quit();
        if (withPrevious)
        {
            // Copied after alsoChange and before the damage, so the previous file shares the
            // case's setup but holds the record whole.
            var previous = store.DeepClone().AsObject();
            changePrevious?.Invoke(previous);
            File.WriteAllText(Preferences + ".previous", previous.ToJsonString());
        }
        else
            File.Delete(Preferences + ".previous");
        // A string node turns into its bare text here, without JSON quotes or escapes, so the
        // damage works on the record as the game reads it. A missing key gives an empty text.
        var damaged = damage($"{store[key]}");
        store[key] = damaged;
        File.WriteAllText(Preferences, store.ToJsonString());
        game.Restart().WaitForHome();
        return damaged;
    }
}
