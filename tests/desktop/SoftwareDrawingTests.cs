/*
 * Tabulates when pictures are painted in memory and when they are left to OpenGL. Each row of
 * Machines describes a computer by four facts, and SoftwareDrawing.IsChosen must give the row's
 * last value for it.
 */
using Gritwheel.Desktop.Window;

namespace Gritwheel.Tests.Desktop;

public class SoftwareDrawingTests
{
    /// <summary>
    /// What sets this list apart is that it has neither a DRI extension nor NV-GLX.
    /// </summary>
    static readonly string[] Xvfb = ["MIT-SHM", "RENDER", "Present", "GLX"];
    static readonly string[] CardServer = ["MIT-SHM", "RENDER", "Present", "DRI2", "DRI3", "GLX"];
    /// <summary>
    /// NV-GLX alone is enough for OpenGL: the row using this list has no card to open and still
    /// expects false.
    /// </summary>
    static readonly string[] NvidiaServer = ["MIT-SHM", "RENDER", "NV-GLX", "GLX"];

    /// <summary>
    /// The columns are a description, forced, driver, hasCard, the extensions and the expected
    /// answer. Forced wins on every system. Otherwise Wayland goes by the card, x11 by the card and
    /// the extensions together, and Windows and macOS stay with OpenGL.
    /// </summary>
    public static TheoryData<string, bool, string, bool, string[], bool> Machines => new()
    {
        { "Xvfb on a machine without a card", false, "x11", false, Xvfb, true },
        { "Xvfb on a machine with a card", false, "x11", true, Xvfb, true },
        { "a desktop on a card", false, "x11", true, CardServer, false },
        { "a desktop on a card that this process may not open", false, "x11", false, CardServer, true },
        { "NVIDIA's own driver", false, "x11", false, NvidiaServer, false },
        { "the variable on a desktop with a card", true, "x11", true, CardServer, true },
        { "Wayland on a card", false, "wayland", true, [], false },
        { "Wayland without one", false, "wayland", false, [], true },
        { "Windows", false, "windows", false, [], false },
        { "Windows with the variable", true, "windows", false, [], true },
        { "macOS", false, "cocoa", false, [], false },
    };

    /// <summary>
    /// The description takes no part in the decision; it is the message that names the row when the
    /// assertion fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Machines))]
    public void Pictures_are_painted_in_memory_wherever_OpenGL_would_draw_in_software(
        string machine, bool forced, string driver, bool hasCard, string[] extensions, bool inMemory) =>
        Assert.True(inMemory == SoftwareDrawing.IsChosen(new SoftwareDrawing.Machine(forced, driver, hasCard, extensions)), machine);

}
