using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Framework.Core;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Shop;

// Buying a bike for stars, unlocking one by video, and saying why a bike is not for sale.
public sealed partial class VShopPopup
{
    const float NoPitch = 0.8f;

    /// <summary>Offers the focused bike for a rewarded video, when one is ready.</summary>
    public void playAds()
    {
        if (AdsManager.instance is not { } ads || !ads.isRewardVideoAvaiable()) return;
        var (index, expected) = (m_currentIndex, opening);
        ads.ShowRewardVideo(() => Rewarded(index, expected));
    }

    /// <summary>Sells a bike for stars, in the crate alone; says why not otherwise.</summary>
    void BuyCar(int index)
    {
        var bike = Bikes[index];
        if (bike.score > 0)
        {
            Refuse($"Reach {bike.score} Score To Unlock", shake: false);
            return;
        }

        if (!m_isCrate || Db.TotalCoins < bike.price)
        {
            Refuse(NotForSale, shake: true);
            return;
        }

        Db.lastCoinsSpent = bike.price;
        Db.SpendCoins(bike.price);
        Db.gameResultsCurrentCar++;
        Own(index);
    }

    // The video pays for the bike it was started for, and only while the shop that started it is still open.
    void Rewarded(int index, int expected)
    {
        if (expected != opening || !IsShown || Bikes[index].unlocked) return;
        if (m_currentIndex != index) SnapTo((m_currentObject = m_listDefault[index].Object)!);
        m_currentIndex = index;
        SetActive(false, m_objectAds, m_textUnlockLabel.Object);
        m_objectScrollShop.Hide();
        ShowCrate(CrateRest);
        m_titleText.Text = "";
        Own(index);
    }

    /// <summary>Unlocks the bike, saves at once, and bursts the crate open on it.</summary>
    void Own(int index)
    {
        Bikes[index].unlocked = Db.gameCharUnlocked[index] = true;
        Vu.Datastore.SaveDbToDisk();
        var entry = m_listDefault[index];
        entry.body.Sprite = Bikes[index].spriteCar;
        entry.text.Text = "";
        Paint(entry, isOwned: true);
        m_hasBought = true;

        OpenCrate();
        VCharacter.instance.m_labelStyle.UpdateLabel(Db.TotalCoins);
        Later(RevealSeconds, RevealBike);
        Audio.PlaySFX(m_audioUnlock, false);
        Audio.PlaySFX(m_audioCharge, false);
        m_objectPlayButton.Hide();
    }

    void Refuse(string reason, bool shake)
    {
        if (shake) ShakeBalance();
        Audio.PlaySFX(m_audioUnlock, NoPitch);
        m_textUnlockLabel.Text = reason;
        m_textUnlockLabel.Object.Show();
    }

    void ShakeBalance()
    {
        var label = VCharacter.instance.m_labelStyle.Object;
        Tween.CancelAll(label);
        var rest = new Vector2(-0.1f, -0.345f);
        Tween.MoveLocalX(label.At(rest), rest.X + 0.4f, 0.1f).Eased(Ease.Shake).PingPong(2).Then(() => label.At(rest));
    }
}
