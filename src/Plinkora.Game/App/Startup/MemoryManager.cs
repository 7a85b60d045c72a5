namespace Plinkora.Game.App.Startup;

/// <summary>Takes a system's warning that memory is running low. Desktop systems send none.</summary>
public sealed class MemoryManager
{
    public static MemoryManager instance => Run.Current.Shared<MemoryManager>();

    public void ReceivedMemoryWarning(string message)
    {
        Log.Console("Memory Manager RECEIVED LOW MEMORY WARNING!");
        NativeEventManager.instance.ReceivedMemoryWarning(message);
    }
}
