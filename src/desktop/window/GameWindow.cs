using Gritwheel.Desktop.StartUp;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gritwheel.Desktop.Window;

/// <summary>The resizable window with its letterboxed picture.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Gritwheel!";
    const int SmallestHeight = 160;
    const int FallbackHeight = 960;

    // Leaves room for the title bar, whose height is not known before the window is shown.
    const float ShareOfDisplay = 0.92f;

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* window;
    readonly IPictureTarget surface;
    SKSizeI pixels;
    bool takesText;

    /// <param name="size">In the desktop's units; null for as tall as fits the display.</param>
    public GameWindow(SKSizeI? size)
    {
        var videoDriver = ConnectToDisplay();
        var withOpenGl = !SoftwareDrawing.IsChosen(SoftwareDrawing.Read(videoDriver));
        if (withOpenGl) GlSurface.ChooseFormat();

        // Otherwise SDL would show the pixels through a renderer of its own, on OpenGL.
        else SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var wanted = size ?? TallestThatFits();
        window = SDL_CreateWindow(Title, wanted.Width, wanted.Height, withOpenGl ? Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL : Flags);
        if (window is null) throw withOpenGl ? GlSurface.NoOpenGl(SDL_GetError()) : new StartUpException($"no window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * Letterbox.Aspect), SmallestHeight);
        surface = withOpenGl ? new GlSurface(window) : new WindowPixels(window);
        Measure();
    }

    public Letterbox Picture { get; private set; }

    /// <summary>Reads the window's size again.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        Picture = Letterbox.Fit(pixels.Width, pixels.Height);
    }

    /// <summary>The mouse is reported in the desktop's units, of which a dense display has fewer than pixels.</summary>
    public Vector2 MouseToPicture(float x, float y) => Picture.ToPicture(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>A touch is reported as fractions of the window.</summary>
    public Vector2 TouchToPicture(float x, float y) => Picture.ToPicture(new Vector2(x * pixels.Width, y * pixels.Height));

    /// <summary>Off while riding, or a held key would open the system's accent picker or input method.</summary>
    public void TakeText(bool wanted)
    {
        if (wanted == takesText) return;

        takesText = wanted;
        _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>Whether <see cref="Show"/> waits for the display, as OpenGL does; pictures in memory are shown at once.</summary>
    public bool ShowsOnTheDisplaysBeat => surface is GlSurface;

    /// <summary>Shows a new picture, which <paramref name="draw"/> paints at the canvas's origin.</summary>
    public void Present(Action<SKCanvas> draw)
    {
        Paint(draw);
        Show();
    }

    /// <summary>Paints the next picture, which <paramref name="draw"/> paints at the canvas's origin, without showing it yet.</summary>
    public void Paint(Action<SKCanvas> draw)
    {
        var canvas = surface.CanvasOfSize(pixels.Width, pixels.Height);
        if (Picture.Width != pixels.Width || Picture.Height != pixels.Height) canvas.Clear(SKColors.Black);

        var saved = canvas.Save();
        canvas.Translate(Picture.Left, Picture.Top);
        canvas.ClipRect(SKRect.Create(Picture.Width, Picture.Height));
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Puts the picture last painted on the screen.</summary>
    public void Show() => surface.Show();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static string ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL falls back to a driver whose windows nobody can see.
        var driver = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_GetCurrentVideoDriver() : null;
        if (driver is null or "offscreen" or "dummy" or "evdev") throw new StartUpException("no display was found to open the window on");
        return driver;
    }

    static SKSizeI TallestThatFits()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h * ShareOfDisplay : FallbackHeight;
        var sixteenths = (int)(height / 16);
        return new SKSizeI(9 * sixteenths, 16 * sixteenths);
    }
}
