/*
 * Shares one push notifications manager per run, whose initialization does nothing.
 */
namespace Plinkora.Game.Seams;

public sealed class PushNotificationsManager
{
    public static PushNotificationsManager instance => Run.Current.Shared<PushNotificationsManager>();

    public void initPushNoti() { }
}
