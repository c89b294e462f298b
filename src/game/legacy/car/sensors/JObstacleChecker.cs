using Gritwheel.Framework.SceneUi;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>Water that stops whatever drives into it dead, with a splash.</summary>
public sealed class JObstacleChecker : Behaviour
{
    const float Mud = 50;

    public AudioClip? m_audioSplash;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.RigidBody is not { } body) return;
        (body.LinearDrag, body.AngularVelocity, body.Velocity) = (Mud, 0, Vector2.Zero);
        QAudioMgr.Instance.PlaySFX(m_audioSplash);
    }
}
