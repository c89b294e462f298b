using System.Runtime.InteropServices;

namespace Gritwheel.Engine;

/// <summary>Throws out small sprites that fly on in world space and fade. Pairs of numbers are ranges to draw from.</summary>
public sealed class ParticleEmitter : Renderer
{
    readonly List<Particle> particles = [];

    // Its own source, so that dust never changes the course of a run.
    readonly Chance scatter = new(1);
    float owed;

    public required Sprite Sprite { get; init; }

    /// <summary>Particles a game second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; init; }

    public bool PlaysWhenShown { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>World degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) StartScale { get; init; } = (1, 1);
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The scale at the end of a life, as a share of that at its start.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The size of the box, around the object, in which particles start.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }
    public float Drag { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public bool IsPlaying { get; private set; }
    public override Bounds LocalBounds => Bounds.Around(Vector2.Zero, Area);

    public void Play()
    {
        if (!IsPlaying) Emit(Burst);
        IsPlaying = Rate > 0;
    }

    /// <summary>Throws no more; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCosPi(Roll(Direction) / 180);
            particles.Add(new Particle
            {
                Position = Object.DrawnPosition + Area * new Vector2(scatter.Value - 0.5f, scatter.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Roll(Speed),
                Lifetime = Roll(Lifetime),
                Scale = Roll(StartScale),
                Spin = float.DegreesToRadians(Roll(Spin)),
                Color = scatter.Pick(Colors),
            });
        }
    }

    protected override void OnShown()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnHidden()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.ElapsedFor(Object, realTime: false);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * Math.Max(1 - Drag * seconds, 0) + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying) return;
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
    }

    internal override bool IsSeen(in Matrix3x2 toWorld, Bounds view) => particles.Count > 0;

    internal override void Draw(Brush brush, in Matrix3x2 toWorld, Color color)
    {
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            brush.Place(Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, EndScale, life))
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position));
            Sprite.Draw(brush, color * particle.Color * Color.White.WithAlpha(Math.Min(1, 2 * (1 - life))), greyedOut: false);
        }
    }

    float Roll((float Min, float Max) range) => scatter.Range(range.Min, range.Max);

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Scale, Spin;
        public Color Color;
    }
}
