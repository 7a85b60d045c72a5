using System.Collections;
using System.ComponentModel;
using System.Reflection;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Plinkora.Services.Settings;

/// <summary>Reads the shipped settings, then the data folder's, then the environment's; the later source wins.</summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";
    const string VariablePrefix = "PLINKORA_";

    // A file that is no settings file at all would otherwise bury the other lines of the log.
    const int MostUnknownKeysNamed = 20;
    const int LongestKeyQuoted = 80;

    /// <param name="unknownKey">Hears a line for each key that is no setting, with the setting that it most likely means.</param>
    /// <exception cref="SettingsException">A source is malformed.</exception>
    public static DeploymentSettings Load(
        DataFolder folder,
        Action<string> unknownKey,
        string variablePrefix = VariablePrefix
    )
    {
        var merged = new ConfigurationBuilder();
        foreach (var file in new[] { Path.Combine(AppContext.BaseDirectory, FileName), folder.Settings })
        {
            if (File.Exists(file))
                Add(file, ReadFile(file), isFile: true);
        }
        Add(
            $"{variablePrefix}* variables",
            new ConfigurationBuilder().AddEnvironmentVariables(variablePrefix).Build(),
            isFile: false
        );

        var settings = new DeploymentSettings();
        merged.Build().Bind(settings);
        return settings;

        void Add(string source, IConfiguration values, bool isFile)
        {
            Check(source, values, typeof(DeploymentSettings));
            var unknown = UnknownKeys(values, typeof(DeploymentSettings), "")
                .Where(found => isFile || !IsLoneName(values.GetSection(found.Key)))
                .ToList();
            foreach (var (key, meant) in unknown.Take(MostUnknownKeysNamed))
                unknownKey($"{source}: unknown key \"{Shortened(key)}\"{Suggestion(meant)}");
            if (unknown.Count > MostUnknownKeysNamed)
                unknownKey($"{source}: {unknown.Count - MostUnknownKeysNamed:N0} more unknown keys");
            merged.AddInMemoryCollection(values.AsEnumerable().Where(pair => pair.Value is not null));
        }
    }

    // Every setting lies in a group, so a variable of a single name, such as the frame-time switch, is not one.
    static bool IsLoneName(IConfigurationSection section) =>
        section.Value is not null && !section.Path.Contains(ConfigurationPath.KeyDelimiter, StringComparison.Ordinal);

    static IConfiguration ReadFile(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        // The parser's own message may quote the rest of the file, secrets included.
        catch (JsonException error)
        {
            throw new SettingsException($"{file} cannot be read: line {error.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception error)
        {
            throw new SettingsException($"{file} cannot be read: {error.Message}", error);
        }
    }

    // The binder skips a value of the wrong shape without a word, and cannot tell which source it came from.
    static void Check(string source, IConfiguration values, Type group)
    {
        foreach (var property in group.GetProperties())
        {
            var section = values.GetSection(property.Name);
            if (Expectation(section, property) is { } expected)
                throw new SettingsException($"{source}: \"{section.Path}\" must be {expected}.");
            if (IsGroup(property.PropertyType))
                Check(source, section, property.PropertyType);
        }
    }

    /// <summary>What the section should have held, or null when it is well formed.</summary>
    static string? Expectation(IConfigurationSection section, PropertyInfo property)
    {
        var type = property.PropertyType;
        var text = section.Value ?? "";
        if (IsGroup(type))
            return text.Length > 0 ? "an object" : null;
        if (type.IsAssignableTo(typeof(IList)))
        {
            // An object's values would be taken for a list under its names.
            return
                text.Length > 0
                || section.GetChildren().Any(item => item.Value is null || !int.TryParse(item.Key, out _))
                ? "a list of texts"
                : null;
        }
        if (section.GetChildren().Any())
            return "a single value";
        if (property.GetCustomAttribute<SettingFormatAttribute>() is { } format)
            return text.Length == 0 || format.Accepts(text) ? null : format.Expected;
        if (section.Value is null || TypeDescriptor.GetConverter(type).IsValid(text))
            return null;
        return type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}" : $"of type {type.Name}";
    }

    /// <summary>The keys that no setting of the group has, each with the settings that it comes closest to.</summary>
    static IEnumerable<(string Key, List<string> Meant)> UnknownKeys(IConfiguration values, Type group, string path)
    {
        var properties = group.GetProperties();
        foreach (var section in values.GetChildren())
        {
            var property = properties.FirstOrDefault(property =>
                property.Name.Equals(section.Key, StringComparison.OrdinalIgnoreCase)
            );
            if (property is null)
            {
                var near = Nearest(section.Key, properties.Select(known => known.Name), path);
                yield return (section.Path, near.Count > 0 ? near : InOtherGroups(section.Key));
            }
            else if (IsGroup(property.PropertyType))
            {
                foreach (var unknown in UnknownKeys(section, property.PropertyType, $"{path}{property.Name}:"))
                    yield return unknown;
            }
        }
    }

    /// <summary>The known names that a slip of a few letters would turn into the key, with their group's path.</summary>
    static List<string> Nearest(string key, IEnumerable<string> names, string path)
    {
        var most = Math.Max(1, key.Length / 3);
        var distances = names
            .Where(name => Math.Abs(name.Length - key.Length) <= most)
            .Select(name => (Name: name, Distance: Distance(key.ToUpperInvariant(), name.ToUpperInvariant())))
            .Where(name => name.Distance <= most)
            .ToList();
        return
        [
            .. distances
                .Where(name => name.Distance == distances.Min(nearest => nearest.Distance))
                .Select(name => path + name.Name),
        ];
    }

    /// <summary>The settings of this name in any group, for a key that was put in the wrong one.</summary>
    static List<string> InOtherGroups(string key) =>
        [
            .. typeof(DeploymentSettings)
                .GetProperties()
                .SelectMany(group =>
                    group
                        .PropertyType.GetProperties()
                        .Where(setting => setting.Name.Equals(key, StringComparison.OrdinalIgnoreCase))
                        .Select(setting => $"{group.Name}:{setting.Name}")
                ),
        ];

    static string Shortened(string key) => key.Length <= LongestKeyQuoted ? key : $"{key[..LongestKeyQuoted]}…";

    static string Suggestion(List<string> meant) =>
        meant.Count == 0 ? "" : $"; did you mean {string.Join(" or ", meant.Select(name => $"\"{name}\""))}?";

    /// <summary>The fewest letters to insert, delete, change or swap with a neighbour to turn one text into the other.</summary>
    static int Distance(string from, string to)
    {
        var steps = new int[from.Length + 1, to.Length + 1];
        for (var i = 0; i <= from.Length; i++)
        {
            for (var j = 0; j <= to.Length; j++)
            {
                steps[i, j] =
                    i == 0 || j == 0
                        ? i + j
                        : Math.Min(
                            Math.Min(steps[i - 1, j], steps[i, j - 1]) + 1,
                            steps[i - 1, j - 1] + (from[i - 1] == to[j - 1] ? 0 : 1)
                        );
                if (i > 1 && j > 1 && from[i - 1] == to[j - 2] && from[i - 2] == to[j - 1])
                    steps[i, j] = Math.Min(steps[i, j], steps[i - 2, j - 2] + 1);
            }
        }
        return steps[from.Length, to.Length];
    }

    static bool IsGroup(Type type) => type.IsClass && type.Namespace == typeof(DeploymentSettings).Namespace;
}
