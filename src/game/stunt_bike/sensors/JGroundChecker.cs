using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Sensors;

/// <summary>Counts its wheel as on the ground from the first contact that begins to the first that ends.</summary>
public sealed class JGroundChecker : Behaviour
{
    public bool isGrounded;

    protected override void OnCollisionBegan(Collider other)
    {
        var bike = VCharacter.instance;
        if (!isGrounded) bike.m_isGrounded++;
        isGrounded = true;

        if (bike.m_isGrounded >= 2 && !bike.IsDead && other.Tag == Tags.Obstacle)
            other.Object.Find<VPlatformChunkRedirect>()?.scriptPlatformChunk.m_objectFlag?.Hide();
    }

    protected override void OnCollisionEnded(Collider other)
    {
        if (isGrounded) VCharacter.instance.m_isGrounded--;
        isGrounded = false;
    }
}
