namespace Plinkora.Game.App.Records;

/// <summary>A prompt to share or to rate, and how the player answered it.</summary>
public sealed class PopUp
{
    /// <summary>One of <see cref="Vocabulary.PopUpType"/>.</summary>
    public string PopUpType { get; set; } = "";
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public string BtnOkText { get; set; } = "";
    public string BtnCancelText { get; set; } = "";
    public bool BtnOkPressed { get; set; }
    public bool BtnCancelPressed { get; set; }

    /// <summary>The prompt is due.</summary>
    public bool doShow { get; set; }

    /// <summary>How often it has been shown before.</summary>
    public int popupCount { get; set; }
}
