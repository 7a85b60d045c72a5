namespace Plinkora.Services.Store;

/// <summary>The store's leave to show its review sheet once.</summary>
public sealed record ReviewInfo;

/// <summary>The store's way to take a review without leaving the game.</summary>
public interface IStoreReview
{
    void RequestReviewFlow(Action<Outcome<ReviewInfo>> done);

    /// <summary>Shows the sheet, says so when it is up, and answers when it has closed.</summary>
    void LaunchReviewFlow(ReviewInfo info, Action shown, Action<Outcome> done);
}

/// <summary>A desktop has no store to draw the sheet, so the game is asked for one.</summary>
/// <param name="showSheet">Shows the sheet, and calls its argument when that has closed.</param>
sealed class LocalStoreReview(Action<Action> showSheet, ServiceChannel channel) : IStoreReview
{
    public void RequestReviewFlow(Action<Outcome<ReviewInfo>> done) => channel.Answer(() => new ReviewInfo(), done);

    public void LaunchReviewFlow(ReviewInfo info, Action shown, Action<Outcome> done) =>
        channel.Ask<bool>(
            answer =>
            {
                showSheet(() => answer(new(true)));
                shown();
            },
            outcome => done(new(outcome.Error))
        );
}
