namespace Plinkora.Services.Device;

/// <summary>Whether it is worth asking the outside services at all.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}

/// <summary>
/// A desktop serves ads, accounts and by default the cloud by itself, so a pulled cable must not switch them off.
/// A request that does leave the machine reports its own failure.
/// </summary>
sealed class DesktopNetwork(ServiceChannel channel) : INetwork
{
    public bool IsReachable => channel.Condition.IsWorking;
}
