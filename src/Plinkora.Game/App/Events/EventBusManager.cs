namespace Plinkora.Game.App.Events;

/// <summary>Connects publishers and listeners that do not know each other.</summary>
public sealed class EventBusManager
{
    sealed record Subscription(Action Listener, Node Owner);

    readonly Dictionary<EvtType, List<Subscription>> eventDictionary = Enum.GetValues<EvtType>()
        .ToDictionary(type => type, _ => new List<Subscription>());

    /// <summary>The listener hears the event whenever its owner is live, until the owner is destroyed.</summary>
    public static void subscribe(EvtType eventType, Action listener, Node owner)
    {
        var (all, subscription) = (SubscriptionsTo(eventType), new Subscription(listener, owner));
        all.Add(subscription);
        owner.Destroyed += () => all.Remove(subscription);
    }

    public static void unSubscribe(EvtType eventType, Action listener) =>
        SubscriptionsTo(eventType).RemoveAll(subscription => subscription.Listener == listener);

    /// <summary>Calls the listeners at once, in the order in which they subscribed.</summary>
    public static void publishEvent(EvtType eventType)
    {
        // A copy, because a listener may subscribe or leave.
        foreach (var (listener, owner) in SubscriptionsTo(eventType).ToArray())
        {
            if (owner.IsLive)
                listener();
        }
    }

    static List<Subscription> SubscriptionsTo(EvtType eventType) =>
        Run.Current.Shared<EventBusManager>().eventDictionary[eventType];
}
