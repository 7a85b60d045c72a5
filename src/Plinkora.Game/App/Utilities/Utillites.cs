namespace Plinkora.Game.App.Utilities;

/// <summary>Small helpers shared by the whole game.</summary>
public static class Utillites
{
    /// <summary>Whether the text is wrapped like a JSON object or list.</summary>
    public static bool IsJson(string input) => input.Trim() is ['{', .., '}'] or ['[', .., ']'];
}
