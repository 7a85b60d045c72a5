/*
 * Maps each screen type to the way it is made and the traits that steer its life in the stack.
 * ScreensManager looks a type up here when it opens a screen, builds an instance only if it holds
 * none, and picks the transition from the traits. It reads the traits again at the close, to
 * decide whether the instance is kept, and whenever the stack changes, to set the banner for the
 * top screen. A type without a row can't be opened: the push logs a message and returns.
 */
using System.Collections.Frozen;
using static Plinkora.Game.App.Screens.ScreenTraits;

namespace Plinkora.Game.App.Screens;

/// <summary>Every screen that can be opened, with how the stack treats it.</summary>
public static class ScreenTable
{
    /// <summary>
    /// Without Small a row is a full screen, so DestroyIt alone means an opaque page that is made
    /// anew each time. AnimationOff is tested before Small when a screen opens, so Small |
    /// AnimationOff | DestroyIt (1 + 4 + 2 = 7) appears in place, leaves what is below visible and
    /// is dropped at the close. A row without DestroyIt keeps one instance per scene's stack, which
    /// is initialised again at every opening, so its screen must clear what the last opening left.
    /// Before removing DestroyIt from a row, check that its OnOpen does so.
    /// </summary>
    static readonly ScreenTemplateEntry[] screenTemplates =
    [
        // Common dialogs
        Entry<ChoiceDialogSmallTwoBtns>(ScreenType.ChoiceDialogSmallTwoBtns, Small),
        Entry<GDPRScreen>(ScreenType.GDPRScreen, Small | BannerOff),
        Entry<HelpScreen>(ScreenType.HelpScreen, Small),
        Entry<InfoDialog>(ScreenType.InfoDialog, Small),
        Entry<InfoDialogSmall>(ScreenType.InfoDialogSmall, Small),
        Entry<InputDialogSmall>(ScreenType.InputDialogSmall, Small),
        Entry<Loader>(ScreenType.Loader, Small),
        // Around the board
        Entry<BlockDoubleUpSreen>(ScreenType.BlockDoubleUpSreen, Small | DestroyIt),
        Entry<BlockSelectionScreen>(ScreenType.BlockSelectionScreen, Small | DestroyIt),
        Entry<DiamondsAnimScreen>(ScreenType.DiamondsAnimScreen, Small | AnimationOff | DestroyIt),
        Entry<DiamondsColletionScreen>(ScreenType.DiamondsColletionScreen, Small | AnimationOff | DestroyIt),
        Entry<DoubleUpScreen>(ScreenType.DoubleUpScreen, Small | AnimationOff | DestroyIt),
        Entry<GameOverScreen>(ScreenType.GameOverScreen, Small | AnimationOff | DestroyIt),
        Entry<GameShareDialog>(ScreenType.GameShareDialog, Small | AnimationOff | DestroyIt),
        Entry<MiniMilestoneScreen>(ScreenType.MiniMilestoneScreen, Small | AnimationOff | DestroyIt),
        Entry<MutiMergeInfoScreen>(ScreenType.MutiMergeInfoScreen, Small | AnimationOff | DestroyIt),
        Entry<NewBlockAchvScreen>(ScreenType.NewBlockAchvScreen, Small | AnimationOff | DestroyIt),
        Entry<NewBlockUnlockScreen>(ScreenType.NewBlockUnlockScreen, Small | AnimationOff | DestroyIt),
        Entry<NewMileStoneAchievedScreen>(ScreenType.NewMileStoneAchievedScreen, Small | AnimationOff | DestroyIt),
        Entry<NextBlockUIUnlockScreen>(ScreenType.NextBlockUIUnlockScreen, Small | DestroyIt),
        Entry<PlayHelpScreen>(ScreenType.PlayHelpScreen, Small | DestroyIt),
        Entry<PowerUpDestroyDialog>(ScreenType.PowerUpDestroyDialog, Small | AnimationOff | DestroyIt),
        Entry<PowersUpIntroScreen>(ScreenType.PowersUpIntroScreen, Small | AnimationOff | DestroyIt),
        Entry<PowerupsHelpScreen>(ScreenType.PowerupsHelpScreen, Small | DestroyIt),
        Entry<OOMPowerupScreen>(ScreenType.OOMPowerupScreen, Small),
        Entry<PauseScreen>(ScreenType.PauseScreen, Small),
        // Meta game
        Entry<AdsPopup>(ScreenType.AdsPopup, Small | DestroyIt),
        Entry<BackgroundBuyScreen>(ScreenType.BackgroundBuyScreen, Small),
        Entry<BackgroundLoader>(ScreenType.BackgroundLoader, Small | DestroyIt),
        Entry<BackgroundSelectorScreen>(ScreenType.BackgroundSelectorScreen, Small | AnimationOff),
        Entry<DailyQuestScreen>(ScreenType.DailyQuestScreen),
        Entry<DailyRewardManager>(ScreenType.DailyRewardManager, Small | AnimationOff),
        Entry<DailyRewardRvScreen>(ScreenType.DailyRewardRvScreen, Small | AnimationOff),
        Entry<NameAndAvatarSelectionScreen>(ScreenType.NameAndAvatarSelectionScreen, Small),
        Entry<NameChangeScreen>(ScreenType.NameChangeScreen, Small),
        Entry<Profile>(ScreenType.Profile),
        Entry<RateUsScreen>(ScreenType.RateUsScreen, Small | DestroyIt),
        Entry<ReviewUsScreen>(ScreenType.ReviewUsScreen, Small),
        Entry<Settings>(ScreenType.Settings),
        Entry<ThemeSelector>(ScreenType.ThemeSelector),
        Entry<ThemeSelectorScreen>(ScreenType.ThemeSelectorScreen),
        // Online
        Entry<FBScreen>(ScreenType.FBScreen, Small | DestroyIt),
        Entry<LeaderBoardScreen>(ScreenType.LeaderBoard, DestroyIt),
        Entry<GiftsManager>(ScreenType.GiftsManager, DestroyIt),
        Entry<LocalAccountScreen>(ScreenType.LocalAccountScreen, Small | DestroyIt),
        Entry<NotificationRewardScreen>(ScreenType.NotificationRewardScreen, Small | DestroyIt),
        // Ads
        Entry<AdBreakScreen>(ScreenType.AdBreakScreen, Small),
        Entry<ATTFirstPopup>(ScreenType.ATTFirstPopup, Small),
        Entry<ATTSettingsPopup>(ScreenType.ATTSettingsPopup, Small),
        Entry<Reward2xOfferScreen>(ScreenType.Reward2xOfferScreen, Small),
        Entry<VideoAd>(ScreenType.VideoAd, Small | AnimationOff),
        Entry<VideoOfferScreen>(ScreenType.VideoOfferScreen, Small),
        // Developer
        Entry<AdaptivePerfTestScreen>(ScreenType.AdaptivePerfTestScreen),
        Entry<DevDBScreen>(ScreenType.DevDBScreen, DestroyIt),
        Entry<DevDialogsTestScreen>(ScreenType.DevDialogsTestScreen, DestroyIt),
        Entry<DeveloperInputDialog>(ScreenType.DeveloperInputDialog, Small | DestroyIt),
        Entry<DeveloperOptionScreen>(ScreenType.DeveloperOptionScreen, DestroyIt),
        Entry<DeveloperSoundScreen>(ScreenType.DeveloperSoundScreen, DestroyIt),
        Entry<DeveloperVibrationScreen>(ScreenType.DeveloperVibrationScreen, Small | DestroyIt),
        Entry<IntTestScreen>(ScreenType.IntTestScreen, DestroyIt),
        Entry<TestBoardPicker>(ScreenType.TestBoardPicker, DestroyIt),
    ];

    /// <summary>
    /// Has to stay below screenTemplates, because static initialisers run in textual order and this
    /// one would otherwise read a null array. The key comes from the entry itself, so the order of
    /// the rows has no effect on lookups. Two rows with the same type make the conversion throw,
    /// which surfaces as a type initialisation failure at the first use of the table, not at the
    /// opening of that screen.
    /// </summary>
    public static FrozenDictionary<ScreenType, ScreenTemplateEntry> Entries { get; } =
        screenTemplates.ToFrozenDictionary(entry => entry.type);

    /// <summary>
    /// Stores a factory instead of a screen, so building the table constructs no screens and each
    /// call of create gives a new one. The constraint lets only screens with a public parameterless
    /// constructor into the table; their data arrives later through Init. Nothing ties T to the
    /// type: LeaderBoard makes a LeaderBoardScreen, and a mismatched pair would still compile and
    /// open the wrong screen.
    /// </summary>
    static ScreenTemplateEntry Entry<T>(ScreenType type, ScreenTraits traits = Full)
        where T : Screen, new() => new(type, () => new T(), traits);
}
