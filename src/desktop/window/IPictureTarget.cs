using SkiaSharp;

namespace Gritwheel.Desktop.Window;

/// <summary>Where the window's pictures are painted, and how each is shown.</summary>
interface IPictureTarget : IDisposable
{
    /// <summary>The canvas for the next picture, of the window's size in pixels.</summary>
    SKCanvas CanvasOfSize(int width, int height);

    /// <summary>Puts what was painted on the canvas on the screen.</summary>
    void Show();
}
