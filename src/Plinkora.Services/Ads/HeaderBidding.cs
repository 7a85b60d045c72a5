namespace Plinkora.Services.Ads;

/// <summary>An offer for a banner slot, in US dollars.</summary>
public sealed record AdBid(string SlotId, int Width, int Height, double Price);

/// <summary>Bids for the banner ahead of the mediation's own auction.</summary>
public interface IHeaderBidding
{
    void Initialize(string appId);

    void RequestBid(string slotId, int width, int height, Action<Outcome<AdBid>> done);
}

/// <summary>Bids nothing for every slot.</summary>
sealed class LocalHeaderBidding(ServiceChannel channel) : IHeaderBidding
{
    bool isInitialized;

    public void Initialize(string appId) => isInitialized = true;

    public void RequestBid(string slotId, int width, int height, Action<Outcome<AdBid>> done) =>
        channel.Answer(
            () =>
                isInitialized
                    ? new AdBid(slotId, width, height, Price: 0)
                    : throw new InvalidOperationException("Header bidding has not been started."),
            done
        );
}
