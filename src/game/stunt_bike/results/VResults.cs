using System.Globalization;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Shop;

namespace Gritwheel.Game.StuntBike.Results;

/// <summary>
/// The results screen, on its root: each showing stores the run, reveals the screen's items in turn and counts the star
/// balance toward the next bike of the results order. A full bar opens the shop on that bike.
/// </summary>
public sealed partial class VResults : Behaviour
{
    /// <summary>The bar's x scale when it is full.</summary>
    public const float FullBar = 23.08f;

    const float BarHeight = 0.8f;
    const int NoPrice = 99999;
    const float ScaleStepSeconds = 0.5f, CountSeconds = 1.5f, FollowUpSeconds = 0.5f, ShopStepSeconds = 1.6f;
    const float BackgroundAlpha = 0.3f, BackgroundSeconds = 0.2f;
    const float RevealPitch = 0.9f;

    public required SpriteRenderer m_bg;

    /// <summary>One background colour for each backdrop index of the run controller.</summary>
    public required List<Color> m_listColors;

    public required AudioClip m_audioShow, m_audioCurrency, m_audioCompleteProgress;

    /// <summary>Revealed one after another; a showing reveals the first three.</summary>
    public required List<SceneObject> m_listOrderExecute;

    /// <summary>The new-bike marker, and the part of it that pulses.</summary>
    public required SceneObject m_objectUnlocked, m_animatorObject;

    public required QLabel m_labelToGo;

    /// <summary>Takes the bar's place when there is no bike to count toward.</summary>
    public required QLabel m_labelNextGoal;

    /// <summary>Its x scale is the progress, from 0 to <see cref="FullBar"/>; the bar is drawn after it.</summary>
    public required SceneObject m_objectProgress, m_objectProgressRoot;

    public required SceneObject m_objectUnlockRoot;
    public required VShopPopup m_scriptShop;

    /// <summary>The target bike's body.</summary>
    public required SpriteRenderer m_rendererCar;

    /// <summary>The target's price, written when the shop opens.</summary>
    public required QLabel m_labelPrice;

    public int m_currentIndex;
    public float pricePercentage;
    public int carPrice;
    public bool m_isAnimating;
    public int previousPrice = -1;
    public bool m_isShowingShop;
    public float gameCurrency;
    public float targetCurrency;
    public VCharacterCar? currentCar;
    public bool hasCar;

    // Each showing has its own number; a delayed step of an earlier one does nothing.
    int showing;

    static GameDb Db => Vu.Datastore.db;
    static QAudioMgr Audio => QAudioMgr.Instance;

    float Progress => m_objectProgress.LocalScale.X;
    int CountShown => (int)MathF.Floor(Progress / FullBar * carPrice);

    protected override void OnShown()
    {
        if (App.Handles.Find<VCharacter>() is not { } bike) return;
        showing++;
        StoreRun(bike);
        TintBackground(bike.m_currentBGIndex);
        ShowUnlockMarker(bike.hasUnlocked >= 0);

        foreach (var item in m_listOrderExecute) item.Hide();
        m_currentIndex = 0;
        m_isShowingShop = false;
        Execute(sounds: true);
    }

    protected override void OnHidden() => m_isAnimating = false;

    protected override void OnFrame()
    {
        if (!m_isAnimating || m_isShowingShop) return;
        var toGo = carPrice - CountShown;
        if (toGo == previousPrice) return;
        ShowToGo(CountShown);
        previousPrice = toGo;
    }

    /// <summary>Reveals the next item; the first one also sets up the bar.</summary>
    public void Execute(bool sounds)
    {
        if (m_currentIndex >= m_listOrderExecute.Count) return;
        m_listOrderExecute[m_currentIndex].Show();
        var revealed = m_currentIndex++;

        if (revealed == 0) SetUpBar();
        else if (revealed == 1) Execute(sounds: true);
        if (sounds) Audio.PlaySFX(m_audioShow, RevealPitch);
    }

    static void StoreRun(VCharacter bike)
    {
        Db.SetScore(bike.m_currentScore);
        Db.lastCoinsEarned = bike.m_currentCoins;
        Db.EarnCoins(Db.lastCoinsEarned);

        var hooks = DuZezeziZod.Instance;
        hooks.ResultScene_AfterScoreSavedToDb();
        hooks.VuAnalytics_OnCoinEarned(bike.m_currentCoins, "Flip");
        hooks.GameScene_OnGameEnd();
    }

    void TintBackground(int backdropIndex)
    {
        Tween.CancelAll(m_bg.Object);
        m_bg.Color = m_listColors[Math.Clamp(backdropIndex, 0, m_listColors.Count - 1)];
        Tween.Alpha(m_bg.Object, BackgroundAlpha, BackgroundSeconds);
    }

    void ShowUnlockMarker(bool isShown)
    {
        m_objectUnlocked.SetActive(isShown);
        if (!isShown) return;
        Tween.CancelAll(m_animatorObject);
        Tween.Scale(m_animatorObject.Scaled(0.8f), 0.9f, 0.2f).PingPong();
    }

    /// <summary>Runs the step later, unless the screen has been closed or shown again by then, or a new run is on its way.</summary>
    void Later(float seconds, Action step)
    {
        var expected = showing;
        Tween.Delay(Object, seconds, () =>
        {
            if (expected == showing && IsShown && VCharacter.instance?.m_eState == VGAME_STATE.DIE) step();
        });
    }

    void ShowToGo(float count) => m_labelToGo.UpdateLabel($"{count.ToString(CultureInfo.InvariantCulture)}/{carPrice} TO NEW BIKE");

    void SetBar(float share) => m_objectProgress.LocalScale = new Vector2(Math.Min(share, 1) * FullBar, BarHeight);
}
