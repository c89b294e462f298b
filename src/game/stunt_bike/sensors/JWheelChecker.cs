/*
 * Handles a wheel's touches in steps: deadly tags end the run, a chunk not yet landed on pays out
 * by its tag, and the level is told to keep ahead of that chunk. JGroundChecker must run first,
 * since it raises m_isGrounded for the same contact; otherwise a first touch would find 0 and be
 * ignored.
 */
using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Sensors;

/// <summary>Turns a wheel's contacts into landings and crashes. It goes on the wheel after its <see cref="JGroundChecker"/>.</summary>
public sealed class JWheelChecker : Behaviour
{
    const float FlashSeconds = 0.2f;

    /// <summary>The landing flash without flips, and with them.</summary>
    public required Color m_colorNormal, m_colorCurrency;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.ObstacleDieNoDelay) VCharacter.instance.Die(hasDelay: false);
    }

    protected override void OnCollisionBegan(Collider other)
    {
        var bike = VCharacter.instance;
        if (bike.IsDead) return;
        if (other.Tag is Tags.ObstacleDie or Tags.ObstacleDieNoDelay) bike.Die(hasDelay: other.Tag == Tags.ObstacleDie);
        var chunk = other.Object.Find<VPlatformChunkRedirect>()?.scriptPlatformChunk;
        // A null chunk fails the pattern just as a landed one does, so the second wheel on the
        // same chunk earns nothing.
        if (chunk is not { m_hasLanded: false } || bike.m_isGrounded <= 0) return;

        if (other.Tag == Tags.Obstacle)
        {
            TouchDown(chunk, bike.m_flipCount > 0 ? m_colorCurrency : m_colorNormal);
            bike.Score(1);
        }
        else if (other.Tag == Tags.ObstacleHigh)
        {
            TouchDown(chunk, Color.White);
            bike.AddCurrency(VCharacter.BonusAward);
        }

        VLevelManager.instance.KeepAheadOf(chunk);
    }

    void TouchDown(VPlatformChunk chunk, Color flash)
    {
        chunk.m_hasLanded = true;
        chunk.m_rendererLandingPoleEffect.Color = flash;
        Tween.Alpha(chunk.m_rendererLandingPoleEffect.Object, 0, FlashSeconds);
        // Stops this wheel's own body, sideways as well as down.
        Object.Get<RigidBody>().Velocity = Vector2.Zero;
    }
}
