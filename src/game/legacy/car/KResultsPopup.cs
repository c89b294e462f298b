/*
 * Turns button ids into actions on the current car and the save, and redraws the rows to match.
 * OnShown fills one row for each upgrade type. A press on an upgrade button goes through Upgrade,
 * which leaves the buying to JCar and then has ShowStat read the result back. The popup keeps no
 * levels or prices of its own, so the labels show what JCar reports at that moment.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.SceneUi;
using Gritwheel.Game.Legacy.Menus;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>The screen after a crash: the car's upgrade levels and prices, the upgrades for sale, a new run and the shop.</summary>
public sealed class KResultsPopup : QPopupScene
{
    const int DebugCoins = 100000, DebugClearedFlags = 10;

    public required QLabel m_labelTurningLevel, m_labelBreakLevel, m_labelSpeedLevel;
    public required QLabel m_labelTurningPrice, m_labelBreakPrice, m_labelSpeedPrice;
    public AudioClip? m_audioResults;

    /// <summary>Heard when an upgrade cannot be paid for or is at its top level.</summary>
    public AudioClip? m_audioDenied;

    /// <summary>
    /// Looked up afresh on each use, so a change of m_currentCar counts at once. It throws while
    /// there is no Character.
    /// </summary>
    static JCar CurrentCar => Character.instance!.m_listCars[Character.instance.m_currentCar];

    public override void OnButtonUp(QButton button)
    {
        switch (button.m_buttonId)
        {
            case "btn_play":
                QGameMgr.Instance.HidePopup();
                Character.instance!.Reset();
                break;
            case "btn_handling": Upgrade(CAR_UPGRADE_TYPE.HANDLING); break;
            case "btn_break": Upgrade(CAR_UPGRADE_TYPE.BREAK); break;
            case "btn_speed": Upgrade(CAR_UPGRADE_TYPE.SPEED); break;
            case "btn_gold": Vu.Datastore.db.EarnCoins(DebugCoins); break;
            case "btn_save": ClearSave(); break;
            case "btn_shop": QGameMgr.Instance.ShowPopup(nameof(KShopPopup)); break;
        }
    }

    protected override void OnShown()
    {
        foreach (var type in Enum.GetValues<CAR_UPGRADE_TYPE>()) ShowStat(type);
        QAudioMgr.Instance.PlaySFX(m_audioResults);
    }

    static void ClearSave()
    {
        var db = Vu.Datastore.db;
        // Throws if the array holds fewer than ten flags, so the constant must not outgrow it.
        Array.Fill(db.gameCharUnlocked, false, 0, DebugClearedFlags);
        db.SetScore(0);
        db.lastCharacterIdSelected = 0;
    }

    void Upgrade(CAR_UPGRADE_TYPE type)
    {
        var car = CurrentCar;
        var level = car.LevelOf(type);
        car.UpgradeStat(type);
        // An unchanged level is the sign of a refusal: 3 before and 3 after plays the denied
        // sound, 3 and then 4 does not.
        if (car.LevelOf(type) == level) QAudioMgr.Instance.PlaySFX(m_audioDenied);
        ShowStat(type);
        Character.instance!.m_labelCurrency.UpdateLabel(Vu.Datastore.db.TotalCoins);
    }

    void ShowStat(CAR_UPGRADE_TYPE type)
    {
        var car = CurrentCar;
        // LabelsOf falls back to the handling labels, so a new upgrade type without its own case
        // would overwrite that row.
        var (level, price) = LabelsOf(type);
        level.UpdateLabel($"LVL {car.LevelOf(type)}/{JCar.TopLevel}");
        if (car.LevelOf(type) >= JCar.TopLevel) price.UpdateLabel("MAX");
        else price.UpdateLabel(car.PriceOf(type));
    }

    (QLabel Level, QLabel Price) LabelsOf(CAR_UPGRADE_TYPE type) => type switch
    {
        CAR_UPGRADE_TYPE.BREAK => (m_labelBreakLevel, m_labelBreakPrice),
        CAR_UPGRADE_TYPE.SPEED => (m_labelSpeedLevel, m_labelSpeedPrice),
        _ => (m_labelTurningLevel, m_labelTurningPrice),
    };
}
