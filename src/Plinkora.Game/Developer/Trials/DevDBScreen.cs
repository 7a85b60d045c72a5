/*
 * Turns stored records into "name: value" lines by reflection and shows them in one readout.
 * Profile and Features go through Dump and then ShowAndShare, which logs, shows and shares the
 * same text. The milestone is only shown, and the remaining tiles do not dump a record.
 */
namespace Plinkora.Game.Developer.Trials;

public sealed record DevDBScreenData;

/// <summary>Shows the stored records as text, and shares them.</summary>
public sealed class DevDBScreen : DeveloperPage<DevDBScreenData>
{
    const string Separator = "-----------------\n";

    /// <summary>
    /// Dump compares property names only, whatever the record's type. A new property that holds a
    /// credential must be added here, or it will be logged, shown and shared with the rest.
    /// </summary>
    static readonly string[] Secrets = [nameof(UserProfile.pushDeviceToken), nameof(UserProfile.fbAccessToken)];

    readonly Readout respText = new(Style.SmallSize);

    public DevDBScreen()
        : base("STORED DATA")
    {
        Section(
            "RECORDS",
            Grid(
                2,
                Tile(Icons.Person, "Profile", OnBtnProfileClick),
                Tile(Icons.Sliders, "Features", OnBtnFcClick),
                Tile(Icons.Flag, "Top milestone", OnBtnMileStoneDefClick),
                Tile(Icons.Cloud, "Fetch features", OnBtGameParamClick),
                Tile(Icons.Search, "Query", OnBtnQueryClick),
                Tile(Icons.Close, "Clear", OnBtnClearClick, isSilent: true)
            )
        );
        Section("RESULT", respText);
    }

    public override void OnBtnBack() => Close();

    protected override void OnOpen() => respText.Show($"{Globals.userProfile.stars}");

    /// <summary>A line for each public property that is no secret.</summary>
    static string Dump<T>(T record) =>
        string.Concat(
            typeof(T)
                .GetProperties()
                .Where(property => !Secrets.Contains(property.Name))
                .Select(property => $"{property.Name}: {property.GetValue(record)}\n")
        );

    static void OnBtGameParamClick() => AppManager.instance.getFeaturesConfigFromCloud(false);

    static void OnBtnQueryClick() => DeveloperPrompt.Ask("", "Like 1,12,2", minLength: 4, maxLength: 200, onSave: null);

    void OnBtnClearClick() => respText.Show("");

    void OnBtnProfileClick() => ShowAndShare(Dump(Globals.userProfile));

    /// <summary>
    /// The separator follows each feature, the last one included, because the dumps are joined
    /// without any text between them.
    /// </summary>
    void OnBtnFcClick() =>
        ShowAndShare(
            string.Concat(
                Globals.fc.OrderByDescending(feature => feature.type).Select(feature => Dump(feature) + Separator)
            )
        );

    /// <summary>
    /// With no milestone stored under this exponent, the readout keeps its earlier text.
    /// </summary>
    void OnBtnMileStoneDefClick()
    {
        if (DatabaseManager.instance.GetMileStoneDefById(Exponents.Infinity) is { } milestone)
            respText.Show(Dump(milestone));
    }

    void ShowAndShare(string dump)
    {
        // Each property becomes its own console entry. The dump ends in a line break, which would
        // otherwise add an empty entry.
        foreach (var line in dump.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Log.Console(line);
        respText.Show(dump);
        NativeShareOlder.textShare(dump);
    }
}
