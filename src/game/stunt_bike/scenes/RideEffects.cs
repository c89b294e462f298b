/*
 * Builds particle emitters from fixed recipes: a steady trail, a one-off burst and a rising spray.
 * Each call returns a new emitter, so a caller can change or stop its own without touching
 * another's.
 */
namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The particles of the ride.</summary>
static class RideEffects
{
    /// <summary>
    /// At 42 a second and lives of 0.45 to 0.85 s, about 27 puffs are alive at once (42 x 0.65).
    /// </summary>
    public static ParticleEmitter Dust() => new()
    {
        Sprite = Sprite.Load("ride/dust"),
        Rate = 42,
        Lifetime = (0.45f, 0.85f),
        Speed = (1, 3),
        Direction = (120, 190),
        StartScale = (0.6f, 1.2f),
        EndScale = 0.25f,
        Area = new Vector2(0.2f),
        Gravity = new Vector2(0, 1.5f),
        Drag = 2.5f,
        Colors = [Palette.Cream, Palette.Cream.WithAlpha(0.7f)],
    };

    public static ParticleEmitter Debris() => new()
    {
        Sprite = Sprite.Load("ride/spark"),
        Burst = 20,
        Lifetime = (0.6f, 1.2f),
        Speed = (4, 12),
        StartScale = (0.5f, 1.3f),
        EndScale = 0.3f,
        Spin = (-400, 400),
        Gravity = new Vector2(0, -7),
        Drag = 2.6f,
        Colors = [Palette.Star, Palette.Cream, Palette.Go],
    };

    /// <summary>
    /// Neither Rate nor Burst is set here, so the amount is not part of this recipe.
    /// </summary>
    public static ParticleEmitter Spray() => new()
    {
        Sprite = Sprite.Load("ride/dust"),
        Lifetime = (0.7f, 1.2f),
        Speed = (4, 10),
        Direction = (68, 112),
        StartScale = (0.45f, 1.2f),
        EndScale = 0.4f,
        Area = new Vector2(0.8f, 0),
        Gravity = new Vector2(0, -15),
        Colors = [Color.White, Color.White.WithAlpha(0.7f)],
    };
}
