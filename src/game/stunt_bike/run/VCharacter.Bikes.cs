using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Run;

// Which bikes are owned, which one is ridden, and the theme that goes with it.
public sealed partial class VCharacter
{
    /// <summary>In shop order.</summary>
    public required List<VCharacterCar> m_listCar;

    public required SpriteRenderer m_rendererCar;
    public required SceneObject m_objectNewUnlock;
    public required List<Parallaxer> m_listParallax;

    /// <summary>The themes that cycle.</summary>
    public required List<VBackgroundColorData> m_dataBGColor;

    public int m_currentCar;

    /// <summary>The bike that the last run unlocked; −1 for none.</summary>
    public int hasUnlocked = -1;

    /// <summary>The bike that the results screen offers.</summary>
    public VCharacterCar? m_currentCarToBuy;

    public int m_currentCarToBuyIndex, m_currentCarPrice;

    /// <summary>The star balance when the run began.</summary>
    public int m_previousCurrency;

    public bool n_isBackgroundDark;
    public int m_backgroundDataIndex = 1;

    /// <summary>An index outside the list is stored as it is, and rides the first bike.</summary>
    public void ChooseCar(int carIndex)
    {
        Db.lastCharacterIdSelected = carIndex;
        m_currentCar = carIndex >= 0 && carIndex < m_listCar.Count ? carIndex : 0;
        m_rendererCar.Sprite = m_listCar[m_currentCar].spriteCar;
        hasUnlocked = -1;
        m_objectNewUnlock.Hide();
        BackgroundChange();
    }

    public void BuyCar(int index)
    {
        var bike = m_listCar[index];
        if (bike.unlocked || bike.score > 0 || Db.TotalCoins < bike.price) return;
        Db.lastCoinsSpent = bike.price;
        Db.SpendCoins(bike.price);
        Unlock(index);
        m_currentCarPrice = m_previousCurrency = 0;
    }

    // The theme that the next reset leaves on screen: it chooses the bike again, which moves the cycle on, and then moves
    // it on once more.
    VBackgroundColorData ThemeAfterReset =>
        m_listCar[m_currentCar].m_backgroundData ?? m_dataBGColor[(m_backgroundDataIndex + 1) % ThemeTable.CycleLength];

    /// <summary>Applies the bike's own theme or else the next of the cycle, which moves on either way.</summary>
    public void BackgroundChange()
    {
        var theme = m_listCar[m_currentCar].m_backgroundData ?? m_dataBGColor[m_backgroundDataIndex];
        m_backgroundDataIndex = (m_backgroundDataIndex + 1) % ThemeTable.CycleLength;
        m_cameraMain.Object.Get<Backdrop>().Apply(theme);
        n_isBackgroundDark = theme.isDark;
    }

    public void ResetParallax()
    {
        foreach (var layer in m_listParallax) layer.Reset();
    }

    void Unlock(int index, bool isWarmedNow = true)
    {
        m_listCar[index].unlocked = Db.gameCharUnlocked[index] = true;
        if (isWarmedNow) WarmTheme(m_listCar[index]);
    }

    // Bikes unlocked by the score are unlocked in the crash's frame, which the wreck, its sounds and the save already
    // fill; their themes, whose art is read there for the first time (near a megabyte), are warmed once the results show.
    void WarmThemesUnlockedByScore()
    {
        foreach (var bike in m_listCar)
            if (bike.score > 0 && bike.unlocked) WarmTheme(bike);
    }

    void ReadUnlocks()
    {
        foreach (var (index, bike) in m_listCar.Index())
        {
            bike.unlocked = index == 0 || Db.gameCharUnlocked[index];
            if (bike.unlocked) WarmTheme(bike);
        }
    }

    // A bike's own theme shows the moment it is chosen, so its art is rasterised in the background once it can be.
    static void WarmTheme(VCharacterCar bike)
    {
        if (bike.m_backgroundData is { } theme) App.Current.WarmArt($"backdrop/{theme.name}");
    }

    void UnlockBikesByScore()
    {
        foreach (var (index, bike) in m_listCar.Index())
        {
            if (bike.score <= 0 || bike.score > m_currentScore) continue;
            Unlock(index, isWarmedNow: false);
            hasUnlocked = index;
            Hooks.VuAnalytics_Result_AfterRewardedCharacter($"Car {bike.name}");
        }
    }
}
