/*
 * Translates SDL events into calls on the stage's pointer and keyboard. Handle is the entry point:
 * positions go through ToCanvas, and key presses go through Press and ToKey. The composing flag
 * carries over between events and decides whether a key press belongs to the stage or to the
 * system's input method. PlaceInputMethod goes the other way, telling the system where the focused
 * field is.
 */
using System.Numerics;
using Plinkora.Engine.Input;
using Plinkora.Engine.Nodes;
using static SDL.SDL_EventType;

namespace Plinkora.Desktop.Windowing;

/// <summary>Hands the window's pointer and keyboard events to a stage.</summary>
sealed unsafe class WindowInput(GameWindow window, Stage stage)
{
    const float CanvasUnitsPerWheelNotch = 160;

    static readonly SDL_Keymod CommandKey = OperatingSystem.IsMacOS()
        ? SDL_Keymod.SDL_KMOD_GUI
        : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// True while the input method holds unfinished text. An editing event with text sets it; an
    /// empty one, or finished text arriving, clears it.
    /// </summary>
    bool composing;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button is SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Down(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button is SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Up(ToCanvas(e.button.x, e.button.y));
                PlaceInputMethod();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                EndLostPress();
                // The vertical wheel wins, and the horizontal one counts only when y is 0. SDL
                // gives a positive y for a turn away from the user, so the sign is flipped: y = 1
                // becomes -160 canvas units.
                var notches = e.wheel.y != 0 ? -e.wheel.y : e.wheel.x;
                stage.Pointer.Wheel(ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), notches * CanvasUnitsPerWheelNotch);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EVENT_WINDOW_MOUSE_ENTER or SDL_EVENT_WINDOW_SHOWN:
                EndLostPress();
                break;
            case SDL_EVENT_TEXT_EDITING:
                composing = !string.IsNullOrEmpty(e.edit.GetText());
                PlaceInputMethod();
                break;
            case SDL_EVENT_TEXT_INPUT:
                composing = false;
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            // While text is being composed, the keys belong to the input method.
            case SDL_EVENT_KEY_DOWN when !composing || stage.Keyboard.Focus is null:
                // With no field focused, keys get through even if composing is still set, so a
                // composition that never ended cannot block them.
                Press(e.key);
                break;
        }
    }

    void Press(in SDL_KeyboardEvent press)
    {
        // The repeat check covers both keys, so holding Escape goes back only once.
        if (press.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !press.repeat)
            stage.Keyboard.Back();
        else if (ToKey(press.key, press.mod) is { } key)
            stage.Keyboard.Press(new KeyStroke(key, Shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0));
    }

    static Key? ToKey(SDL_Keycode code, SDL_Keymod modifiers)
    {
        // Windows reports AltGr, which types letters on many layouts, as Control with Alt.
        var command = (modifiers & CommandKey) != 0 && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Letters count only as shortcuts. Without the command key they give null here and reach
        // the stage as text input events instead.
        return code switch
        {
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_X when command => Key.Cut,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => null,
        };
    }

    /// <summary>
    /// A button let go while the window was hidden sends no release. The press would go on, and a list under it would
    /// follow the bare pointer.
    /// </summary>
    void EndLostPress()
    {
        // Asks for the global button state, because the state SDL builds from the window's events
        // would still show the button held after a missed release.
        if (stage.Pointer.IsDown && (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0)
            stage.Pointer.Cancel();
    }

    void PlaceInputMethod()
    {
        // Runs after a left release, which may have moved the focus, and whenever the composition
        // changes. Without a focused field the last area stays.
        if (stage.Keyboard.Focus is not { } field)
            return;
        var viewport = window.Viewport;
        var topLeft = viewport.ToWindow(field.ToWorld(field.PointAt(Anchor.TopLeft)));
        // Scales the field's own size to the world and then to the window: a width of 200 at world
        // scale 1 and viewport scale 0.5 gives 100 window units.
        var size = field.Size * field.WorldScale * viewport.Scale;
        window.SetTextInputArea(
            new SDL_Rect
            {
                x = (int)topLeft.X,
                y = (int)topLeft.Y,
                w = (int)size.X,
                h = (int)size.Y,
            }
        );
    }

    /// <summary>
    /// The viewport is read anew for each event, so positions stay right after the window is
    /// resized.
    /// </summary>
    Vector2 ToCanvas(float x, float y) => window.Viewport.ToCanvas(x, y);
}
