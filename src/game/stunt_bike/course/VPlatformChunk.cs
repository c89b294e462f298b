namespace Gritwheel.Game.StuntBike.Course;

/// <summary>The root of a platform template: its markers, and whether it has been landed on.</summary>
public sealed class VPlatformChunk : Behaviour
{
    public bool m_hasLanded;

    /// <summary>The lip, from which the next platform is measured.</summary>
    public required SceneObject m_rootEnd;

    /// <summary>Carries the hanging spike.</summary>
    public SceneObject? m_rootTopGap;

    /// <summary>Carries the star pick-up.</summary>
    public SceneObject? m_rootCoinSpawn;

    public required SpriteRenderer m_rendererLandingPole;
    public SpriteRenderer? m_rendererLandingPole2;
    public required SpriteRenderer m_rendererLandingPoleEffect;
    public string m_debugSettings = "";
    public SceneObject? m_objectFlag;

    public required PlatformShape Shape { get; init; }

    /// <summary>Makes a platform from the pool as good as new.</summary>
    public void Reset()
    {
        m_rendererLandingPoleEffect.Color = Color.Clear;
        m_hasLanded = false;
        foreach (var star in m_rootCoinSpawn?.Children ?? []) star.Show();
    }
}
