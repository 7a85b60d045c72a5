using Plinkora.Engine.Hosting;
using Plinkora.Engine.Input;
using SkiaSharp;

namespace Plinkora.Desktop.Windowing;

/// <summary>The one native window. SDL lives as long as it does.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfDisplayHeight = 0.85f;
    const int SmallestHeight = 320;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly Dictionary<Cursor, nint> cursors = [];

    Cursor cursor = Cursor.Arrow;

    /// <exception cref="LaunchException">There is no display to open a window on.</exception>
    public GameWindow(string title)
    {
        NativeHeap.ReturnLargeBlocks();
        StartVideo(title);
        GlSurface.RequestFormat();
        var (glWindow, accelerated) = X11Errors.Ignoring(() =>
        {
            var created = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            return ((nint)created, created is null ? null : GlSurface.TryCreate(created));
        });
        window = (SDL_Window*)glWindow;
        if (accelerated is not null)
        {
            surface = accelerated;
        }
        else
        {
            SDL_DestroyWindow(window);
            // Otherwise SDL tries every kind of acceleration again, and makes the window anew for each.
            if (SDL_GetCurrentVideoDriver() is "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            window = Create(title, 0);
            surface = new RasterSurface(window);
        }
        if (window is null)
            throw new LaunchException($"No window could be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
    }

    /// <summary>In the units of pointer events, which are not pixels on every high-density display.</summary>
    public Viewport Viewport
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSize(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Sets the size in the units of <see cref="Viewport"/>, as far as the display and its manager allow.</summary>
    public void Resize(int width, int height) => SDL_SetWindowSize(window, width, height);

    /// <summary>The window stays hidden until it has a first frame to show.</summary>
    public void Show() => SDL_ShowWindow(window);

    public void Draw(Stage stage)
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface.BeginFrame(new SKSizeI(width, height)) is not { } canvas)
            return;
        stage.Draw(canvas, width, height);
        surface.Present();
    }

    public void SetIcon(SKImage image)
    {
        using var icon = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(icon.Info, icon.GetPixels());
        var pixels = RasterSurface.Wrap(icon, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void SetCursor(Cursor wanted)
    {
        if (wanted == cursor)
            return;
        cursor = wanted;
        if (!cursors.ContainsKey(wanted))
            cursors[wanted] = (nint)SDL_CreateSystemCursor(ShapeOf(wanted));
        SDL_SetCursor((SDL_Cursor*)cursors[wanted]);
    }

    public void SetTextInput(bool active) => _ = active ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    /// <summary>Tells the system's input method which area to keep its composition and candidates next to.</summary>
    public void SetTextInputArea(SDL_Rect area) => SDL_SetTextInputArea(window, &area, 0);

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        // With XInput2, a quick tap arrives twice under a window manager that grabs clicks to raise windows.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        // Probing for a Wayland server that is not there prints errors that are none.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // With no display SDL settles for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("No display was found to open the window on.");
    }

    static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        SDL_Rect display;
        SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &display);
        var height = Math.Max(SmallestHeight, (int)(display.h * ShareOfDisplayHeight));
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, WidthFor(height), height, flags);
    }

    static int WidthFor(int height) => (int)MathF.Round(height * Canvas.Width / Canvas.Height);

    static SDL_SystemCursor ShapeOf(Cursor cursor) =>
        cursor switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
}
