using SDL;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>The window as the player has it, with the game's upright screen centred in it.</summary>
sealed unsafe class GameWindow
{
    /// <summary>Room for a title bar and a frame, whose size isn't known before the window shows.</summary>
    const int Trimmings = 48;
    const int SmallestScreen = 16;

    readonly SDL_Window* handle;

    public GameWindow(GlWindow window, (int Width, int Height)? size)
    {
        handle = window.Handle;
        (int width, int height) = size ?? TallestFit();
        SDL_SetWindowSize(handle, width, height);
        SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(handle);
        SDL_SyncWindow(handle);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>The window's real pixels.</summary>
    public Viewport Whole
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(0, 0, 0, width, height);
        }
    }

    /// <summary>The game's screen within the window: 3:4, or narrower.</summary>
    public Viewport Screen
    {
        get
        {
            Viewport whole = Whole;
            int upright = Engine.Screen.UprightWidth(whole.Width, whole.Height);
            return whole with { X = (whole.Width - upright) / 2, Width = upright };
        }
    }

    public bool CanBeSeen =>
        !Is(
            SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
        )
        && Screen.Width >= SmallestScreen;

    /// <summary>In the system's own units, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>From the system's units, counted from the window's top left, to the game's pixels.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        (Vector2 pixel, Viewport screen) = (point * SDL_GetWindowPixelDensity(handle), Screen);
        return new(pixel.X - screen.X + 0.5f, screen.Height - pixel.Y - 0.5f);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(handle, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Present() => SDL_GL_SwapWindow(handle);

    static (int Width, int Height) TallestFit()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return (720, 960);
        int unit = Math.Max(SmallestScreen, Math.Min((room.h - Trimmings) / 4, room.w / 3));
        return (3 * unit, 4 * unit);
    }

    bool Is(SDL_WindowFlags flags) => (SDL_GetWindowFlags(handle) & flags) != 0;
}
