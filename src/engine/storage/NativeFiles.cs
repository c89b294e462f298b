using System.Runtime.InteropServices;

namespace Gritwheel.Engine;

/// <summary>The C library's calls that .NET does not offer: it cannot open a folder, so it cannot sync one.</summary>
static class NativeFiles
{
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int descriptor);
}
