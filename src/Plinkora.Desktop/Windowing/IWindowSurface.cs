using SkiaSharp;

namespace Plinkora.Desktop.Windowing;

/// <summary>A way of getting drawn frames into a window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for a frame of this size in pixels; none while the window cannot be drawn into.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    void Present();
}
