using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Support.Riders;

/// <summary>What a player can tell from the screen: where the bike is, the platform it last landed on and the next.</summary>
public sealed class Sight(App app)
{
    int reached = -1;

    /// <summary>The picture, as the player sees it.</summary>
    public Screen Screen { get; } = new(app);

    /// <summary>None on the start deck.</summary>
    public VPlatformChunk? Platform => reached < 0 ? null : At(reached);

    public VPlatformChunk Next => At(reached + 1);
    public Vector2 Position => Bike.Object.Position;
    public Vector2 Velocity => Bike.Object.Get<RigidBody>().Velocity;

    /// <summary>Degrees, with every whole turn since the start.</summary>
    public float Rotation => Bike.Object.Rotation;

    public int WheelsDown => Bike.m_isGrounded;
    public float GameSpeed => app.Time.Scale;
    public int FramesOnPlatform { get; private set; }

    VCharacter Bike => app.Handles.Get<VCharacter>();
    VLevelManager Course => app.Handles.Get<VLevelManager>();

    public void Look()
    {
        FramesOnPlatform++;
        for (var index = Course.m_listPlatformCache.Count - 1; index > reached; index--)
            if (At(index).m_hasLanded) (reached, FramesOnPlatform) = (index, 0);
    }

    VPlatformChunk At(int index) => Course.m_listPlatformCache[index].Get<VPlatformChunk>();
}
