namespace Plinkora.Engine.Text;

/// <summary>The weights that the typeface comes in.</summary>
public enum FontWeight
{
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
}
