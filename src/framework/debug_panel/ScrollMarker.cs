namespace Gritwheel.Framework.DebugPanel;

/// <summary>Slides down the side of an upright list, to show how far it is scrolled.</summary>
sealed class ScrollMarker(ScrollView list) : Behaviour
{
    const float EndGap = 0.3f;

    protected override void OnLateFrame()
    {
        var (top, bottom) = list.Range;
        var scrolled = bottom > top ? Math.Clamp((list.Content.LocalY - top) / (bottom - top), 0, 1) : 0;
        var travel = list.Size.Y - Object.Get<Renderer>().LocalBounds.Size.Y - 2 * EndGap;
        Object.LocalY = (0.5f - scrolled) * travel;
    }
}
