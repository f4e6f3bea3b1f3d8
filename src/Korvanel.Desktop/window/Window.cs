using System.Diagnostics;
using System.Runtime.InteropServices;
using Korvanel.Host;
using SDL;
using SkiaSharp;
using static Korvanel.Desktop.Sdl;
using static SDL.SDL3;

namespace Korvanel.Desktop;

/// <summary>The native window: its pixels and its input.</summary>
internal sealed unsafe class Window : IDisposable
{
    // Sizes in steps of 9 × 16.
    private const int SmallestSteps = 40;
    private const int IconSide = 128;

    private readonly SDL_Window* window;
    private readonly PosixSignalRegistration[] signals;

    public Window()
    {
        StartVideo();

        SDL_Rect usable;
        Check(SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable), "measure the display");
        var steps = usable.h * 9 / 10 / 16;
        var smallest = Math.Min(steps, SmallestSteps);

        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = Check(SDL_CreateWindow("Korvanel", 9 * steps, 16 * steps, flags), "open a window");
        SDL_SetWindowMinimumSize(window, 9 * smallest, 16 * smallest);
        SetIcon();
        Check(SDL_ShowWindow(window), "show the window");

        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
    }

    /// <summary>The part of the window that the game is given, in pixels.</summary>
    public Rect Screen
    {
        get
        {
            int width, height;
            Check(SDL_GetWindowSizeInPixels(window, &width, &height), "measure the window");
            return StagePainter.ScreenIn(width, height);
        }
    }

    /// <summary>The next input, or null if none comes in time.</summary>
    public Input? Wait(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        SDL_Event next;
        while (SDL_WaitEventTimeout(&next, Math.Max(0, (int)Math.Ceiling((patience - Stopwatch.GetElapsedTime(start)).TotalMilliseconds))))
        {
            if (Translate(next) is { } input)
            {
                return input;
            }
        }

        return null;
    }

    public void Show(Stage stage, StagePainter painter)
    {
        var surface = Check(SDL_GetWindowSurface(window), "get the window's pixels");
        var order = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
            ? SKColorType.Rgba8888
            : SKColorType.Bgra8888;
        using (var target = SKSurface.Create(new SKImageInfo(surface->w, surface->h, order, SKAlphaType.Premul), surface->pixels, surface->pitch))
        {
            painter.Paint(stage, target?.Canvas ?? throw new SdlException("cannot draw on a display with fewer than 24 bits of colour."));
        }

        // This fails when a resize overtakes it, and then the resize brings another picture.
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Korvanel", "1.0", "korvanel");

        // With XInput2, some window managers make one click arrive twice, and one wrong digit would cost two hearts.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Left to choose, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } ? "wayland,x11" : "x11");
        }

        Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "find a display to open the window on");

        // X11 can show pixels by itself; going through OpenGL triples both the launch time and the memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    });

    private void SetIcon()
    {
        using var icon = AppIcon.Draw(IconSide);
        var surface = Check(SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes), "make the icon");

        // Not checked: some desktops take no icon from a window.
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private Input? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT => At(InputKind.Press, e.button.x, e.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => At(InputKind.Release, e.button.x, e.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0 => At(InputKind.Drag, e.motion.x, e.motion.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat => new Input(InputKind.Back),
        SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => new Input(InputKind.Minimised),
        SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED => new Input(InputKind.Restored),
        SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED => new Input(InputKind.PictureLost),
        SDL_EventType.SDL_EVENT_QUIT => new Input(InputKind.Quit),
        _ => null,
    };

    private Input At(InputKind kind, float x, float y) => new(kind, new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
}
