/*
 * Drains SDL's event queue and passes what matters on to InputQueue, in screen pixels rather than
 * window coordinates. Pump hands each event to Handle, which sends mouse and touch alike through
 * Press, Move and Release. These share the finger slots: a press claims a slot, later events find
 * it by the SDL finger's id, and the release frees it. The right button and the wheel stand for a
 * pinch, except that in the running simulated room the right button looks around instead.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>Turns mouse, touch screen and keyboard into the game's fingers and keys.</summary>
sealed unsafe class WindowEvents
{
    /// <summary>One spin of the wheel is many notches, and one pinch.</summary>
    const ulong WheelPauseNanoseconds = 300_000_000;

    /// <summary>The mouse among the touch screen's fingers, whose numbers are never 0.</summary>
    const SDL_FingerID Mouse = 0;

    readonly GameWindow window;
    /// <summary>
    /// The index is InputQueue's finger number, the value the id of whoever holds it, or null if
    /// the slot is free.
    /// </summary>
    readonly SDL_FingerID?[] fingers = new SDL_FingerID?[2];
    ulong lastNotch;

    public WindowEvents(GameWindow window)
    {
        this.window = window;
        // Without this a touch would also arrive as mouse events and press twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Lets the click that brings the window to the front count as a press too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>Handles all that has happened, after waiting up to so long for something to.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        // Only the first call waits; the rest poll, so the loop ends once the queue is empty.
        for (bool got = SDL_WaitEventTimeout(&next, waitMilliseconds); got; got = SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Lets the game end between two steps, never in the middle of saving.</summary>
    public static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        // Cancelling keeps the signal from ending the process, and the queued event then reaches
        // Stage.Quit through Handle. If the push fails, the signal takes its normal course.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>There the right button looks around, and is no pinch.</summary>
    static bool IsInRoom => Platform.Ar is SimulatedRoom { IsRunning: true };

    static Key? KeyOf(SDL_Scancode code) =>
        code switch
        {
            SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Back,
            SDL_SCANCODE_W => Key.W,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_S => Key.S,
            SDL_SCANCODE_D => Key.D,
            SDL_SCANCODE_Q => Key.Q,
            SDL_SCANCODE_E => Key.E,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
            SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_B => Key.B,
            SDL_SCANCODE_C => Key.C,
            SDL_SCANCODE_G => Key.G,
            SDL_SCANCODE_H => Key.H,
            SDL_SCANCODE_J => Key.J,
            SDL_SCANCODE_L => Key.L,
            SDL_SCANCODE_P => Key.P,
            SDL_SCANCODE_R => Key.R,
            _ => null,
        };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Stage.Quit();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Press(Mouse, new(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // ToScreen maps points, so subtracting the mapped origin leaves the movement's
                // scale without the picture's offset.
                if (IsInRoom && e.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_RMASK))
                    InputQueue.Look(window.ToScreen(new(e.motion.xrel, e.motion.yrel)) - window.ToScreen(Vector2.Zero));
                Move(Mouse, new(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Release(Mouse, new(e.button.x, e.button.y));
                break;
            // Moves the hover off the screen, so that nothing stays under the pointer. Not while
            // slot 0 is held, as the same call would drag that finger there.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when fingers[0] == null:
                InputQueue.Move(-Vector2.One);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Press(e.tfinger.fingerID, PointOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Move(e.tfinger.fingerID, PointOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                Release(e.tfinger.fingerID, PointOf(e.tfinger));
                break;
            // The slots are emptied along with the touches, so a late motion or release of a
            // finger that was down finds no slot and drags nothing.
            case SDL_EVENT_FINGER_CANCELED or SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                InputQueue.Cancel();
                Array.Clear(fingers);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_RIGHT && !IsInRoom:
                InputQueue.Pinch();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Turn(e.wheel);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_SCANCODE_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.scancode) is { } key && !e.key.repeat:
                InputQueue.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key:
                InputQueue.KeyUp(key);
                break;
        }
    }

    /// <summary>
    /// SDL gives touch positions as fractions of the window, 0 to 1, while the mouse comes in
    /// window coordinates; this brings both to the same units.
    /// </summary>
    Vector2 PointOf(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * window.Size;

    /// <summary>A press on the margins is none: it could take hold of something that isn't shown.</summary>
    void Press(SDL_FingerID id, Vector2 point)
    {
        Vector2 at = window.ToScreen(point);
        int free = Array.IndexOf(fingers, null);
        if (free < 0 || at.X < 0 || at.X > window.Screen.Width)
            return;
        fingers[free] = id;
        InputQueue.Press(at, free);
    }

    /// <summary>
    /// Slot 0 must be free for the mouse to hover, because InputQueue.Move without a finger number
    /// means finger 0 and would drag a touch held there.
    /// </summary>
    void Move(SDL_FingerID id, Vector2 point)
    {
        if (Array.IndexOf(fingers, id) is >= 0 and var finger)
            InputQueue.Move(window.ToScreen(point), finger);
        else if (id == Mouse && fingers[0] == null)
            InputQueue.Move(window.ToScreen(point));
    }

    /// <summary>
    /// Takes a release on the margins too, so a drag that ends there still lets go. A press that
    /// was refused has no slot, and its release is dropped.
    /// </summary>
    void Release(SDL_FingerID id, Vector2 point)
    {
        int finger = Array.IndexOf(fingers, id);
        if (finger < 0)
            return;
        fingers[finger] = null;
        InputQueue.Release(window.ToScreen(point), finger);
    }

    /// <summary>
    /// Only backward notches count. Each one renews lastNotch, so a spin is measured from its
    /// latest notch: notches at 1000, 1200 and 1400 ms make one pinch, and another at 1800 ms, 400
    /// ms later, makes a second.
    /// </summary>
    void Turn(in SDL_MouseWheelEvent wheel)
    {
        float forward = wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -wheel.y : wheel.y;
        if (forward >= 0)
            return;
        if (wheel.timestamp - lastNotch > WheelPauseNanoseconds)
            InputQueue.Pinch();
        lastNotch = wheel.timestamp;
    }
}
