/*
 * Runs the Apple sign-in through the real profile page, with the test class itself standing in as
 * the platform's Apple service. The constructor registers it with the running game, so a tap on
 * the page ends up in SignIn here, which either answers at once or throws. WatchCredential keeps
 * the game's callback, through which a test later reports that the credential is still good or has
 * been revoked.
 */
namespace Plinkora.Tests.Online.SignIn;

/// <summary>The Apple sign-in, on a platform that has it.</summary>
public sealed class AppleSignInTests : IAppleSignIn, IDisposable
{
    const string AppleId = "001234.apple";

    readonly GameDriver game = GameDriver.AtHome();
    readonly Dictionary<string, Action<CredentialState>> watched = [];
    /// <summary>
    /// Set before the tap, it makes SignIn throw instead of calling done, so the game has to turn
    /// an exception into a message.
    /// </summary>
    bool refuses;

    public AppleSignInTests() => game.Run.Outside.Apple = this;

    public void Dispose() => game.Dispose();

    bool IAppleSignIn.IsSupported => true;

    void IAppleSignIn.SignIn(Action<Outcome<Account>> done)
    {
        if (refuses)
            throw new PlatformNotSupportedException("Sign in with Apple needs a newer system.");
        done(new(new Account(AppleId, Name: null, "ada@accounts.invalid"), null));
    }

    void IAppleSignIn.WatchCredential(string userId, Action<CredentialState> report) => watched[userId] = report;

    [Theory]
    [InlineData(false, LoginTypes.Non)]
    [InlineData(true, LoginTypes.Apple)]
    public void A_revoked_apple_login_is_dropped_and_the_profile_offers_the_sign_in_again(bool social, string loginType)
    {
        // The empty with copies the record, so the comparison below is against the guest as it was
        // before the sign-in.
        var guest = game.AsRegular().Player with { };
        game.Tap("Profile").Wait(1).Tap("Sign in with Apple").WaitFor("Apple Signin").CloseMessage();
        Assert.Equal((guest.userId, guest.firstName), (game.Player.userId, game.Player.firstName));
        Assert.Equal((AppleId, LoginTypes.Apple), (game.Player.emailId, game.Player.loginType));
        Assert.True(game.Sees("Sign out of Apple"));

        // The start-up that follows the sign-in watches the new login, once.
        Assert.Equal([AppleId], watched.Keys);
        // With a social account signed in as well, a revocation still empties emailId but leaves
        // loginType at Apple; without one it falls back to Non.
        if (social)
            game.Do(() => Outside.Social.SignIn([], _ => { })).ChooseAccount("Mira");
        game.Do(() => watched[AppleId](CredentialState.Authorized));
        Assert.Equal((AppleId, LoginTypes.Apple), (game.Player.emailId, game.Player.loginType));

        game.Do(() => watched[AppleId](CredentialState.Revoked)).Back().Wait(1).Tap("Profile").Wait(1);
        Assert.Equal(("", loginType), (game.Player.emailId, game.Player.loginType));
        Assert.False(game.Sees("Sign out of Apple"));
        Assert.True(game.Sees("Sign in with Apple"));
    }

    [Fact]
    public void A_platform_that_refuses_the_apple_sign_in_leaves_a_guest_and_says_so()
    {
        refuses = true;
        var guest = game.AsRegular().Player with { };
        // The refusal is titled "Apple Sign in", the success above "Apple Signin", so the exact
        // text tells the two outcomes apart.
        game.Tap("Profile").Wait(1).Tap("Sign in with Apple").WaitFor("Apple Sign in");

        Assert.True(game.Sees(Texts.noInternetMsg));
        Assert.Equal((guest.loginType, guest.emailId), (game.Player.loginType, game.Player.emailId));
        Assert.DoesNotContain(ScreenType.Loader, game.Stack);
    }
}
