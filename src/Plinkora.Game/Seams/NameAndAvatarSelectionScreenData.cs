/*
 * Carries the name screen's texts, length limits and refused values; a copy made using "with"
 * shares the same invalidVals list.
 */
namespace Plinkora.Game.Seams;

public sealed record NameAndAvatarSelectionScreenData
{
    public string? placeHolder;
    public int minCharLimit;
    public int maxCharLimit;
    public List<string> invalidVals = [];
    public Action? onPop;
    public string? inputFieldText;
}
