namespace Gritwheel.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    InOutSine,
    OutBack,
    OutBounce,
    InElastic,
    OutElastic,
    Spring,

    /// <summary>Out to the target, back past the start by as much, and home again.</summary>
    Shake,
}

public static class Eases
{
    /// <summary>The share of the way at time <paramref name="t"/> from 0 to 1, exact at both ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? (ease == Ease.Shake ? 0 : 1) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InOutSine => BothWays(Ease.InSine, t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.OutBounce => Bounce(t),
        Ease.InElastic => Mirrored(Ease.OutElastic, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.Spring => 1 - (1 - t) * MathF.Exp(-4 * t) * float.CosPi(3.5f * t),
        Ease.Shake => float.SinPi(2 * t),
        _ => t,
    };

    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    static float BothWays(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // A fall that takes one beat, then three hops, each half as long and a quarter as high as the one before.
    static float Bounce(float t)
    {
        var beat = t * 2.75f;
        var (apex, halfWidth) = beat < 1 ? (0, 1) : beat < 2 ? (1.5f, 0.5f) : beat < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfWidth * halfWidth + (beat - apex) * (beat - apex);
    }
}
