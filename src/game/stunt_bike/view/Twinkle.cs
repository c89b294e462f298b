namespace Gritwheel.Game.StuntBike.View;

/// <summary>Makes a star sway and breathe.</summary>
public sealed class Twinkle : Behaviour
{
    protected override void OnFrame()
    {
        var (sway, breath) = (Math.Sin(Time.Now * 2), Math.Sin(Time.Now * 4));
        Object.Rotated(10 * (float)sway).Scaled(0.95f + 0.05f * (float)breath);
    }
}
