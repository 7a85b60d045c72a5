/*
 * Reports itself as not initialized even after initAppLovin, which, like the consent update, does
 * nothing.
 */
namespace Plinkora.Game.Seams;

public sealed class ApplovinManager
{
    public static ApplovinManager instance => Run.Current.Shared<ApplovinManager>();

    public bool IsInitialized => false;

    public void initAppLovin() { }

    public void updateApplovinConsent() { }
}
