using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.View;

/// <summary>A backdrop layer of two tiles, carried by the camera, that slide left and leapfrog each other.</summary>
public sealed class Parallaxer : Behaviour
{
    public required SceneObject m_followObject, m_parallaxObject1, m_parallaxObject2;

    /// <summary>The layer moves this many times slower than the course.</summary>
    public required float depth;

    /// <summary>A tile left of this jumps ahead of the other.</summary>
    public float minPosition = -15;

    float initialPosition, initialPosition2, initialDefaultPosition1, initialDefaultPosition2, defaultPosition;

    public void Reset()
    {
        m_parallaxObject1.LocalX = initialPosition = initialDefaultPosition1;
        m_parallaxObject2.LocalX = initialPosition2 = initialDefaultPosition2;
    }

    protected override void OnFirstEnabled()
    {
        initialPosition = initialDefaultPosition1 = m_parallaxObject1.LocalX;
        initialPosition2 = initialDefaultPosition2 = defaultPosition = m_parallaxObject2.LocalX;
    }

    protected override void OnFrame()
    {
        if (VCharacter.instance.m_eState == VGAME_STATE.SPLASH) return;
        Slide(m_parallaxObject1, ref initialPosition);
        Slide(m_parallaxObject2, ref initialPosition2);
    }

    // By the drawn position: the stepped one advances unevenly from frame to frame.
    void Slide(SceneObject tile, ref float home)
    {
        if (tile.LocalX < minPosition) home += 2 * defaultPosition;
        tile.LocalX = home - m_followObject.DrawnPosition.X / depth;
    }
}
