/*
 * Lays out the dialog test page once, in its constructor, as titled sections of tiles and
 * switches. Opener serves screens that can be pushed without data, while the other tiles run
 * handlers of this class that prepare data or change settings first. Three controls are kept in
 * fields because handlers need them after the page is built.
 */
namespace Plinkora.Game.Developer.Trials;

public sealed partial class DevDialogsTestScreen
{
    /// <summary>
    /// Filled with the balance on each opening. OnBtnDiamondsAnim passes its picture as the
    /// destination of the flight and its label as the target text.
    /// </summary>
    readonly CounterPill coins = new(Art.Diamond);
    /// <summary>
    /// Kept because the diamond flight starts from this tile's icon.
    /// </summary>
    readonly RowButton diamondTile;
    /// <summary>
    /// Kept so that onBtnAnimChnageClick can rewrite the caption after each change.
    /// </summary>
    readonly RowButton animSwitch;

    public DevDialogsTestScreen()
        : base("DIALOG TEST")
    {
        PinToHeader(coins);
        // This tile and animSwitch must exist before the sections below that take them in.
        diamondTile = Tile(Art.Diamond, "Diamond flight", OnBtnDiamondsAnim);
        animSwitch = new RowButton(Icons.Palette, AnimCaption, onBtnAnimChnageClick) { IsSilent = true };
        // The two hammer tiles push the same screen and differ only in isSilent.
        Section(
            "IN A GAME",
            Grid(
                2,
                Tile(Icons.Flag, "Level up", OnBtnNextGoal),
                Tile(Icons.Double, "Double up", OnBtnMiniMilestone),
                Tile(Icons.Block, "Block unlock", OnBtnBlockElimination),
                Tile(Icons.Play, "Starting block", OnBtnStarupScreen),
                Opener(Icons.Missile, "Missile offer", ScreenType.OOMPowerupScreen, isSilent: true),
                Opener(Icons.Hammer, "Hammer offer", ScreenType.PowerUpDestroyDialog),
                Tile(Icons.Trophy, "Game over", OnBtnGameOver),
                Opener(Icons.Hammer, "Hammer, no click", ScreenType.PowerUpDestroyDialog, isSilent: true)
            )
        );
        // The method is bound to one ShareLinkTrial when the page is built, so its step count
        // carries on from press to press. Creating the trial inside a lambda would start from the
        // first step each time.
        Section(
            "PROMPTS",
            Grid(
                2,
                Opener(Icons.Gift, "Daily reward", ScreenType.DailyRewardRvScreen, isSilent: true),
                Tile(Icons.Bell, "Push reward", onBtnPush, isSilent: true),
                Tile(Icons.Star, "Review", onBtnNativeRatePopup, isSilent: true),
                Tile(Icons.Heart, "Rate us", () => ShowCampaign(PopUpType.APP_REVIEW)),
                Tile(Icons.People, "Tell friends", () => ShowCampaign(PopUpType.SHARE)),
                Tile(Icons.SignIn, "Sign-in offer", () => ShowCampaign(PopUpType.FB_LOGIN)),
                Tile(Icons.Shield, "Consent", OnBtnGDPR),
                Tile(Icons.EyeOff, "Tracking", OnBtnATTSettingsDialog),
                Opener(Icons.Clock, "Loader", ScreenType.Loader),
                Tile(Icons.Link, "Share a link", new ShareLinkTrial().Start)
            )
        );
        Section(
            "ADS AND REWARDS",
            Grid(
                2,
                Opener(Icons.Pause, "Ad break", ScreenType.AdBreakScreen),
                Opener(Icons.Image, "Interstitials", ScreenType.IntTestScreen, isSilent: true),
                diamondTile,
                Tile(Icons.Code, "Log a bid line", onBtnTestAmazonAds)
            )
        );
        // The switches are given their positions from Globals when the page is built. The adaptive
        // one sets only its flag, while the other also hides the banner and reloads the game.
        Section(
            "DISPLAY",
            SwitchRow(Icons.ChevronUp, "Banner at the top", Globals.isTopBanner, OnBtnBannerPosChange),
            SwitchRow(Icons.Swap, "Adaptive banner", Globals.isAdaptivebanner, isOn => Globals.isAdaptivebanner = isOn),
            animSwitch
        );
        // Sharing and clearing popups work on the same two keys, whereas deleting all keys empties
        // the whole preference store and reloads the game.
        Section(
            "DATA",
            Grid(
                2,
                Opener(Icons.Document, "Stored data", ScreenType.DevDBScreen, isSilent: true),
                Tile(Icons.Share, "Share popups", OnBtnShowPopupData),
                DeleteTile("Clear popups", OnBtnClearPopupData),
                DeleteTile("Delete all keys", OnBtnDealeteAlPlayerPrefs)
            )
        );
    }

    /// <summary>A tile for a screen that needs no data.</summary>
    static RowButton Opener(Sprite icon, string title, ScreenType screen, bool isSilent = false) =>
        Tile(icon, title, () => Screens.pushScreen(screen), isSilent);
}
