namespace Plinkora.Engine.Text;

/// <summary>Which gives way when a label's text and its box differ in size.</summary>
public enum TextFit
{
    /// <summary>The box takes the size of the text.</summary>
    Content,

    /// <summary>The box stays as it is and the text shrinks into it.</summary>
    Shrink,

    /// <summary>The box keeps its width and takes the height of the wrapped text.</summary>
    Height,
}
