using Gritwheel.Game.Legacy.Car;

namespace Gritwheel.Tests.Support.Drivers;

/// <summary>
/// Drives the car game by touches alone. It looks a couple of seconds ahead: it holds on while the way is clear,
/// lets go to brake when it is not, and moves to the other lane to go round a barricade.
/// </summary>
public sealed class CarDriver
{
    // It stops this far short of a barricade, to have room to steer round it.
    const float RoomToSteer = 1.6f;

    const float Impatience = 0.05f, Boldest = -0.3f;

    const float Horizon = 2.5f, Step = 0.05f, Margin = 0.2f, BarricadeAhead = 22;

    // The car's half size, and the ground gained per second squared by each unit of push: the engine pushes 0.02 of it a second.
    static readonly Vector2 CarHalf = new(0.65f, 1.1f);
    const float PushPerUnit = 0.02f;

    static readonly Vector2 LeftSide = new(-3.5f, -5), RightSide = new(3.5f, -5);

    int? finger;
    bool isLeft;
    int nextFinger;

    /// <summary>Whether the driver holds a finger down now.</summary>
    public bool IsHolding => finger is not null;

    /// <summary>Tells whether to lift every finger and stay lifted, as a player who looks away.</summary>
    public bool IsResting { get; set; }

    public void Act(Play game)
    {
        var car = game.Car;
        if (car.m_eState == JGAME_STATE.DIE || IsResting)
        {
            Lift(game);
            return;
        }

        var wantsLeft = WantsLeft(game, car);
        var goes = ShouldGo(game, car, wantsLeft);
        if (!goes)
        {
            Lift(game);
            return;
        }

        if (finger is null || wantsLeft != isLeft) Touch(game, wantsLeft);
    }

    void Touch(Play game, bool left)
    {
        var id = nextFinger++ % 2;
        game.FingerDown(left ? LeftSide : RightSide, id);
        if (finger is { } held) game.FingerUp(isLeft ? LeftSide : RightSide, held);
        (finger, isLeft) = (id, left);
    }

    void Lift(Play game)
    {
        if (finger is not { } held) return;
        game.FingerUp(isLeft ? LeftSide : RightSide, held);
        finger = null;
    }

    static Vector2[] barricades = [];

    static IEnumerable<SceneObject> Barricades(Play game) =>
        game.App.Scene.Objects.Where(found => found.Tag == "ObstacleDie" && found.IsActiveInHierarchy);

    // Barricades stand upright across a lane.
    static bool HitsBarricade(Vector2 carAt, float margin) => barricades.Any(barricade =>
        MathF.Abs(barricade.X - carAt.X) < 0.65f + CarHalf.X && MathF.Abs(barricade.Y - carAt.Y) < 0.25f + CarHalf.Y + margin);

    static bool WantsLeft(Play game, Character car)
    {
        var at = car.Object.Position;
        var current = car.m_isLeft;
        var laneX = current ? Character.LeftLane : Character.RightLane;
        var blocked = Barricades(game).Any(found => MathF.Abs(found.Position.X - laneX) < 0.9f && found.Position.Y > at.Y && found.Position.Y - at.Y < BarricadeAhead);
        return blocked ? !current : current;
    }

    /// <summary>Why the driver did what it did in the last frame, for a failure's message.</summary>
    public string Reason { get; private set; } = "";

    float waited;

    bool ShouldGo(Play game, Character car, bool left)
    {
        var movers = game.App.Scene.FindAll<JLevelIntersectionCar>().Where(mover => mover.IsShown && !mover.m_isDead).ToList();
        barricades = [.. Barricades(game).Select(found => found.Position)];
        var body = car.Object.Get<RigidBody>();
        var now = new Motion(car.Object.Position, body.Velocity.Y, car.m_currentBreakValue, 0);
        var target = left ? Character.LeftLane : Character.RightLane;
        // Between lanes, braking is the danger: it holds on unless it is sure to be hit, and braking is not.
        var isInLane = movers.Any(mover => IsInLane(mover, car.Object.Position));
        // A driver kept waiting takes a tighter gap: the boxes it tests are larger than the car.
        waited = car.Object.Get<RigidBody>().Velocity.Y < 0.5f ? waited + GameTime.FrameSeconds : 0;
        var going = GoingHit(car, movers, now, target, isInLane ? 0 : MathF.Max(Margin - Impatience * waited, Boldest));
        var stopping = going is null ? null : StoppingHit(car, movers, now, target);
        Reason = $"driving on meets traffic in {going:F2} s, braking in {stopping:F2} s{(isInLane ? ", in a lane" : "")}";
        return going is null || (stopping is { } hit && hit < going) || (isInLane && stopping is not null);
    }

    readonly record struct Motion(Vector2 At, float Speed, float Drag, float Time);

    // When driving on meets a crossing object. Clear once the car stands past a lane from where it could brake in safety.
    static float? GoingHit(Character car, List<JLevelIntersectionCar> movers, Motion motion, float target, float margin = Margin)
    {
        var mass = car.Object.Get<RigidBody>().Mass;
        var (push, steer) = (PushPerUnit * car.DEFAULT_ACCELERATION_VALUE / mass, PushPerUnit * car.DEFAULT_HANDLING_VALUE / mass);
        var hasEnteredLanes = false;
        var sideways = car.Object.Get<RigidBody>().Velocity.X;
        for (var (at, speed, _, t) = motion; t <= Horizon * 2; t += Step)
        {
            sideways = at.X == target ? 0 : sideways + MathF.Sign(target - at.X) * steer * Step;
            var next = at.X + sideways * Step;
            at.X = (next - target) * (at.X - target) <= 0 ? target : next;
            if (HitsBarricade(at, margin) || movers.Any(mover => Meets(mover, at, t, margin))) return t;

            var isInLane = movers.Any(mover => IsInLane(mover, at));
            if (hasEnteredLanes && !isInLane)
            {
                if (StoppingHit(car, movers, new Motion(at, speed, 0, t), target) is null) return null;
                hasEnteredLanes = false;
            }

            hasEnteredLanes |= isInLane;
            speed = MathF.Min(car.DEFAULT_MAX_SPEED_VALUE, speed + push * Step);
            at.Y += speed * Step;
        }

        return null;
    }

    // When braking now, and then waiting where the car comes to rest, meets a crossing object.
    static float? StoppingHit(Character car, List<JLevelIntersectionCar> movers, Motion motion, float target)
    {
        for (var (at, speed, drag, t) = motion; t <= motion.Time + Horizon; t += Step)
        {
            if (HitsBarricade(at, RoomToSteer) || movers.Any(mover => Meets(mover, at, t, Margin))) return t;
            drag += car.DEFAULT_BREAK_VALUE * Step;
            speed *= MathF.Max(0, 1 - drag * Step);
            at.Y += speed * Step;
        }

        return null;
    }

    static bool Meets(JLevelIntersectionCar mover, Vector2 carAt, float t, float margin)
    {
        var lane = mover.Object.Parent!;
        var local = mover.Object.LocalPosition;
        var along = Vector2.Dot(mover.Object.Get<RigidBody>().Velocity, Heading(lane));
        var x = Wrapped(local.X + along * t, mover.m_minPosition, mover.m_maxPosition);
        var offset = lane.ToLocal(carAt) - new Vector2(x, local.Y) - mover.FootprintCenter;
        var half = mover.Footprint / 2 + new Vector2(Reach(CarHalf, 0), Reach(CarHalf, 1)) + new Vector2(margin);
        return MathF.Abs(offset.X) < half.X && MathF.Abs(offset.Y) < half.Y;
    }

    static bool IsInLane(JLevelIntersectionCar mover, Vector2 carAt)
    {
        var offset = mover.Object.Parent!.ToLocal(carAt).Y - mover.m_currentY - mover.FootprintCenter.Y;
        return MathF.Abs(offset) < mover.Footprint.Y / 2 + Reach(CarHalf, 1) + Margin;
    }

    static Vector2 Heading(SceneObject lane) => Vector2.Normalize(lane.ToWorld(Vector2.UnitX) - lane.ToWorld(Vector2.Zero));

    // The upright car's half extent along a lane turned by 30 degrees (axis 0) and across it (axis 1).
    static float Reach(Vector2 half, int axis) => axis == 0 ? half.X * 0.866f + half.Y * 0.5f : half.X * 0.5f + half.Y * 0.866f;

    static float Wrapped(float x, float min, float max) => x > max ? min + (x - max) : x < min ? max - (min - x) : x;
}
