using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>There is no display, or it can't draw the game. The message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>A window, hidden at first, with a current OpenGL 3.3 context.</summary>
sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <param name="offscreen">Draws without a display where the system can.</param>
    public GlWindow(string title, bool offscreen)
    {
        if (OperatingSystem.IsLinux())
        {
            FreedMemory.Keep();
            // Left to itself, SDL falls back on a window that nobody can see.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, offscreen ? "offscreen,x11,wayland" : "x11,wayland");
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException($"{title} needs a display and found none ({SDL_GetError()}).");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, 48, 64, Flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            string reason = SDL_GetError()?.ReplaceLineEndings(" ") ?? "";
            Dispose();
            throw new NoDisplayException($"{title} needs OpenGL 3.3, which this display doesn't offer ({reason}).");
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public void Dispose()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (Handle != null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
