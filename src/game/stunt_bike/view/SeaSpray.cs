namespace Gritwheel.Game.StuntBike.View;

/// <summary>Throws up spray where a part of the bike drops into the sea.</summary>
public sealed class SeaSpray : Behaviour
{
    const float SeaLevel = -9.7f;
    const int Drops = 14;

    bool isUnder;

    public required ParticleEmitter Spray { get; init; }

    protected override void OnFrame()
    {
        var wasUnder = isUnder;
        isUnder = Object.Position.Y < SeaLevel;
        if (!isUnder || wasUnder) return;
        Spray.Object.At(Object.Position.X, SeaLevel);
        Spray.Emit(Drops);
    }
}
