/*
 * Derives angle and scale from sines of Time.Now: ten degrees either way, and 0.9 to 1.0 at double
 * the pace.
 */
namespace Gritwheel.Game.StuntBike.View;

/// <summary>Makes a star sway and breathe.</summary>
public sealed class Twinkle : Behaviour
{
    protected override void OnFrame()
    {
        var (sway, breath) = (Math.Sin(Time.Now * 2), Math.Sin(Time.Now * 4));
        Object.LocalRotation = 10 * (float)sway;
        Object.LocalScale = new Vector2(0.95f + 0.05f * (float)breath);
    }
}
