using Gritwheel.Framework.SceneUi;

namespace Gritwheel.Game.StuntBike.Course;

/// <summary>The older platform: the offsets that the older generators place it by, its poles, and its wobbles and falls.</summary>
public sealed class VPlatform : Behaviour
{
    const float BobDepth = 1, BobSeconds = 1, FallDepth = 20, FallSeconds = 3;

    public bool m_hasLanded;

    /// <summary>Added to the cursor before and after the platform is placed.</summary>
    public Vector2 m_offset, m_offsetAfter;

    public VPLATFORM_TYPE m_platformType;
    public List<VPLATFORM> m_listRiskyPlatforms = [];
    public AudioClip? m_audioFall;
    public bool willFall;
    public QLabel? m_labelScore;
    public SceneObject? m_bestScore;
    public bool hasPlayerExit;
    public float timeLandedElapsed;
    public string m_debugSettings = "";
    public float defaultRotation;
    public required SpriteRenderer m_rendererLandingPole;
    public SpriteRenderer? m_rendererLandingPole2;

    /// <summary>Added to the cursor after a platform of each kind, by the kind jumped from.</summary>
    public Vector2 m_offsetPole, m_offsetCurve, m_offsetOval, m_offsetTilt, m_offsetBox, m_offsetGap, m_offsetPolebox, m_offsetRotate;

    public float speed = 25;

    public void Reset()
    {
        Tween.CancelAll(Object);
        timeLandedElapsed = 0;
        hasPlayerExit = m_hasLanded = false;
    }

    public void MoveUpDown()
    {
        var rest = Object.LocalY;
        Tween.MoveLocalY(Object, rest - BobDepth, BobSeconds).Eased(Ease.OutQuad)
            .Then(() => Tween.MoveLocalY(Object, rest, BobSeconds).Eased(Ease.InQuad).Then(MoveUpDown));
    }

    public void FallDown()
    {
        Tween.MoveLocalY(Object, Object.LocalY - FallDepth, FallSeconds).Eased(Ease.InQuad);
        QAudioMgr.Instance.PlaySFX(m_audioFall);
    }

    public void Rotate() { }

    protected override void OnCreated() => defaultRotation = Object.LocalRotation;

    protected override void OnFirstEnabled() => speed = Chance.Range(10, 15);

    protected override void OnCollisionBegan(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        (timeLandedElapsed, hasPlayerExit) = (0, false);
        m_bestScore?.Hide();
    }

    protected override void OnCollisionEnded(Collider other)
    {
        if (other.Tag == Tags.Player) (timeLandedElapsed, hasPlayerExit) = (0, true);
    }
}
