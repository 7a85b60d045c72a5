/*
 * Checks when the player's profile is sent to the cloud and whether a send writes the whole
 * document or only the changed fields. Tamper plants a foreign first name in the document: while
 * "Theirs" is still there, only changes were written, and when the player's own name is back, a
 * full send took place. AfterHours moves the clock, changes the stars and reads the document back,
 * while SendWithStars asks for a send directly. Tamper waits for the first sends, so it has to
 * come before either of them.
 */
namespace Plinkora.Tests.Online.Sync;

public sealed class ProfileSyncTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { FrameRate = 10 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_guest_reaches_the_cloud_without_board_or_token()
    {
        // A board is set so that its absence from the document means it was left out, not that
        // there was none; the check of the push token below does the same for the token.
        game.Do(() => Globals.userProfile.savedGame = "{}").Wait(19);
        Assert.InRange(
            game.Host.Time.Now - new DriverOptions().Now,
            TimeSpan.FromSeconds(19),
            TimeSpan.FromSeconds(25)
        );

        Assert.NotEmpty(game.Player.pushDeviceToken ?? "");
        var document = Assert.IsType<System.Text.Json.Nodes.JsonObject>(game.CloudProfile);
        Assert.Equal(("100", "android"), ($"{document["stars"]}", $"{document["currentOS"]}"));
        Assert.StartsWith("2026-01-21", $"{document["TTL"]}");
        Assert.All(
            ["savedGame", "blocks", "totScore", "pushDeviceToken", "fbAccessToken"],
            field => Assert.False(document.ContainsKey(field))
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.5)]
    public void The_send_after_the_first_write_of_an_installation_is_a_full_one(double cloudSeconds)
    {
        using var fresh = new GameDriver(new() { FrameRate = 10 });
        fresh.With(ServiceKind.Cloud, ServiceCondition.Slow(cloudSeconds)).Wait(5 + cloudSeconds);
        // The first write leaves the monthly mark but no base to compare with, and without a base
        // the next send cannot be limited to changes.
        Assert.Equal((false, true), (HasStored(ProfileSync.BaseKey), HasStored("MonthlySync")));

        // The next send is the new player's first, 15 s after the launch.
        fresh.Store.Merge(OnlineDriving.Profiles, fresh.Player.userId, new() { ["firstName"] = "Theirs" });
        fresh.Wait(17);

        // Only a full send restores the name, because the player never changed it locally.
        Assert.Equal(fresh.Player.firstName, $"{fresh.CloudProfile?["firstName"]}");
        Assert.True(HasStored(ProfileSync.BaseKey));

        bool HasStored(string key) => fresh.StoredPreferences.HasKey(key);
    }

    [Fact]
    public void A_day_later_only_the_changes_are_written_until_the_monthly_full_send()
    {
        // After 23 hours nothing is due, so the cloud keeps 100. At 25 hours the stars go out
        // alone, and 720 hours later still alone; the send 25 hours after that is full and
        // restores the name. Even that one leaves the foreign field in place.
        Tamper();
        Assert.Equal(("100", "Theirs"), AfterHours(23, stars: 120));
        Assert.Equal(("140", "Theirs"), AfterHours(2, stars: 140));
        Assert.Equal(("150", "Theirs"), AfterHours(720, stars: 150));
        Assert.Equal(("160", game.Player.firstName), AfterHours(25, stars: 160));
        Assert.Equal("kept", $"{game.CloudProfile?["foreign"]}");
    }

    [Fact]
    public void A_due_send_that_finds_nothing_changed_writes_nothing_and_stays_due()
    {
        Tamper();
        var sent = game.Run.Prefs.GetString("lastUserProfileSyncDt");
        // Nothing differs after 25 hours, so the time of the last send stays as it was. That is
        // why 120 stars go out with no further hours passed.
        Assert.Equal(("100", "Theirs"), AfterHours(25, stars: 100));
        Assert.Equal(sent, game.Run.Prefs.GetString("lastUserProfileSyncDt"));
        Assert.Equal(("120", "Theirs"), AfterHours(0, stars: 120));
    }

    [Fact]
    public void The_changes_of_a_failed_write_go_out_with_the_next()
    {
        Tamper();
        game.With(ServiceKind.Cloud, ServiceCondition.Failing);
        Assert.Equal(("100", "Theirs"), AfterHours(25, stars: 120));
        game.With(ServiceKind.Cloud, ServiceCondition.Healthy);
        // The stars have been 120 locally since the failed attempt, so they arrive only if that
        // failure did not count them as sent.
        Assert.Equal(("120", "Theirs"), AfterHours(25, stars: 120));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_value_that_returns_to_what_it_was_is_sent_again(double secondsBetween)
    {
        // Going from 100 to 140 and back, the second send must compare with the 140 just sent;
        // against the older 100 it would find no change. With no pause the second follows directly
        // on the first.
        Tamper();
        SendWithStars(140).Wait(secondsBetween);
        SendWithStars(100).Wait(1);
        Assert.Equal(("100", "Theirs"), InCloud());
    }

    [Fact]
    public void A_send_still_on_the_worker_does_not_undo_a_newer_one()
    {
        // Two sends are queued without waiting, the second with 1 star, and then a third with 140.
        // The newest value has to be the one that remains.
        game.Wait(25)
            .Do(() => AppManager.instance.saveUserProfile(Globals.userProfile, UserUpdateEndPoint.FirstInstall));
        game.Do(() => Globals.userProfile.stars = 1)
            .Do(() => AppManager.instance.saveUserProfile(Globals.userProfile, UserUpdateEndPoint.FirstInstall));
        SendWithStars(140).Wait(3);
        Assert.Equal("140", InCloud().Stars);
    }

    [Theory]
    [InlineData(true, Constants.Success)]
    [InlineData(false, Constants.Failure)]
    public void Nothing_brings_a_deleted_profile_back(bool storeIsUp, int expected)
    {
        var status = 0;
        game.Wait(25).With(ServiceKind.Cloud, storeIsUp ? ServiceCondition.Healthy : ServiceCondition.Failing);
        // This save is requested right before the removal, so it may still be under way when the
        // profile is deleted and must not write it again.
        game.Do(() => AppManager.instance.saveUserProfile(Globals.userProfile, UserUpdateEndPoint.FirstInstall));
        game.Do(() => AppManager.instance.removeMyData((reported, _) => status = reported)).Wait(3);
        game.With(ServiceKind.Cloud, ServiceCondition.Healthy);
        SendWithStars(140);

        // Without a document the stars read as an empty text. If the removal failed, the profile
        // lives on and the next daily send brings 150.
        Assert.Equal(storeIsUp ? "" : "150", AfterHours(25, stars: 150).Stars);
        Assert.Equal(expected, status);
        Assert.Contains(game.Logged(folder => folder.AnalyticsLog), line => $"{line["name"]}" == "Remove Me");
    }

    /// <summary>Lets the first sends finish, then edits the document as somebody else would.</summary>
    void Tamper()
    {
        game.Wait(25);
        game.Store.Merge(
            OnlineDriving.Profiles,
            game.Player.userId,
            new() { ["firstName"] = "Theirs", ["foreign"] = "kept" }
        );
    }

    /// <summary>
    /// The LB end point is not held back by the daily rule, so a send can follow the first ones at
    /// once, without moving the clock.
    /// </summary>
    GameDriver SendWithStars(int stars) =>
        game.Do(() =>
        {
            Globals.userProfile.stars = stars;
            AppManager.instance.saveUserProfile(Globals.userProfile, UserUpdateEndPoint.LB);
        });

    (string Stars, string Name) AfterHours(int hours, int stars)
    {
        // The clock has to move before the change, so that the send it causes is judged by the new
        // time.
        game.Host.Time.Now += TimeSpan.FromHours(hours);
        game.ChangeProfile(player => player.stars = stars);
        return InCloud();
    }

    (string Stars, string Name) InCloud() => ($"{game.CloudProfile?["stars"]}", $"{game.CloudProfile?["firstName"]}");
}
