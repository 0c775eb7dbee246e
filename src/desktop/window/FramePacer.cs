using static SDL.SDL3;

namespace Menagerie.Desktop;

/// <summary>Holds a frame rate by sleeping. Frames are due on a fixed beat, so one late waking does not slow the rest.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastStart = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (due > now)
            SDL_DelayNS(due - now);

        var period = NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond);
        var start = SDL_GetTicksNS();
        var elapsed = (float)(start - lastStart) / NanosecondsPerSecond;
        (lastStart, due) = (start, Math.Max(due + period, start));
        return elapsed;
    }
}
