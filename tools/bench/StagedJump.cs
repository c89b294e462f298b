using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench;

/// <summary>
/// One jump, from rest in the middle of one platform to the next, which lies at <paramref name="Offset"/> from the first one's
/// lip. <paramref name="Spike"/> is where a spike's marker hangs, in its own units.
/// </summary>
sealed record StagedJump(VPLATFORM_TYPE From, float Scale, Vector2 Offset, VPLATFORM_TYPE To, float NextScale, Vector2? Spike)
{
    /// <summary>Where the first platform's tail stands: ahead of the start deck, as high as the course's first platform.</summary>
    static readonly Vector2 Tail = new(12, -1.4f);

    /// <summary>Degrees at which the throttle is let go in the air, the likeliest first; 0 lets go as the wheels leave the ramp.</summary>
    static readonly float[] LetGoAngles = [378, 368, 360, 390, 350, 405, 340, 420, 0, 330, 440, 720, 700, 740, 384, 372, 396, 356, 412, 320, 310, 300, 290];

    /// <summary>Frames after which the throttle is let go on the ramp, for a slower take-off.</summary>
    static readonly int[] LetGoFrames = [12, 16, 20, 24, 28, 8, 32];

    const int MostFrames = 6 * GameTime.FramesPerSecond;
    const int SurvivingFrames = GameTime.FramesPerSecond / 2;

    // Below both platforms' tails by this much, the bike has missed.
    const float FallenBelow = 3;
    const float WheelRadius = 0.45f;

    // How far before the lip the body may be when the wheels leave the ramp.
    const float TakeOffReach = 1.5f;

    /// <summary>Whether any timing lands it. The game is used again for each try, so a try repeats only in the same order.</summary>
    public bool IsMakeable(Play game) =>
        LetGoAngles.Any(angle => Lands(game, angle, int.MaxValue)) || LetGoFrames.Any(frames => Lands(game, float.MaxValue, frames));

    /// <summary>Whether letting go at that angle in the air lands it.</summary>
    public bool LandsLettingGoAt(Play game, float letGoAt) => Lands(game, letGoAt, int.MaxValue);

    bool Lands(Play game, float letGoAt, int letGoAfter)
    {
        game.Hold(Control.None);
        game.Bike.Reset();
        game.Bike.StartGame();
        var (from, to) = Stage(game);
        game.Hold(Control.Throttle);
        var (hasLeft, sinceLanding) = (false, 0);
        for (var frame = 0; frame < MostFrames && !game.Bike.IsDead; frame++)
        {
            game.Step();
            var isAirborne = game.Bike.m_isGrounded == 0;
            hasLeft |= isAirborne && game.Bike.Object.Position.X > from.m_rootEnd.Position.X - TakeOffReach;
            if ((hasLeft && isAirborne && game.Bike.Object.Rotation >= letGoAt) || frame >= letGoAfter) game.Hold(Control.None);
            if (to.m_hasLanded && ++sinceLanding >= SurvivingFrames) return true;
            if (game.Bike.Object.Position.Y < Math.Min(from.Object.Position.Y, to.Object.Position.Y) - FallenBelow) return false;
        }

        return false;
    }

    (VPlatformChunk From, VPlatformChunk To) Stage(Play game)
    {
        foreach (var platform in game.Course.m_listPlatformCache) platform.Hide();
        var from = game.PlacePlatform(From, Tail, Scale);
        var to = game.PlacePlatform(To, from.m_rootEnd.Position + Offset, NextScale);
        if (Spike is { } marker) from.m_rootTopGap!.LocalPosition = marker;
        from.m_hasLanded = true;
        PutBikeOnTop(game, from);
        return (from, to);
    }

    // At rest on the surface halfway to the lip, tilted with it.
    void PutBikeOnTop(Play game, VPlatformChunk platform)
    {
        var top = platform.Shape.Top;
        var middle = top[^1].X / 2;
        var segment = Enumerable.Range(1, top.Length - 1).First(i => top[i].X >= middle);
        var (a, b) = (platform.Object.ToWorld(top[segment - 1]), platform.Object.ToWorld(top[segment]));
        var along = Vector2.Normalize(b - a);
        var surface = Vector2.Lerp(a, b, (middle - top[segment - 1].X) / (top[segment].X - top[segment - 1].X));
        var normal = new Vector2(-along.Y, along.X);

        var rig = game.Bike.m_listCar[0];
        var wheelCentres = surface + normal * (WheelRadius + 0.02f);
        game.PutBike(wheelCentres + normal * -rig.backAnchor.Y - along * ((rig.backAnchor.X + rig.frontAnchor.X) / 2), float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
    }
}
