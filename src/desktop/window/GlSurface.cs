using Gritwheel.Desktop.StartUp;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gritwheel.Desktop.Window;

/// <summary>The window's OpenGL context, and the canvas that each picture is painted on.</summary>
/// <remarks>
/// A driver that draws on the graphics card gets Skia's OpenGL backend. A driver that draws in software would only
/// emulate that backend on the processor, more slowly than Skia draws there by itself, and would keep a second copy of
/// every picture it was given: there, Skia paints in memory and the finished picture is copied to the window once.
/// </remarks>
sealed unsafe class GlSurface : IPictureTarget
{
    const int StencilBits = 8;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly IPainting painting;

    public GlSurface(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context is null) throw NoOpenGl(SDL_GetError());

        SDL_GL_SetSwapInterval(1);
        var gl = new GlFunctions();
        IsSoftware = gl.DrawsInSoftware;
        painting = IsSoftware ? new CopiedPainting(gl) : new GpuPainting();
    }

    /// <summary>True where the driver draws in software, as Mesa does on a display without a graphics card.</summary>
    public bool IsSoftware { get; }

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

    public SKCanvas CanvasOfSize(int width, int height) => painting.CanvasOfSize(width, height);

    public void Show()
    {
        painting.Finish();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        painting.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // On X11 the loader answers every name, also EGL's, and Skia crashes when it calls those.
    internal static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    interface IPainting : IDisposable
    {
        SKCanvas CanvasOfSize(int width, int height);

        void Finish();
    }

    /// <summary>Skia draws straight into the back buffer.</summary>
    sealed class GpuPainting : IPainting
    {
        const uint GlRgba8 = 0x8058;

        readonly GRGlInterface functions;
        readonly GRContext gpu;
        GRBackendRenderTarget? target;
        SKSurface? surface;

        public GpuPainting()
        {
            functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw NoOpenGl("the driver lacks functions");
            gpu = GRContext.CreateGl(functions) ?? throw NoOpenGl("the driver cannot be drawn with");
        }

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

        public void Finish() => gpu.Flush();

        public void Dispose()
        {
            ReleaseSurface();
            gpu.Dispose();
            functions.Dispose();
        }

        void ReleaseSurface()
        {
            surface?.Dispose();
            target?.Dispose();
        }
    }

    /// <summary>Skia paints in memory; the picture goes to a texture and is copied, upside down, into the back buffer.</summary>
    sealed class CopiedPainting(GlFunctions gl) : IPainting
    {
        SKSurface? surface;
        uint texture, framebuffer;
        int width, height;

        public SKCanvas CanvasOfSize(int wantedWidth, int wantedHeight)
        {
            if (surface is null || width != wantedWidth || height != wantedHeight)
            {
                Release();
                (width, height) = (wantedWidth, wantedHeight);
                surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul))
                    ?? throw NoOpenGl($"no picture of {width}x{height} pixels in memory");
                (texture, framebuffer) = gl.MakeTarget(width, height);
            }

            return surface.Canvas;
        }

        public void Finish()
        {
            if (surface is null) return;

            surface.Flush();
            using var pixels = surface.PeekPixels();
            gl.CopyToBackBuffer(texture, framebuffer, width, height, pixels.GetPixels());
        }

        public void Dispose() => Release();

        void Release()
        {
            surface?.Dispose();
            surface = null;
            if (texture != 0) gl.Release(texture, framebuffer);
            texture = framebuffer = 0;
        }
    }
}
