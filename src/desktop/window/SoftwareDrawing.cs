using System.Runtime.InteropServices;

namespace Gritwheel.Desktop.Window;

/// <summary>
/// Whether OpenGL would draw on the processor here, told before it is loaded: loading it is what costs, since Mesa's
/// software driver brings a compiler of tens of megabytes and takes a good part of the start.
/// </summary>
/// <remarks>
/// On Linux, Mesa draws on a graphics card only through a device node it may open, shared with the display server
/// through DRI; NVIDIA's own driver has its GLX extension instead. A display without either, such as Xvfb, a VNC server
/// or one reached over ssh, gets software drawing. Elsewhere the system's OpenGL is taken to be a graphics card's.
/// </remarks>
public static class SoftwareDrawing
{
    /// <summary>Extensions of an X server that draws on a graphics card with its clients.</summary>
    static readonly string[] CardExtensions = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>What the choice depends on, gathered from the machine.</summary>
    /// <param name="IsForced">LIBGL_ALWAYS_SOFTWARE, the variable that Mesa reads, asks for software drawing.</param>
    /// <param name="VideoDriver">SDL's name for the display system: "x11", "wayland", "windows", "cocoa".</param>
    /// <param name="HasCardDevice">A device node of a graphics card that this process may open.</param>
    /// <param name="ServerExtensions">The X server's extensions; empty when it is not X.</param>
    public readonly record struct Machine(bool IsForced, string VideoDriver, bool HasCardDevice, IReadOnlyCollection<string> ServerExtensions);

    /// <summary>True where pictures are to be painted in memory and OpenGL left alone.</summary>
    public static bool IsChosen(Machine machine) => machine.IsForced || machine.VideoDriver switch
    {
        "x11" => !machine.ServerExtensions.Contains("NV-GLX")
            && !(machine.HasCardDevice && machine.ServerExtensions.Intersect(CardExtensions).Any()),
        "wayland" => !machine.HasCardDevice,
        _ => false,
    };

    /// <summary>The facts of this machine, once SDL has connected to its display.</summary>
    public static Machine Read(string videoDriver) => new(
        IsForced: Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE")?.Trim().ToLowerInvariant() is "1" or "true" or "yes",
        VideoDriver: videoDriver,
        HasCardDevice: OperatingSystem.IsLinux() && CardDevices().Any(CanOpen),
        ServerExtensions: videoDriver == "x11" ? XServerExtensions() : []);

    static IEnumerable<string> CardDevices()
    {
        IEnumerable<string> dri = Directory.Exists("/dev/dri") ? Directory.EnumerateFiles("/dev/dri", "renderD*") : [];
        return dri.Append("/dev/nvidiactl");
    }

    const int ReadAndWrite = 6;

    static bool CanOpen(string device) => access(device, ReadAndWrite) == 0;

    [DllImport("libc", SetLastError = true)]
    static extern int access(string path, int mode);

    // A connection of its own, for a moment: SDL's is not handed out before a window exists.
    static unsafe string[] XServerExtensions()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return [];
        try
        {
            var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var list = (delegate* unmanaged<nint, int*, byte**>)NativeLibrary.GetExport(x11, "XListExtensions");
            var free = (delegate* unmanaged<byte**, int>)NativeLibrary.GetExport(x11, "XFreeExtensionList");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var display = open(null);
            if (display == 0) return [];

            int count;
            var names = list(display, &count);
            var found = new string[names is null ? 0 : count];
            for (var i = 0; i < found.Length; i++) found[i] = Marshal.PtrToStringUTF8((nint)names[i]) ?? "";
            if (names is not null) free(names);
            close(display);
            return found;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
