using Gritwheel.Desktop.StartUp;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gritwheel.Desktop.Window;

/// <summary>Pictures painted in memory and handed to the display as they are, without OpenGL.</summary>
/// <remarks>
/// For a machine that draws in software anyway (<see cref="SoftwareDrawing"/>): OpenGL would only add a copy of each
/// picture, and load a compiler that takes tens of megabytes and a good part of the start.
/// </remarks>
sealed unsafe class WindowPixels(SDL_Window* window) : IPictureTarget
{
    SDL_Surface* shown;
    SDL_Surface* painted;
    (int Width, int Height, nint Pixels) shape;
    SKSurface? canvas;

    public SKCanvas CanvasOfSize(int width, int height)
    {
        // The display's surface is made anew when the window changes size, maybe at the same address.
        var current = SDL_GetWindowSurface(window);
        if (current is null) throw new StartUpException($"the window has no pixels to paint: {SDL_GetError()}");
        if (current != shown || canvas is null || shape != (current->w, current->h, current->pixels)) Paint(current);
        return canvas!.Canvas;
    }

    public void Show()
    {
        canvas?.Flush();
        if (painted is not null) SDL_BlitSurface(painted, null, shown, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        if (painted is not null) SDL_DestroySurface(painted);
    }

    // Skia paints straight into the display's pixels where they are in its own order, else into a copy that SDL converts.
    void Paint(SDL_Surface* surface)
    {
        canvas?.Dispose();
        if (painted is not null) SDL_DestroySurface(painted);
        shown = surface;
        shape = (surface->w, surface->h, surface->pixels);
        painted = null;

        var target = surface;
        if (surface->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            target = painted = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            if (painted is null) throw new StartUpException($"no picture of {surface->w}x{surface->h} pixels: {SDL_GetError()}");
        }

        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = SKSurface.Create(info, target->pixels, target->pitch)
            ?? throw new StartUpException($"no picture of {target->w}x{target->h} pixels in memory");
    }
}
