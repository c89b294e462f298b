/*
 * Prepares an intersection according to how far the run has come. Reset gives each lane's traffic
 * its speed and drawing order, then uses the level manager's current index to choose between
 * coins, a possible barricade and nothing, and last sets the coins' worth. When the player enters
 * the trigger, the manager is asked for one more intersection and this object hides.
 */
using Gritwheel.Game.StuntBike;
using Gritwheel.Game.StuntBike.Sensors;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>Sets one intersection up when it is laid: its lanes' speeds, and its coins or a barricade. Passing it lays the next.</summary>
public sealed class JLevelIntersection : Behaviour
{
    const int BareUpTo = 5, CoinsUpTo = 20, TwoCoinsUpTo = 40, BarricadeDraws = 20;

    /// <summary>Objects set faster than this in the scene, such as trains, keep their speed unclamped.</summary>
    const float ClampedUpTo = 20, FastestClamped = 4;

    public List<KLane> m_listLanes = [];
    public List<SceneObject> m_listCoins = [];
    public List<SceneObject> m_listCoinCollection = [];
    public List<SceneObject> m_listBarricade = [];
    public required Sprite m_spriteCoin1, m_spriteCoin2, m_spriteCoin3;
    public float m_height;
    public float m_width;
    public int m_sortingLayer;

    /// <summary>
    /// The speed list holds one factor per lane, in lane order; lanes beyond its end use 1.
    /// </summary>
    public void Reset(float speed, List<float> m_speedList)
    {
        var index = JLevelManager.Instance.m_currentIndex;
        m_sortingLayer = -4;
        foreach (var (i, lane) in m_listLanes.Index())
        {
            // Raised before use, so the lanes get -2, 0, 2 and so on.
            m_sortingLayer += 2;
            var factor = i < m_speedList.Count ? m_speedList[i] : 1;
            // A factor of 0 stands for a random direction at normal speed, with about even odds.
            if (factor == 0) factor = Chance.Range(0, 50) < 25 ? 1 : -1;
            foreach (var barricade in m_listBarricade) barricade.Hide();
            foreach (var crossing in lane.m_listObject) SetGoing(crossing, factor * lane.direction * speed);
        }

        // Up to index 5 the road is bare and from 6 to 20 it has coins. From 21 on, about half the
        // intersections try for a barricade and the rest have coins.
        if (index > CoinsUpTo && Chance.Range(0, 100) >= 50) ShowBarricade();
        else if (index > BareUpTo) ShowCoins();
        else HideAll();
        PriceCoins(index);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        JLevelManager.Instance.InstantiateLevel(1);
        Object.Hide();
    }

    void SetGoing(JLevelIntersectionCar crossing, float direction)
    {
        // This reads the speed the object had before the next line overwrites it, so the order
        // matters. For an ordinary car, a factor of 1.5 at speed 3 gives 4.5, held to 4.
        if (crossing.m_direction <= ClampedUpTo) direction = Math.Clamp(direction, -FastestClamped, FastestClamped);
        crossing.m_direction = direction;
        crossing.m_defaultSortingLayer = m_sortingLayer;
        crossing.Reset();
    }

    void ShowCoins()
    {
        // Coins hidden one by one by an earlier setup must be shown again, as choosing a layout
        // doesn't do that.
        foreach (var coin in m_listCoins) coin.Show();
        var shown = Chance.Range(0, m_listCoinCollection.Count);
        foreach (var (i, layout) in m_listCoinCollection.Index()) layout.SetActive(i == shown);
        foreach (var barricade in m_listBarricade) barricade.Hide();
    }

    // Most draws show none: a barricade is the exception, not the rule.
    void ShowBarricade()
    {
        // The draw often lies beyond the end of the list: with three barricades, about 3 draws in
        // 20 show one. The coins are hidden either way.
        var shown = Chance.Range(0, BarricadeDraws);
        foreach (var (i, barricade) in m_listBarricade.Index()) barricade.SetActive(i == shown);
        foreach (var coin in m_listCoins) coin.Hide();
    }

    void HideAll()
    {
        foreach (var coin in m_listCoins) coin.Hide();
        foreach (var barricade in m_listBarricade) barricade.Hide();
    }

    void PriceCoins(int index)
    {
        // The first matching arm wins, so the higher bound must stay on top: index 41 gives 3, 40
        // gives 2 and 20 gives 1.
        var (sprite, value) = index switch
        {
            > TwoCoinsUpTo => (m_spriteCoin3, 3),
            > CoinsUpTo => (m_spriteCoin2, 2),
            _ => (m_spriteCoin1, 1),
        };
        foreach (var coin in m_listCoins)
        {
            coin.GetAllInTree<SpriteRenderer>().First().Sprite = sprite;
            coin.Get<JCoinChecker>().m_currentCoinValue = value;
        }
    }
}
