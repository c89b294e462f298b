/*
 * Points the standard error descriptor at /dev/null while a probe runs, then puts it back, also
 * when the probe throws. The descriptor belongs to the whole process, so what other threads write
 * there meanwhile is lost too.
 */
using System.Runtime.InteropServices;

namespace Gritwheel.Desktop.Window;

/// <summary>Keeps Linux's display and sound libraries from printing each driver that they try and do not find.</summary>
static partial class NativeChatter
{
    const int StandardError = 2;

    public static T Muted<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux()) return probe();

        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        // Kept as a second descriptor, since the redirection closes the first and nothing else
        // would lead back.
        var terminal = Duplicate(StandardError);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return probe();
        }
        finally
        {
            Redirect(terminal, StandardError);
            Close(terminal);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
