namespace Plinkora.Services.Device;

/// <summary>Registration for push messages, and the permission to show them.</summary>
public interface IPushMessaging
{
    bool IsPermitted { get; }

    void RequestPermission(Action<bool> answered);

    /// <summary>Hands over the device's token when it arrives, and again whenever it is renewed.</summary>
    void Register(Action<string> tokenReceived);
}

/// <summary>Issues a token that never leaves the machine. A desktop needs no permission.</summary>
sealed class LocalPushMessaging(DeviceFacts device, ServiceChannel channel) : IPushMessaging
{
    public bool IsPermitted => channel.Condition.IsWorking;

    public void RequestPermission(Action<bool> answered) => channel.Answer(() => true, end => answered(end.Succeeded));

    public void Register(Action<string> tokenReceived) =>
        channel.Answer(
            () => $"local-{device.IdFor("push")}",
            token =>
            {
                if (token.Succeeded)
                    tokenReceived(token.Value);
            }
        );
}
