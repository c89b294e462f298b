using Gritwheel.Desktop.StartUp;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gritwheel.Desktop.Window;

/// <summary>A Skia canvas on a window's OpenGL back buffer.</summary>
sealed unsafe class GlSurface : IDisposable
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;

    readonly SDL_GLContextState* context;
    readonly GRGlInterface functions;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    public GlSurface(SDL_Window* window)
    {
        context = SDL_GL_CreateContext(window);
        if (context is null) throw NoOpenGl(SDL_GetError());

        SDL_GL_SetSwapInterval(1);
        functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw NoOpenGl("the driver lacks functions");
        gpu = GRContext.CreateGl(functions) ?? throw NoOpenGl("the driver cannot be drawn with");
    }

    /// <summary>Must come before the window is made. No multisampling or depth: Skia smooths its own edges.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static StartUpException NoOpenGl(string? detail) => new($"OpenGL 3.3 is not available: {detail}");

    public SKCanvas CanvasOfSize(int width, int height)
    {
        if (surface is null || target is null || target.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw NoOpenGl($"no surface of {width}x{height} pixels");
        }

        return surface.Canvas;
    }

    public void Flush() => gpu.Flush();

    public void Dispose()
    {
        ReleaseSurface();
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // On X11 the loader answers every name, also EGL's, and Skia crashes when it calls those.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
