namespace Gritwheel.Tests.Support.Riders;

public enum Control
{
    None,
    Throttle,
    Brake,
}

/// <summary>A scripted player, who looks at the game and can only hold one of the two controls.</summary>
public abstract class Rider
{
    public abstract Control Choose(Sight sight);
}

/// <summary>Never lets go of the throttle.</summary>
public sealed class HoldingRider : Rider
{
    public override Control Choose(Sight sight) => Control.Throttle;
}

/// <summary>Holds the throttle exactly while on the ground, so never flips.</summary>
public sealed class CautiousRider : Rider
{
    public override Control Choose(Sight sight) => sight.WheelsDown > 0 ? Control.Throttle : Control.None;
}

/// <summary>Rides off the start deck and turns the bike upside down in the air, so that it comes down on the rider's head:
/// a run without a landing or a star.</summary>
public sealed class Tumbler : Rider
{
    public override Control Choose(Sight sight) => sight.WheelsDown > 0 ? Control.Throttle : sight.Rotation > -150 ? Control.Brake : Control.None;
}

/// <summary>Presses either button at random, for random spells.</summary>
public sealed class Masher(int seed) : Rider
{
    readonly Chance chance = new(seed);
    Control held;
    int frames;

    public override Control Choose(Sight sight)
    {
        if (frames-- > 0) return held;
        held = chance.Range(0, 3) switch { 0 => Control.None, 1 => Control.Throttle, _ => Control.Brake };
        frames = chance.Range(3, 45);
        return held;
    }
}
