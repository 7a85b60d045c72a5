namespace Plinkora.Tools.Bench;

/// <summary>
/// Measures the game and its cloud store, and prints one <c>name value</c> pair a line. The figures of the window need a display; without
/// one, only those of the headless host are measured.
/// </summary>
public static class BenchVerb
{
    public static int Execute(TextWriter output, TextWriter log)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
        {
            WindowBench.Measure(output, log);
            FirstFrame.Measure(output, log);
        }
        else
        {
            log.WriteLine("bench: there is no DISPLAY, so only the headless figures are measured");
        }
        HeadlessBench.Measure(output, log);
        CloudBench.Run(output, log);
        return 0;
    }
}
