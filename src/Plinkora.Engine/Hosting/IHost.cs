namespace Plinkora.Engine.Hosting;

/// <summary>What a stage needs from whatever runs it: a window, or a test.</summary>
public interface IHost
{
    TimeProvider Time { get; }

    string Clipboard { get; set; }

    /// <summary>Runs work off the frame thread, one piece at a time, in the order given.</summary>
    void RunInBackground(Action work);

    /// <summary>Starts work that may block for long, without holding up other background work.</summary>
    void RunDetached(Action work);

    /// <summary>Hands a web, store or mail address to the system; false when nothing took it.</summary>
    bool OpenAddress(Uri address);

    /// <summary>Shows a line to the developer who is watching the run.</summary>
    void WriteToConsole(string line) => Console.Error.WriteLine(line);

    /// <summary>An id that no other installation has, whatever its seed.</summary>
    Guid NewId() => Guid.NewGuid();

    /// <summary>A text field has gained or lost the keyboard.</summary>
    void SetTextInput(bool active);
}
