using Gritwheel.Game.StuntBike;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>Drives one crossing object along its lane, on the diagonal of the slanted road, and wraps it round at the lane's ends.</summary>
public sealed class JLevelIntersectionCar : Behaviour
{
    const float FastAbove = 2;

    // The diagonal of a lane turned by 30 degrees.
    static readonly Vector2 Heading = new(0.9f, 0.52f);

    public required float SPEED;
    public float m_maxPosition = 16;
    public float m_minPosition = -12;
    public float m_direction = 1;
    public Sprite? frontSprite, backSprite, frontFastSprite, backFastSprite;
    public bool m_isDead;
    public float m_currentY;
    public int m_defaultSortingLayer;
    public Vector3 m_positionInitial;

    /// <summary>Shows the look for the direction; it may sit on a child, which lets a long object's pivot lie off its middle.</summary>
    public required SpriteRenderer Look { get; init; }

    /// <summary>The ground it covers, along its lane and across it, around <see cref="FootprintCenter"/> in its own frame.</summary>
    public Vector2 Footprint { get; init; }

    public Vector2 FootprintCenter { get; init; }

    RigidBody Body => Object.Get<RigidBody>();

    public void Reset()
    {
        if (m_positionInitial == Vector3.Zero) m_positionInitial = new Vector3(Object.LocalPosition, Object.LocalDepth);
        m_isDead = false;
        Body.IsKinematic = false;
        Object.LocalPosition = m_positionInitial.AsVector2();
        Look.Sprite = m_direction switch
        {
            > FastAbove when frontFastSprite is not null => frontFastSprite,
            < -FastAbove when backFastSprite is not null => backFastSprite,
            < 0 when backSprite is not null => backSprite,
            _ => frontSprite ?? Look.Sprite,
        };
    }

    public void Die()
    {
        if (m_isDead) return;
        m_isDead = true;
        Body.IsKinematic = true;
    }

    public void SetValues(int sortingorder, float direction) => m_defaultSortingLayer = sortingorder;

    public void SetSortingOrder(int sortingorder) { }

    public void ResetRoutine() => Object.LocalPosition = m_positionInitial.AsVector2();

    protected override void OnCreated()
    {
        m_currentY = Object.LocalY;
        m_positionInitial = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (m_isDead) return;
        Body.Velocity = Heading * (m_direction * SPEED);
        if (Object.LocalX > m_maxPosition) Object.LocalPosition = new Vector2(m_minPosition, m_currentY);
        else if (Object.LocalX < m_minPosition) Object.LocalPosition = new Vector2(m_maxPosition, m_currentY);
    }

    protected override void OnCollisionBegan(Collider other)
    {
        if (other.Tag is not (Tags.Player or Tags.Obstacle)) return;
        Die();
        Character.instance?.Bump();
    }
}
