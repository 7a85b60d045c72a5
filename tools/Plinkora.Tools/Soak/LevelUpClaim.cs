using System.Globalization;

namespace Plinkora.Tools.Soak;

/// <summary>
/// The level-up dialog that stands open, as the bot sees it: what the player had when it came up and the reward that
/// it shows. Once it has closed, the diamonds have to have risen by that reward, once.
/// </summary>
public sealed class LevelUpClaim
{
    NewMileStoneAchievedScreen? dialog;
    GameCore? board;
    string player = "";
    long diamondsBefore;
    int shown;
    bool isVideoOn;

    /// <summary>Another player has come in since the dialog came up, which leaves its reward to the next launch.</summary>
    bool isPlayerReplaced;

    /// <summary>
    /// What the player had when the open level-up dialog came up; none while no dialog is watched, and none once
    /// another player has come in, whom the dialog owes nothing.
    /// </summary>
    public long? DiamondsAtLevelUp => dialog is null || isPlayerReplaced ? null : diamondsBefore;

    /// <summary>
    /// Takes in a level-up dialog that has come up, follows the figure of the one that is open, and checks the
    /// payment of the one that has closed since the last look.
    /// </summary>
    /// <param name="isTried">A developer's test has opened the dialog, which pays nothing.</param>
    public void Look(GameDriver game, bool isTried = false)
    {
        var profile = game.Run.Globals.userProfile;
        var open = game.Ask(() =>
            ScreensManager.instance.OpenScreens.OfType<NewMileStoneAchievedScreen>().SingleOrDefault()
        );
        if (dialog is not null && open != dialog)
        {
            // Where the game starts again over another player's progress, the next launch pays what was left.
            if (!isPlayerReplaced && profile.userId == player && game.Run.Published<GameCore>() == board)
                ExpectPaid(profile.stars);
            dialog = null;
        }
        if (open is null || dialog is null && isTried)
            return;
        if (dialog is null)
            (dialog, board, player, diamondsBefore, isPlayerReplaced) = (
                open,
                game.Run.Published<GameCore>(),
                profile.userId,
                profile.stars,
                false
            );
        else if (profile.userId != player)
            isPlayerReplaced = true;
        if (game.IsVideoShowing || game.Stack.Contains(ScreenType.VideoAd))
        {
            isVideoOn = true;
            return;
        }
        if (isVideoOn)
        {
            // The figure fades over to the multiplied reward a moment after the video.
            isVideoOn = false;
            game.Wait(1);
        }
        shown = Figure(open);
    }

    /// <summary>The game has started again, and no dialog of the last run can be claimed any more.</summary>
    public void Forget() => (dialog, isVideoOn) = (null, false);

    /// <summary>The reward that a level-up dialog shows, as "+5".</summary>
    internal static int Figure(NewMileStoneAchievedScreen dialog) =>
        dialog
            .Descendants()
            .OfType<Label>()
            .Select(label => label.Text)
            .Where(text => text.StartsWith('+'))
            .Select(text => int.Parse(text[1..], NumberStyles.AllowThousands, CultureInfo.InvariantCulture))
            .Single();

    void ExpectPaid(long diamonds)
    {
        var owed = Math.Min(diamondsBefore + shown, int.MaxValue);
        if (diamonds != owed)
            throw new SoakException(
                $"A level-up that showed +{shown} came up at {diamondsBefore} diamonds and closed at {diamonds}."
            );
    }
}
