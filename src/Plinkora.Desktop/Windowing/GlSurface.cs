using SkiaSharp;

namespace Plinkora.Desktop.Windowing;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics) : IWindowSurface
{
    const int StencilBits = 8;

    // Skia would give its atlas of glyphs pages of 4 MB. It adds pages as the texts need them, so small ones waste nothing.
    const int GlyphPageBytes = 1024 * 1024;

    // Pictures of a screen that was closed, and the GL driver's copies of them, are let go after this long.
    const long UnusedTextureMilliseconds = 5000;
    const long PurgeEveryMilliseconds = 1000;

    SKSurface? surface;
    SKSizeI surfaceSize;
    long purged = Environment.TickCount64;
    bool hasNativeHeap = true;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        foreach (
            var channel in new[]
            {
                SDL_GLAttr.SDL_GL_RED_SIZE,
                SDL_GLAttr.SDL_GL_GREEN_SIZE,
                SDL_GLAttr.SDL_GL_BLUE_SIZE,
            }
        )
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphPageBytes };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, graphics);
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (size != surfaceSize)
        {
            surface?.Dispose();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);
        // Skia would keep every texture until its cache of 256 MB is full.
        if (Environment.TickCount64 - purged >= PurgeEveryMilliseconds)
        {
            graphics.PurgeUnusedResources(UnusedTextureMilliseconds);
            hasNativeHeap = hasNativeHeap && NativeHeap.ReturnFreedPages();
            purged = Environment.TickCount64;
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers every name with an address, and Skia would call the EGL functions that it seems to have found.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
