/*
 * Translates SDL events into calls on the engine's Input, with mouse buttons and touches both
 * becoming numbered fingers. GameWindow.PumpEvents passes Take the events it does not handle
 * itself, and Take sorts them by type. Positions go through the window's conversion to display
 * points, and presses, drags and releases then go through Feed, which can drop a press. The
 * touches array is the only state kept between events, so a touch keeps its number from press to
 * release.
 */
using SDL;

namespace Rollhome.Desktop;

/// <summary>Turns the window's mouse, touch and keyboard events into the engine's input.</summary>
internal sealed class InputFeed(GameWindow window)
{
    /// <summary>The touch that each of the game's fingers stands for; a new touch takes the lowest free one.</summary>
    private readonly SDL_FingerID?[] touches = new SDL_FingerID?[10];

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(happened.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                SDL_MouseWheelEvent wheel = happened.wheel;
                Input.FeedWheel(new Vector2(wheel.x, wheel.y), window.ToDisplay(wheel.mouse_x, wheel.mouse_y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(happened.tfinger, PointerPhase.Down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(happened.tfinger, PointerPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch(happened.tfinger, PointerPhase.Up);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger, PointerPhase.Cancelled);
                break;
            // A key that KeyOf does not know fails the guard, so the event matches no case and is
            // ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key:
                Input.FeedKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                Input.FeedKeyRelease(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Both Enter keys give the same Key; null means the game has no use for the key.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_S => Key.S,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };

    /// <summary>
    /// The test area reaches one unit past the display on each side, so a press right on the
    /// picture's edge still counts. Releases pass wherever they happen, so a drag that ends over
    /// the bars still ends.
    /// </summary>
    private static void Feed(int finger, PointerPhase phase, Vector2 position)
    {
        // A press on the bars beside the picture is no press; a drag may still run out over them.
        if (phase != PointerPhase.Down || new Rect(-Vector2.One, Display.Size + new Vector2(2)).Contains(position))
            Input.FeedPointer(finger, phase, position);
    }

    private void Click(in SDL_MouseButtonEvent click)
    {
        // The left button is finger 0 and the right is finger 1; other buttons are ignored.
        if (click.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)
            Feed(
                click.Button == SDLButton.SDL_BUTTON_LEFT ? 0 : 1,
                click.down ? PointerPhase.Down : PointerPhase.Up,
                window.ToDisplay(click.x, click.y)
            );
    }

    private void Move(in SDL_MouseMotionEvent motion)
    {
        Vector2 position = window.ToDisplay(motion.x, motion.y);
        // Movement with neither button held feeds nothing. The two tests are separate because with
        // both buttons down both fingers move.
        if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            Feed(0, PointerPhase.Moved, position);
        if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_RMASK) != 0)
            Feed(1, PointerPhase.Moved, position);
    }

    private void Touch(in SDL_TouchFingerEvent touch, PointerPhase phase)
    {
        // A press looks for the first empty slot, any other phase for the slot holding its touch.
        // If touches 0 and 1 are down and 0 lifts, the next press becomes 0 while the other stays
        // 1.
        int finger = Array.IndexOf(touches, phase == PointerPhase.Down ? null : touch.fingerID);
        // Either all ten slots are taken or this touch never got one.
        if (finger < 0)
            return;
        // Lifting or cancelling empties the slot for a later touch.
        touches[finger] = phase is PointerPhase.Down or PointerPhase.Moved ? touch.fingerID : null;
        // SDL gives touch positions as fractions of the window, unlike the mouse's window units.
        Feed(finger, phase, window.FractionToDisplay(new Vector2(touch.x, touch.y)));
    }
}
