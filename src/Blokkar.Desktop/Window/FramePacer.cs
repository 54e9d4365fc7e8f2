using static SDL.SDL3;

namespace Blokkar.Desktop;

/// <summary>Spaces frames evenly at the target frame rate.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    ulong lastFrame = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and tells how many seconds lie between it and the last.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        ulong due = framesPerSecond > 0 ? lastFrame + Second / (ulong)framesPerSecond : 0;
        ulong now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayPrecise(due - now);
            now = SDL_GetTicksNS();
        }

        double seconds = (double)(now - lastFrame) / Second;
        lastFrame = now;
        return seconds;
    }
}
