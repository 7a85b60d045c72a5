namespace Plinkora.Game.Meta.Wallpapers;

/// <summary>How far the selected wallpaper has come.</summary>
public enum DownloadState
{
    /// <summary>It has arrived, or none is selected, or the player chose not to wait.</summary>
    Idle = -100,
    Loading = 100,
    Failed = 300,
}
