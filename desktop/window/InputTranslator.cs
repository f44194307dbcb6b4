/*
 * Maps SDL events to InputEvent values, with positions in pixels from the bottom left of the
 * game's picture. Translate picks the case, Mouse and Finger scale their different coordinates to
 * window pixels, and InPicture shifts and flips them. The finger slots are state kept between
 * calls, so finger events must be passed in the order they occur, releases included.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Halvorn.Desktop;

/// <summary>Turns the window's mouse, finger and key events into the platform's.</summary>
internal sealed class InputTranslator(Window window)
{
    // A finger's touch id is its place here, plus one: the mouse is touch 0.
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];

    /// <summary>
    /// Returns null for whatever the game has no use for: other mouse buttons, key repeats,
    /// unmapped keys and other event types.
    /// </summary>
    public InputEvent? Translate(in SDL_Event input) => input.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Mouse(input.button.down ? InputKind.Press : InputKind.Release, input.button.x, input.button.y),
        SDL_EVENT_MOUSE_MOTION => Mouse(InputKind.Move, input.motion.x, input.motion.y),
        SDL_EVENT_MOUSE_WHEEL => Mouse(InputKind.Wheel, input.wheel.mouse_x, input.wheel.mouse_y) with { Wheel = input.wheel.y },
        SDL_EVENT_FINGER_DOWN => Finger(InputKind.Press, input.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(InputKind.Move, input.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(InputKind.Release, input.tfinger),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !input.key.repeat && KeyOf(input.key) is not Key.None and var key =>
            new InputEvent(input.key.down ? InputKind.KeyDown : InputKind.KeyUp) { Key = key },
        _ => null,
    };

    // Letters follow the keyboard's layout. The other keys go by their place, since not every layout has them unshifted.
    private static Key KeyOf(in SDL_KeyboardEvent input) => input.scancode switch
    {
        _ when input.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(input.key - SDL_Keycode.SDLK_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.D1 + (input.scancode - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.D0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_MINUS or SDL_SCANCODE_KP_MINUS => Key.Minus,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F3 => Key.F1 + (input.scancode - SDL_SCANCODE_F1),
        _ => Key.None,
    };

    /// <summary>
    /// SDL gives the mouse in window units, so the density turns them into pixels.
    /// </summary>
    private InputEvent Mouse(InputKind kind, float x, float y) => new(kind, InPicture(new Vector2(x, y) * window.PixelDensity));

    private InputEvent? Finger(InputKind kind, in SDL_TouchFingerEvent finger)
    {
        // A press looks for the first empty slot, other kinds for the slot that holds this finger.
        // Nothing is found for an eleventh finger, nor for its later moves and release, so they
        // are dropped.
        var slot = Array.IndexOf(_fingers, kind == InputKind.Press ? null : finger.fingerID);
        if (slot < 0)
        {
            return null;
        }

        // A release frees the slot for reuse. If fingers A and B hold touches 1 and 2 and A lifts,
        // the next finger down becomes touch 1 while B stays 2.
        _fingers[slot] = kind == InputKind.Release ? null : finger.fingerID;
        var size = window.PixelSize;
        // Finger positions are fractions of the window, hence the scaling by its size in pixels.
        return new InputEvent(kind, InPicture(new Vector2(finger.x * size.Width, finger.y * size.Height)), slot + 1);
    }

    private Vector2 InPicture(Vector2 windowPixel)
    {
        var picture = window.Picture;
        // In a window of 1600 by 800 the picture is 600 wide and starts at X 500, so window pixel
        // (500, 0) becomes (0, 800), the picture's top left. Points over the side bars are not
        // clamped: they come out below 0 or beyond the width.
        return new Vector2(windowPixel.X - picture.X, picture.Height - windowPixel.Y);
    }
}
