/*
 * Reaches OpenGL through function pointers that are looked up at run time. GlSurface makes one
 * once its context exists, asks it whether the driver draws in software, and if so hands it to
 * CopiedPainting. That calls MakeTarget for a new size, CopyToBackBuffer for a finished picture
 * and Release before the next size or at the end. The caller keeps the texture and framebuffer
 * numbers, and the same context must be current throughout.
 */
using System.Runtime.InteropServices;

namespace Gritwheel.Desktop.Window;

/// <summary>The few OpenGL calls that show a picture painted in memory, looked up in the current context.</summary>
sealed unsafe class GlFunctions
{
    const uint Renderer = 0x1F01;
    const uint Texture2D = 0x0DE1;
    const uint Rgba8 = 0x8058;
    const uint Bgra = 0x80E1;
    const uint UnsignedByte = 0x1401;
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const uint ColorAttachment0 = 0x8CE0;
    const uint ColorBufferBit = 0x4000;
    const uint Nearest = 0x2600;

    // Mesa's software drivers; any other name is taken to be a graphics card.
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SWR"];

    /// <summary>
    /// In each type the last entry is the result and those before it are the C arguments in order.
    /// The compiler cannot check them against the driver, so a change here must follow the C
    /// declaration.
    /// </summary>
    readonly delegate* unmanaged<uint, byte*> getString;
    readonly delegate* unmanaged<int, uint*, void> genTextures;
    readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    readonly delegate* unmanaged<uint, uint, void> bindTexture;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D;
    readonly delegate* unmanaged<int, uint*, void> genFramebuffers;
    readonly delegate* unmanaged<int, uint*, void> deleteFramebuffers;
    readonly delegate* unmanaged<uint, uint, void> bindFramebuffer;
    readonly delegate* unmanaged<uint, uint, uint, uint, int, void> framebufferTexture2D;
    readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;

    /// <summary>
    /// Looks up all functions at once, so that a driver lacking one stops the start here and not in
    /// the middle of a picture.
    /// </summary>
    public GlFunctions()
    {
        getString = (delegate* unmanaged<uint, byte*>)Find("glGetString");
        genTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
        texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
        texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
        genFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
        deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
        framebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
        blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    }

    public bool DrawsInSoftware
    {
        get
        {
            // The name may carry details, so "llvmpipe (256 bits)" matches by its first part. A
            // null name becomes empty, matches nothing and counts as a graphics card.
            var name = Marshal.PtrToStringUTF8((nint)getString(Renderer)) ?? "";
            return SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        }
    }

    public (uint Texture, uint Framebuffer) MakeTarget(int width, int height)
    {
        uint texture, framebuffer;
        genTextures(1, &texture);
        bindTexture(Texture2D, texture);
        // The null only reserves the storage; CopyToBackBuffer fills it later.
        texImage2D(Texture2D, 0, (int)Rgba8, width, height, 0, Bgra, UnsignedByte, null);
        genFramebuffers(1, &framebuffer);
        bindFramebuffer(ReadFramebuffer, framebuffer);
        framebufferTexture2D(ReadFramebuffer, ColorAttachment0, Texture2D, texture, 0);
        return (texture, framebuffer);
    }

    /// <summary>Rows come top first, as painted; OpenGL counts them from the bottom, so the copy turns them over.</summary>
    public void CopyToBackBuffer(uint texture, uint framebuffer, int width, int height, nint pixels)
    {
        bindTexture(Texture2D, texture);
        // No row length is given, so the pixels must be rows of exactly width * 4 bytes, blue
        // first, as CopiedPainting's Bgra8888 surface holds them.
        texSubImage2D(Texture2D, 0, 0, 0, width, height, Bgra, UnsignedByte, (void*)pixels);
        bindFramebuffer(ReadFramebuffer, framebuffer);
        bindFramebuffer(DrawFramebuffer, 0);
        // The target runs from height down to 0, which turns the rows over: at a height of 600,
        // row 0 lands in row 599, the top one.
        blitFramebuffer(0, 0, width, height, 0, height, width, 0, ColorBufferBit, Nearest);
    }

    /// <summary>
    /// Must run before the context is destroyed, which is why GlSurface disposes its painting
    /// first.
    /// </summary>
    public void Release(uint texture, uint framebuffer)
    {
        deleteFramebuffers(1, &framebuffer);
        deleteTextures(1, &texture);
    }

    static nint Find(string name)
    {
        var function = GlSurface.FindFunction(name);
        return function != 0 ? function : throw GlSurface.NoOpenGl($"the driver lacks {name}");
    }
}
