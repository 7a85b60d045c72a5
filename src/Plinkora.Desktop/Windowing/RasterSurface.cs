using SkiaSharp;

namespace Plinkora.Desktop.Windowing;

/// <summary>Draws on the processor and copies the result to the window, for machines without OpenGL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap? frame;
    SKCanvas? canvas;

    /// <summary>Lends a bitmap's pixels to SDL. The caller destroys the result, before the bitmap.</summary>
    public static SDL_Surface* Wrap(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (frame?.Info.Size != size)
        {
            Dispose();
            frame = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(frame);
        }
        return canvas;
    }

    public void Present()
    {
        if (frame is null)
            return;
        var pixels = Wrap(frame, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        frame?.Dispose();
    }
}
