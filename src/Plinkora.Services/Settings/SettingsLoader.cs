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

    /// <exception cref="SettingsException">A source is malformed.</exception>
    public static DeploymentSettings Load(DataFolder folder, string variablePrefix = VariablePrefix)
    {
        var merged = new ConfigurationBuilder();
        foreach (var file in new[] { Path.Combine(AppContext.BaseDirectory, FileName), folder.Settings })
        {
            if (File.Exists(file))
                Add(file, ReadFile(file));
        }
        Add($"{variablePrefix}* variables", new ConfigurationBuilder().AddEnvironmentVariables(variablePrefix).Build());

        var settings = new DeploymentSettings();
        merged.Build().Bind(settings);
        return settings;

        void Add(string source, IConfiguration values)
        {
            Check(source, values, typeof(DeploymentSettings));
            merged.AddInMemoryCollection(values.AsEnumerable().Where(pair => pair.Value is not null));
        }
    }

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
            return text.Length > 0 || section.GetChildren().Any(item => item.Value is null) ? "a list of texts" : null;
        if (section.GetChildren().Any())
            return "a single value";
        if (property.GetCustomAttribute<SettingFormatAttribute>() is { } format)
            return text.Length == 0 || format.Accepts(text) ? null : format.Expected;
        if (section.Value is null || TypeDescriptor.GetConverter(type).IsValid(text))
            return null;
        return type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}" : $"of type {type.Name}";
    }

    static bool IsGroup(Type type) => type.IsClass && type.Namespace == typeof(DeploymentSettings).Namespace;
}
