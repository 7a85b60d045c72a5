namespace Plinkora.Tools.Driving;

public sealed record DriverOptions
{
    /// <summary>Without one, the driver makes a folder of its own and deletes it at the end.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The text of a settings.json to put into the data folder first.</summary>
    public string? Settings { get; init; }

    /// <summary>Hears each line of a launch that names a key of the settings that is no setting.</summary>
    public Action<string>? UnknownSetting { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Makes the ids of new players repeat from one run to the next. Without it, every player is new to the cloud.</summary>
    public int? IdSeed { get; init; }

    public DateTime Now { get; init; } = new(2026, 1, 7, 12, 0, 0);

    public int FrameRate { get; init; } = 60;

    /// <summary>Called after each frame that a wait lets pass.</summary>
    public Action? AfterFrame { get; init; }
}
