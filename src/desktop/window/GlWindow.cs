using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Menagerie.Desktop;

/// <summary>A window with an OpenGL 3.3 context that is current on the thread that made it. It is hidden until shown.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Menagerie";

    private const float ShareOfDesktop = 0.9f;
    private const int SmallestSide = 160;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render"];

    private SDL_Window* window;
    private SDL_GLContextState* context;

    /// <param name="size">Null for a portrait window that fits the desktop.</param>
    /// <param name="detail">Null for the tier that suits the driver.</param>
    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(Vector2? size = null, Detail? detail = null)
    {
        NativeTweaks.KeepFreedMemory();
        StartVideo();
        var chosenSize = size ?? FitDesktop();
        Gl = TryOpen(chosenSize, samples: 0) ?? throw NoOpenGl();
        Detail = detail ?? DetailFor(Driver);
        if (Detail == Detail.Full)
        {
            // Only a context can name the driver, and only a new window can have more samples.
            Close();
            Gl = TryOpen(chosenSize, Renderer.FullTierSamples) ?? TryOpen(chosenSize, samples: 0) ?? throw NoOpenGl();
        }

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
    }

    public GL Gl { get; }

    public Detail Detail { get; }

    public string Driver => Gl.GetStringS(StringName.Renderer);

    /// <summary>The size of the picture, which on a dense display is more than the window's size in points.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(window);

    /// <summary>Whether it is minimised or wholly covered.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public static Detail DetailFor(string driver) =>
        SoftwareRenderers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Detail.Light : Detail.Full;

    public void Show() => SDL_ShowWindow(window);

    public void SetIcon(Sprite icon, int side)
    {
        using var bitmap = icon.Rasterize(side, side);
        var surface = SDL_CreateSurfaceFrom(
            side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Whether <see cref="Present"/> waits for the display, where the driver can.</summary>
    public void SyncToDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Left to itself, SDL falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static HostException NoOpenGl() => new($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");

    private static Vector2 FitDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return new Vector2(540, 960);

        var height = MathF.Min(desktop.h, desktop.w / Camera.ReferenceAspect) * ShareOfDesktop;
        return new Vector2(9, 16) * MathF.Floor(height / 16);
    }

    private GL? TryOpen(Vector2 size, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null)
            return GL.GetApi(name => SDL_GL_GetProcAddress(name));

        Close();
        return null;
    }

    private void Close()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        context = null;
        window = null;
    }
}
