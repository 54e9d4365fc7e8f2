using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Blokkar.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context that is current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Blokkar";

    readonly SDL_GLContextState* context;

    /// <param name="offscreen">Draws without a display, for pictures and measurements.</param>
    public GlWindow(Vector2Int size, bool offscreen = false)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        Handle = SDL_CreateWindow(Title, size.x, size.y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException($"Blokkar needs OpenGL 3.3: install or update your graphics driver. ({SDL_GetError()})");

        // The frame pacer keeps the rate that the player chose; waiting for the display as well would beat against it.
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo(bool offscreen)
    {
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        bool chosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

        // Merely asked whether it is there, a Wayland that is not would print errors of its own.
        if (!chosen && OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        // With no display SDL falls back to drawing nowhere, and the game would seem to hang.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || !chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Blokkar found no display: start it from a desktop, or set DISPLAY.");
    }
}
