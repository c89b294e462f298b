namespace Gritwheel.Tests.Support.Riders;

public enum Flipping
{
    Never,

    /// <summary>As many flips as the jump looks long enough for, up to two.</summary>
    WhenThereIsTime,

    /// <summary>One flip on every jump, long or short.</summary>
    OnceEveryJump,
}

/// <summary>How a player's eyes and hands work.</summary>
/// <param name="Shake">The spread, in real seconds, of the error on every press and release.</param>
/// <param name="LagFrom">How old the picture is that the player acts on, in real seconds; drawn anew for every jump.</param>
/// <param name="RollsBack">Rolls back for a run-up after a landing, instead of riding on at once.</param>
/// <param name="Anticipates">Knows the lag and acts that much ahead of what it sees, where it can see a moment coming.</param>
/// <param name="Upright">How far short of upright the bike already looks upright, in degrees.</param>
public sealed record Hands(
    float Shake,
    float LagFrom = 0,
    float LagTo = 0,
    bool RollsBack = true,
    Flipping Flips = Flipping.WhenThereIsTime,
    bool Anticipates = true,
    float Upright = 0);

/// <summary>
/// A player who only sees the picture: the bike's drawn place and angle, and the platforms on screen. It reacts late to
/// what it sees, and each press and release is off by a random error of real time. What it knows of the game it has
/// learnt by riding: how far to roll back for a jump, how fast the bike falls and turns.
/// </summary>
public class HumanRider(Hands hands, int seed) : Rider
{
    // What a player has learnt of the ride: the run-up that suits a jump, and how long the air lasts.
    const float NearestToTail = 0.9f;
    const float FirstGuessOfGravity = 22, FirstGuessOfSpin = 600;
    const float TimeToSpare = 0.12f;
    const float LipSoon = 1.2f;
    const int MostFlips = 1;

    // A bike back on the deck it left after this long has fallen short; before that, it is only leaving the lip.
    const double ShortestHop = 0.4;
    const double SettlesIn = 0.5;

    // Braking this long with the bike at rest: it stands against the stop at the tail.
    const double AgainstTheStopAfter = 0.4;

    readonly Chance chance = new(seed);
    readonly List<Glimpse> seen = [];

    Screen screen = null!;
    Control held, next;
    double pressAt = double.MaxValue;
    Move move;
    int platform = -1;
    double leftTheGround = double.MaxValue, brakedAt;
    float lag, error, mark, target;
    float gravity = FirstGuessOfGravity, spin = FirstGuessOfSpin;

    enum Move
    {
        BackUp,
        RunUp,
        LetGo,
        Spin,
        Fly,
    }

    /// <summary>The angle that the last flip was aimed at, and the drawn angle at which it was let go.</summary>
    public (float Aim, float LetGo) LastFlip { get; private set; }

    float ExpectedLag => hands.Anticipates ? (hands.LagFrom + hands.LagTo) / 2 : 0;

    public override Control Choose(Sight sight)
    {
        screen ??= sight.Screen;
        seen.Add(screen.Look());
        var now = seen[^1].Time;
        var view = Seen(now - lag);

        if (seen.Count == 1) Land(-1, now, view);
        else if (view.Standing is { } under && (under > platform || (under == platform && (now - leftTheGround > ShortestHop || Settled(now, view))))) Land(under, now, view);
        else
        {
            // Wheels back on the deck before a hop's length: the bike only bounced.
            if (view.Standing == platform) leftTheGround = double.MaxValue;
            Watch(now, view);
        }

        if (now >= pressAt)
        {
            if (next == Control.Brake && held != Control.Brake) brakedAt = now;
            (held, pressAt) = (next, double.MaxValue);
        }

        return held;
    }

    void Land(int under, double now, Glimpse view)
    {
        (platform, leftTheGround) = (under, double.MaxValue);
        lag = chance.Range(hands.LagFrom, hands.LagTo);
        var (_, lip, _) = screen.Platform(platform);
        var (nextTail, _, scale) = screen.Platform(platform + 1);
        var gap = nextTail - lip;
        var runUp = 3.7f + (gap.X - 3) + 0.45f * (gap.Y + 1.5f) + 2.8f * (scale - 1);
        mark = Math.Max(lip.X - runUp, screen.Platform(platform).Tail.X + NearestToTail);
        var backs = hands.RollsBack && platform >= 0 && view.Position.X > mark + 0.3f;
        move = backs ? Move.BackUp : Move.RunUp;
        Plan(backs ? Control.Brake : Control.Throttle, now + Math.Abs(Shake()));
        error = Shake();
    }

    void Watch(double now, Glimpse view)
    {
        if (view.Standing is null && move >= Move.LetGo) leftTheGround = Math.Min(leftTheGround, now);
        var speed = Speed(now);
        switch (move)
        {
            case Move.BackUp when view.Standing is not null:
                // Rolling back towards the mark: switch to the throttle as it comes.
                // Or the bike has come to rest against the stop at the tail.
                if ((speed.X < -0.2f && Due((view.Position.X - mark) / -speed.X)) || (held == Control.Brake && speed.X > -0.2f && now - brakedAt > AgainstTheStopAfter))
                {
                    Press(Control.Throttle, Move.RunUp, now);
                }
                break;
            case Move.RunUp when held == Control.Throttle && (view.Standing is null || screen.Platform(platform).Lip.X - view.Position.X < LipSoon):
                Decide(view, speed);
                break;
            case Move.LetGo:
                // Let go as the bike leaves the lip.
                if (speed.X > 0.2f && Due((screen.Platform(platform).Lip.X - view.Position.X) / speed.X)) Press(Control.None, Move.Fly, now);
                break;
            case Move.Spin:
                Learn(now);
                var turning = Turning(now);
                if (turning > 100 && Due((target - view.Rotation) / turning))
                {
                    Press(Control.None, Move.Fly, now);
                    LastFlip = (target, seen[^1].Rotation);
                }

                break;
            case Move.Fly:
                Learn(now);
                break;
        }
    }

    // Just before the lip: fly level or hold on for a flip.
    void Decide(Glimpse view, Vector2 speed)
    {
        var flips = hands.Flips switch
        {
            Flipping.OnceEveryJump => 1,
            Flipping.WhenThereIsTime => Math.Min(MostFlips, (int)((AirTime(speed) - TimeToSpare) * spin / 360 - 0.05f)),
            _ => 0,
        };
        error = Shake();
        target = 360 * MathF.Round(view.Rotation / 360) + 360 * flips - hands.Upright;
        move = flips > 0 ? Move.Spin : Move.LetGo;
    }

    // From the bike's speed and the lip's slope, and how fast things fall: how long until it is down on the next deck.
    float AirTime(Vector2 speed)
    {
        var (_, lip, _) = screen.Platform(platform);
        var (nextTail, nextLip, _) = screen.Platform(platform + 1);
        var slope = float.DegreesToRadians(screen.LipSlope(platform));
        var pace = speed.Length();
        var (up, along) = (pace * MathF.Sin(slope), pace * MathF.Cos(slope));
        var landing = Math.Min(nextTail.Y, nextLip.Y) + 0.3f - lip.Y;
        var fall = (up + MathF.Sqrt(MathF.Max(up * up - 2 * gravity * landing, 0))) / gravity;
        var reach = (nextTail.X + 1 - lip.X) / Math.Max(along, 0.1f);
        return Math.Max(fall, reach);
    }

    // What the eye picks up in the air: how fast things fall, and how fast the bike turns while held.
    void Learn(double now)
    {
        if (seen.Count < 4 || seen[^1].Standing is not null || seen[^3].Standing is not null) return;
        var dt = (float)(seen[^1].Time - seen[^2].Time);
        var fall = -((seen[^1].Position.Y - seen[^2].Position.Y) - (seen[^2].Position.Y - seen[^3].Position.Y)) / (dt * dt);
        if (fall > 1) gravity += (fall - gravity) * 0.05f;
        var turning = Turning(now);
        if (held == Control.Throttle && turning > 100) spin += (turning - spin) * 0.2f;
    }

    // Done with a jump that never left, or came back to the deck in a tumble: the bike stands again.
    bool Settled(double now, Glimpse view)
    {
        if (move != Move.Fly || view.Standing is null) return false;
        for (var index = seen.Count - 1; index >= 0 && seen[index].Time >= now - lag - SettlesIn; index--)
            if (seen[index].Time <= now - lag && seen[index].Standing is null) return false;
        return seen[0].Time < now - lag - SettlesIn;
    }

    /// <summary>Whether the moment that lies <paramref name="secondsAhead"/> beyond the picture, less the expected lag, has come, give or take this press's error.</summary>
    bool Due(float secondsAhead) => secondsAhead - ExpectedLag <= -error;

    void Press(Control control, Move then, double now)
    {
        Plan(control, now);
        move = then;
    }

    void Plan(Control control, double at) => (next, pressAt) = (control, at);

    Vector2 Speed(double now)
    {
        var (from, to) = (Seen(now - lag - 0.05), Seen(now - lag));
        var dt = (float)(to.Time - from.Time);
        return dt > 0 ? (to.Position - from.Position) / dt : Vector2.Zero;
    }

    float Turning(double now)
    {
        var (from, to) = (Seen(now - lag - 0.05), Seen(now - lag));
        var dt = (float)(to.Time - from.Time);
        return dt > 0 ? (to.Rotation - from.Rotation) / dt : 0;
    }

    Glimpse Seen(double at)
    {
        for (var index = seen.Count - 1; index >= 0; index--)
            if (seen[index].Time <= at + 1e-6) return seen[index];
        return seen[0];
    }

    // A normal spread, in real seconds.
    float Shake()
    {
        if (hands.Shake == 0) return 0;
        var (a, b) = (Math.Max(chance.Value, 1e-6f), chance.Value);
        return hands.Shake * MathF.Sqrt(-2 * MathF.Log(a)) * MathF.Cos(2 * MathF.PI * b);
    }
}

/// <summary>The players that the ride is tuned for.</summary>
public static class Players
{
    /// <summary>Never off by a frame: judges every run-up and lets every flip go at the angle it means to.</summary>
    public static readonly Hands Perfect = new(Shake: 0, Flips: Flipping.OnceEveryJump, Upright: -15);

    /// <summary>Rides well: judges the run-up and flips once on every jump, with a small error on every press.</summary>
    public static readonly Hands Good = new(Shake: 0.04f, Flips: Flipping.OnceEveryJump, Upright: -15);

    /// <summary>Has played a few times: sloppier hands, and sees everything a fifth of a second late.</summary>
    public static readonly Hands Typical = new(Shake: 0.08f, LagFrom: 0.15f, LagTo: 0.25f, Upright: -10);

    /// <summary>First time: rides straight on after a landing, flips once every jump, and lets go when the bike looks upright.</summary>
    public static readonly Hands Newcomer = new(Shake: 0.12f, RollsBack: false, Flips: Flipping.OnceEveryJump, Upright: 20);
}
