namespace Plinkora.Game.App.Events;

/// <summary>Connects publishers and listeners that do not know each other.</summary>
public sealed class EventBusManager
{
    sealed record Subscription(EvtType Event, Action Listener, Node Owner);

    readonly List<Subscription> subscriptions = [];

    static List<Subscription> Subscriptions => Run.Current.Shared<EventBusManager>().subscriptions;

    /// <summary>The listener hears the event whenever its owner is live, until the owner is destroyed.</summary>
    public static void subscribe(EvtType eventType, Action listener, Node owner)
    {
        var (all, subscription) = (Subscriptions, new Subscription(eventType, listener, owner));
        all.Add(subscription);
        owner.Destroyed += () => all.Remove(subscription);
    }

    public static void unSubscribe(EvtType eventType, Action listener) =>
        Subscriptions.RemoveAll(subscription => subscription.Event == eventType && subscription.Listener == listener);

    /// <summary>Calls the listeners at once, in the order in which they subscribed.</summary>
    public static void publishEvent(EvtType eventType)
    {
        foreach (var subscription in Subscriptions.FindAll(subscription => subscription.Event == eventType))
        {
            if (subscription.Owner.IsLive)
                subscription.Listener();
        }
    }
}
