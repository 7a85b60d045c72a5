/*
 * Keeps the English wording that screens share as compile-time constants, with nested classes
 * grouping button captions, titles, and the privacy and consent dialogs. Nothing here formats or
 * translates: line breaks are part of the texts, and a placeholder stays in place until the code
 * that shows the text replaces it.
 */
namespace Plinkora.Game.App.Vocabulary;

/// <summary>Messages, titles and captions that several screens share.</summary>
public static class Texts
{
    /// <summary>
    /// The "xxx" marks where the limit belongs, here and in the next text. It is no format item, so
    /// string.Format would leave it standing; replacing "xxx" with 3 gives "Minimum 3 characters".
    /// </summary>
    public const string inputDlgMinSizeErrorMsg = "Minimum xxx characters";
    public const string inputDlgMaxSizeErrorMsg = "Name should not have more than xxx characters";
    public const string inputDlgInvalidErrorMsg = "This value is invalid";
    public const string welcome = "Welcome";
    public const string lbFbLoginMsg = "Login with Facebook to see your Friend's Leaderboard.";
    public const string noInternetMsg =
        "There Seems to be a Connectivity Issue.\nPlease, check your Internet Connection and try again.";
    public const string fbLoginTitle = "FACEBOOK LOGIN";
    public const string fbLoginFailTitle = "FACEBOOK LOGIN FAILED";
    public const string fbLoginFailMsg = "Oops! Something went wrong :( \n Please, try again.";
    public const string errorTitle = "ERROR";
    /// <summary>
    /// Ends with a line break, so that whatever is appended, such as a link, starts on its own line
    /// below "Below Link".
    /// </summary>
    public const string shareTextGame = "My New Best Game. Install from Below Link & Lets Play Free NOW!\n";
    /// <summary>
    /// Country names joined by commas without spaces: splitting at the comma gives three names
    /// ready to compare. A space after a comma would become part of the next name and defeat an
    /// exact match such as the one in Countries.CodeOf.
    /// </summary>
    public const string euCountriesList = "Brazil,Canada,Pakistan";
    public const string shareTextTitleGame = "My New Best Score";
    public const string noDataTitle = "INFO";
    /// <summary>
    /// Says that there is nothing to show; PolicyContents.noDataText is a different message, for a
    /// player whose data has been deleted.
    /// </summary>
    public const string noData = "No Data available.";

    public static class ButtonsTexts
    {
        public const string save = "Save";
        public const string cancel = "Cancel";
        public const string ok = "Ok";
        public const string fbLogin = "Facebook Login";
        public const string leaderboard = "Leaderboard";
    }

    public static class TitlesTexts
    {
        public const string welcomeTitle = "WELCOME";
    }

    public static class ProfileTexts
    {
        public const string title = "PROFILE";
    }

    /// <summary>The wording of the privacy and consent choices.</summary>
    public static class PolicyContents
    {
        public const string requestTitle = "Request Your Data";
        public const string deleteTitle = "Delete Your Data";
        public const string hideTitle = "Hide Your Data";
        public const string showTitle = "Show Your Data";
        public const string consentTurnOFFTitle = "Turn Off Ads Consent";
        public const string consentTurnONTitle = "Turn On Ads Consent";
        /// <summary>
        /// The request, delete, hide and show texts all speak of confirming, which matches the
        /// "Confirm" captions below. Change the captions and these texts together.
        /// </summary>
        public const string requestInfoText =
            "Once you confirm, your data will be fetched and exported into a file.\nYou can then easily share it.";
        /// <summary>
        /// Promises removal from both the game and its servers, and no further play until a
        /// reinstall. Any change to what deletion does has to be matched here and in noDataText,
        /// which repeats the reinstall condition.
        /// </summary>
        public const string deleteInfoText =
            "BEWARE! This will permanently delete all your game data from the game and its servers.\nYou will not be able to play the game, until you reinstall it. \nPlease, confirm if you want to delete your data permanently.";
        public const string hideInfoText =
            "Your Profile visibility will be hidden from all the game users.\nNeither you nor anyone else will be able to view your scores in game leaderboards.\nPlease, confirm if you want to hide your data.";
        public const string showInfoText =
            "Your Profile will be visible to all users in game Leaderboards.\nYou will also be able to view your scores in game leaderboards now.\nPlease, confirm if you want to show your data.";
        public const string noDataText =
            "Your game data has been deleted permanently as per your request.\nIn order to play the game again, please un-install and re-install the game.\nThank You.";
        /// <summary>
        /// Each choice has its own caption, though all read "Confirm", so one can be reworded
        /// without touching the others.
        /// </summary>
        public const string requestYesBtn = "Confirm";
        public const string deleteYesBtn = "Confirm";
        public const string hideYesBtn = "Confirm";
        public const string showYesBtn = "Confirm";
        public const string consentStatusTurnONBtn = "Confirm";
        public const string consentStatusTurnOFFBtn = "Confirm";
        /// <summary>
        /// Only request, delete and hide have a cancel caption of their own here;
        /// ButtonsTexts.cancel holds the same word.
        /// </summary>
        public const string requestNoBtn = "Cancel";
        public const string deleteNoBtn = "Cancel";
        public const string hideNoBtn = "Cancel";
        public const string hideSuccessText =
            "Visibility disabled!\n\nYour Profile and Game Data are No longer visible to anyone now!\nYour Name will No longer appear in leaderboards.";
        public const string showSuccessText =
            "Visibility enabled!\n\nYour Profile and Game Data are visible to everyone in the game now.\nYour Name will be visible in leaderboards now.";
        public const string consetONSuccessText =
            "Consent settings turned ON Successfully. You can Turn ON/OFF this feature any time from your settings.";
        public const string consetOFFSuccessText =
            "Consent settings turned OFF Successfully. You can Turn ON/OFF this feature any time from your settings.";
        /// <summary>
        /// This sentence is repeated word for word at the start of consentTurnOFFInfoText, so an
        /// edit to the explanation of data sharing must be made in both.
        /// </summary>
        public const string consentTurnONInfoText =
            "Any Data shared with 3rd party (such as an ad quality controller or an advertiser) is to ensure you receive high quality content that is relevant to you.";
        public const string consentTurnOFFInfoText =
            "Any Data shared with 3rd party (such as an ad quality controller or an advertiser) is to ensure you receive high quality content that is relevant to you. Do you realy want to turn it OFF?\nNote: Consent status does not affect the number of advertisements you will see, only content.\nThank You.";
    }
}
