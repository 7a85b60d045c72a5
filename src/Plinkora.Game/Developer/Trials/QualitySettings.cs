namespace Plinkora.Game.Developer.Trials;

/// <summary>Texture settings for the length of a run. The game is drawn from vectors, so they change no picture.</summary>
public sealed class QualitySettings
{
    public static QualitySettings instance => Run.Current.Shared<QualitySettings>();

    public int antiAliasing { get; set; }

    public int globalTextureMipmapLimit { get; set; }
}
