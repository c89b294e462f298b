namespace Gritwheel.Framework.Core;

/// <summary>The reference layout that the services' own screens share.</summary>
public static class VuCanvas
{
    /// <summary>The scale inside a fitted canvas at which the pieces of <see cref="Look"/> have their usual size.</summary>
    public const float LookScale = 0.5f;

    public static Vector2 ReferenceResolution => VuConstantTech.isPortrait ? new Vector2(640, 1136) : new Vector2(1136, 640);

    /// <summary>The reference layout's width and height at <see cref="LookScale"/>.</summary>
    public static Vector2 LookSize => ReferenceResolution / Canvas.PixelsPerUnit / LookScale;

    /// <summary>Makes the reference layout fill the screen's longer side.</summary>
    public static void FitToScreen(this Canvas canvas) =>
        canvas.ScaleTo(ReferenceResolution, match: VuConstantTech.isPortrait ? 1 : 0);

    /// <summary>A canvas over all of the game's screens, which takes every finger and key while it is shown.</summary>
    public static Canvas Overlay(OverlayOrder order) => new(SortingLayers.Notification, (int)order) { IsBlocking = true };
}

/// <summary>The services' screens, back to front: the debug panel opens the others over itself.</summary>
public enum OverlayOrder
{
    DebugPanel = 1000,
    CrossSellAd,
    RateUsTutorial,
}
