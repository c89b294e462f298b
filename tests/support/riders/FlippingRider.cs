using Gritwheel.Game.StuntBike.Course;

namespace Gritwheel.Tests.Support.Riders;

/// <summary>Lands, rolls back for a run-up, holds the throttle over the lip and lets go at an angle.</summary>
public abstract class FlippingRider : Rider
{
    const float NearestToTail = 0.8f;
    const float SpinSpeed = 600;

    // Frames at rest while backing up, after which the bike stands against the stop at the tail.
    const int RestingFrames = 10;

    Move move;
    VPlatformChunk? platform;
    Jump? jump;
    float upright;
    int resting;

    enum Move
    {
        Settle,
        BackUp,
        RunUp,
        Fly,
    }

    public override Control Choose(Sight sight)
    {
        if (jump is null || sight.Platform != platform) Begin(sight);
        if (move <= Move.BackUp && sight.WheelsDown > 0) Prepare(sight, jump!);
        if (move == Move.RunUp && sight.WheelsDown == 0 && HasTurned(sight, jump!)) move = Move.Fly;

        // Back on the same platform: the jump fell short of the lip.
        if (move == Move.Fly && sight.WheelsDown == 2) Begin(sight);
        return move == Move.RunUp ? Control.Throttle : move == Move.BackUp && sight.WheelsDown == 2 ? Control.Brake : Control.None;
    }

    protected abstract Jump Plan(Sight sight);

    void Begin(Sight sight)
    {
        (platform, jump) = (sight.Platform, Plan(sight));
        move = platform is null ? Move.RunUp : Move.Settle;
        upright = 360 * MathF.Round(sight.Rotation / 360);
    }

    void Prepare(Sight sight, Jump plan)
    {
        var mark = Math.Max(platform!.m_rootEnd.Position.X - plan.RunUp, platform.Object.Position.X + NearestToTail);
        var felt = sight.Position.X - Math.Min(sight.Velocity.X, 0) * plan.PressLateBy * sight.GameSpeed;
        // Backed up against the stop at the tail: as far as it goes.
        resting = move == Move.BackUp && Math.Abs(sight.Velocity.X) < 0.2f ? resting + 1 : 0;
        if ((felt <= mark || resting > RestingFrames) && sight.WheelsDown == 2) move = Move.RunUp;
        else if (sight.WheelsDown == 2) move = sight.Velocity.X > -1 ? Move.BackUp : Move.Settle;
    }

    bool HasTurned(Sight sight, Jump plan) =>
        sight.Rotation - upright >= plan.LetGoAt + plan.ReleaseLateBy * sight.GameSpeed * SpinSpeed;
}

/// <param name="RunUp">How far before the lip the throttle is pressed.</param>
/// <param name="LetGoAt">The angle at which it is released.</param>
/// <param name="PressLateBy">Real seconds; negative is early.</param>
/// <param name="ReleaseLateBy">Likewise.</param>
public sealed record Jump(float RunUp, float LetGoAt, float PressLateBy = 0, float ReleaseLateBy = 0);

/// <summary>Judges each run-up by the gap, and flips once in every jump.</summary>
public class SteadyRider : FlippingRider
{
    protected override Jump Plan(Sight sight)
    {
        var next = sight.Next;
        var gap = next.Object.Position - (sight.Platform?.m_rootEnd.Position ?? Vector2.Zero);
        var runUp = 3.7f + (gap.X - 3) + 0.45f * (gap.Y + 1.5f) + 2.8f * (next.Object.LocalScale.X - 1);
        return new Jump(runUp, LetGoAt: next.Shape.Floor is null ? 378 : 368);
    }
}

/// <summary>The steady rider with human hands: each press and release is off by up to a tenth of a second.</summary>
public sealed class ShakyRider(int seed) : SteadyRider
{
    const float Shake = 0.1f;

    readonly Chance chance = new(seed);

    protected override Jump Plan(Sight sight) =>
        base.Plan(sight) with { PressLateBy = chance.Range(-Shake, Shake), ReleaseLateBy = chance.Range(-Shake, Shake) };
}

/// <summary>Makes the same jump every time.</summary>
public sealed class RehearsedRider(Jump jump) : FlippingRider
{
    protected override Jump Plan(Sight sight) => jump;
}
