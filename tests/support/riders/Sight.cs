using Gritwheel.Game.StuntBike.Course;

namespace Gritwheel.Tests.Support.Riders;

/// <summary>What a player can tell from the screen: where the bike is, the platform it last landed on and the next.</summary>
public sealed class Sight(Play game)
{
    int reached = -1;

    /// <summary>None on the start deck.</summary>
    public VPlatformChunk? Platform => reached < 0 ? null : At(reached);

    public VPlatformChunk Next => At(reached + 1);
    public Vector2 Position => game.Bike.Object.Position;
    public Vector2 Velocity => game.Bike.Object.Get<RigidBody>().Velocity;

    /// <summary>Degrees, with every whole turn since the start.</summary>
    public float Rotation => game.Bike.Object.Rotation;

    public int WheelsDown => game.Bike.m_isGrounded;
    public float GameSpeed => game.App.Time.Scale;
    public int FramesOnPlatform { get; private set; }

    public void Look()
    {
        FramesOnPlatform++;
        for (var index = game.Course.m_listPlatformCache.Count - 1; index > reached; index--)
            if (At(index).m_hasLanded) (reached, FramesOnPlatform) = (index, 0);
    }

    VPlatformChunk At(int index) => game.Course.m_listPlatformCache[index].Get<VPlatformChunk>();
}
