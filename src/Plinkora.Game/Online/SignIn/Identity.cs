namespace Plinkora.Game.Online.SignIn;

/// <summary>Who a player has signed in as: one of <see cref="LoginTypes"/>, and the provider's account.</summary>
public sealed record Identity(string LoginType, Account Account)
{
    public bool IsSocial => LoginType == LoginTypes.Facebook;

    /// <summary>The query for the cloud profiles of this account.</summary>
    public CloudQuery Lookup =>
        (
            IsSocial
                ? ProfileLookup.Where(nameof(UserProfile.facebookId), AppManager.instance.Encrypt(Account.Id))
                : ProfileLookup.Where(nameof(UserProfile.emailId), EmailId)
        ).Where(nameof(UserProfile.loginType), FieldIs.EqualTo, LoginType);

    string EmailId => LoginType == LoginTypes.Apple ? Account.Id : Account.Email ?? "";

    /// <summary>The profile under this identity. Its social id is plain until it is saved.</summary>
    public UserProfile On(UserProfile profile) =>
        profile with
        {
            loginType = LoginType,
            facebookId = IsSocial ? Account.Id : "",
            emailId = IsSocial ? profile.emailId : EmailId,
            firstName = string.IsNullOrEmpty(Account.Name) ? profile.firstName : Account.Name,
            userImgUrl = LoginType == LoginTypes.Google ? Account.PictureUrl : profile.userImgUrl,
            fbAccessToken = "",
        };
}
