/*
 * Drives a running game through its storage code and checks what the store then holds. Most tests
 * change the live state in Globals or Prefs, save or sign out through DatabaseManager or
 * AppManager, and compare with StoredProfile and StoredPreferences. A save is either immediate or
 * queued, and a queued one is written only later, so game time has to pass before the stored
 * result is judged.
 */
namespace Plinkora.Tests.App.Storage;

public sealed class StorageTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    static DatabaseManager Store => DatabaseManager.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("immediate")]
    [InlineData("wait")]
    [InlineData("minimise")]
    [InlineData("save while minimised")]
    [InlineData("quit")]
    public void A_save_reaches_the_disk(string how)
    {
        if (how == "save while minimised")
            game.Minimise();
        SaveStars(555, immediate: how == "immediate");

        // The immediate save and the one made while minimised fall to the last arm: nothing more
        // happens, so they must be on the disk already.
        _ = how switch
        {
            "wait" => game.Wait(2.1),
            "minimise" => game.Minimise(),
            "quit" => game.Quit(),
            _ => game,
        };

        Assert.Equal(555, game.StoredProfile?.stars);
    }

    [Fact]
    public void A_queued_save_is_read_back_but_never_lands_on_a_newer_one()
    {
        SaveStars(1, immediate: false);
        // Only the live profile changes here, so reading 1 below shows that the queued save keeps
        // the values it was made with.
        Globals.userProfile.stars = 999;
        Assert.Equal(1, Store.GetUserProfile(true)?.stars);

        SaveStars(2, immediate: true);

        // The wait outlasts the queue's delay, so a first save that was still pending would have
        // put 1 back by now.
        Assert.Equal(2, game.Wait(3).StoredProfile?.stars);
    }

    [Fact]
    public void Saves_that_never_pause_are_still_written()
    {
        // Ten saves half a second apart leave no quiet gap. If each one restarted the delay, none
        // of these values would be stored at the end.
        for (var stars = 1000; stars < 1010; stars++, game.Wait(0.5))
            SaveStars(stars, immediate: false);

        Assert.InRange(game.StoredProfile?.stars ?? 0, 1005, 1009);
    }

    [Fact]
    public void Signing_out_keeps_the_installation_and_nothing_of_the_player()
    {
        var (oldId, installed) = (Globals.userProfile.userId, Prefs.GetDate("installDt"));
        (string Key, int Before, int After)[] keys =
        [
            ("TutorialState", 10, 10),
            ("custom_first_open", 100, 100),
            ("FBRewardReceived", 100, 100),
            ("RewardShareDone", 1, 1),
            ("isReview", 1, 1),
            ("music", 1, 1),
            ("sounds", 0, 0),
            ("RewardOnShare", 100, 100),
            ("FirstPushDone", 1, 100),
            ("installVersion", 300, 377),
            ("themeId", 703, -1),
            ("ARROWMISSIL", 4, -1),
        ];
        foreach (var (key, before, _) in keys)
            Prefs.SetInt(key, before);
        // Leaves a save pending across the sign-out, which must drop it.
        SaveStars(555, immediate: false);

        Store.CleanLocalDataBaseOnFBLogout();

        Assert.Null(Store.GetUserProfile(true));
        Assert.Null(game.Wait(3).StoredProfile);
        // A missing key reads as -1, so themeId and ARROWMISSIL must be gone, while installVersion
        // goes from 300 to 377.
        Assert.Equal(keys.Select(key => key.After), keys.Select(key => game.StoredPreferences.GetInt(key.Key, -1)));

        AppManager.instance.appStartUp(status => Assert.Equal(Constants.Success, status));
        Assert.NotEqual(oldId, Globals.userProfile.userId);
        Assert.Equal((100, installed), (game.StoredProfile?.stars, Prefs.GetDate("installDt")));
    }

    [Fact]
    public void Saving_twice_counts_ads_once_and_enciphers_the_social_id_once()
    {
        var profile = Globals.userProfile;
        (profile.bnr, profile.ints, profile.rv, profile.facebookId) = (10, 10, 10, "123456789012345");
        (Globals.bnr, Globals.ints, Globals.rv) = (2, 1, 3);

        Store.SaveUserProfile(profile, true);
        // The first save adds the counts in Globals, 10 + 2 = 12 for bnr; this one must add
        // nothing more.
        Store.SaveUserProfile(profile, true);

        // Cloud profiles are found by this text, so it must be the same in every version.
        Assert.Equivalent(
            new
            {
                bnr = 12,
                ints = 11,
                rv = 13,
                facebookId = "zHGXu+SxtTP2b1JI08T9PTIbzqlAczZ3KGunvW6LH5M===",
            },
            game.StoredProfile
        );
        Assert.Equal("123456789012345", AppManager.instance.getFacebookId(profile.facebookId));
    }

    [Fact]
    public void Only_the_current_milestone_remembers_its_offers()
    {
        Store.SaveMileStone(Milestones.Of(12) with { offers = 2 });
        Store.SetMileStoneCompleted(5);

        // The order matters: asking for 13 makes it current with 0 offers, so the last 12 has lost
        // its 2.
        int[] blocks = [12, 12, 13, 12];
        Assert.Equal([2, 2, 0, 0], blocks.Select(exp => Store.GetMileStoneForNewBlock(exp)?.offers ?? -1));

        Store.UnlockNextMileStone(12);
        Assert.Equal(1, Store.GetMileStoneForNewBlock(13)?.offers);
        Store.ResetMilestones();
        Assert.Equal(0, Store.GetMileStoneForNewBlock(13)?.offers);
    }

    /// <summary>
    /// A block is a power of two, so exponent 9 is 512. Lower exponents have no definition, yet 9
    /// comes next; 818 is the last.
    /// </summary>
    [Theory]
    [InlineData(5, null, 9)]
    [InlineData(8, null, 9)]
    [InlineData(9, "Magnificent!", 10)]
    [InlineData(30, "Celestial!", 31)]
    [InlineData(31, "Great Job!", 32)]
    [InlineData(818, "Great Job!", null)]
    [InlineData(819, null, null)]
    public void Milestones_run_from_512_to_the_top_block(int exp, string? praise, int? next) =>
        Assert.Equal(
            (praise, next),
            (Store.GetMileStoneDefById(exp)?.offerMsg, Store.GetNextMileStoneDef(exp)?.blockExp)
        );

    static void SaveStars(int stars, bool immediate)
    {
        Globals.userProfile.stars = stars;
        AppManager.instance.updateUserProfile(Globals.userProfile, immediate);
    }
}
