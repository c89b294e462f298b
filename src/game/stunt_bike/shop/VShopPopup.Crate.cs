/*
 * Presents one bike in a crate, in timed steps carried on by tweens and Later. ScrollToCar sets up
 * the main button and drops the crate; a purchase then calls OpenCrate, whose shrinking ends in
 * BurstCrate, while RevealBike, timed separately from the same moment, brings the carousel back.
 * ShowCrate sets m_isCrate, which stops the carousel's frames and lets BuyCar sell for stars.
 * ScrollToCar has to follow the shop's opening, since ShowDefaultView hides the crate again.
 */
using System.Globalization;

namespace Gritwheel.Game.StuntBike.Shop;

// The crate that the results offer a bike in: its drop, and its opening on the bike bought from it.
public sealed partial class VShopPopup
{
    static readonly Vector2 CrateHigh = new(0, 8.6f), CrateRest = new(0, 1.4f);

    const float DropSeconds = 1, ShakeDegrees = 10, ShakeSeconds = 0.07f, ShrinkSeconds = 1.5f, BurstSeconds = 0.3f;
    /// <summary>
    /// Counted from the purchase, the burst lasts from 1.5 to 1.8 seconds, so the reveal at 1.6
    /// falls inside it, and the buttons return at 2.1.
    /// </summary>
    const float RevealSeconds = 1.6f, ButtonsBackSeconds = 0.5f;

    /// <summary>Opens the crate presentation of a bike. <paramref name="justCenter"/> has no effect.</summary>
    public void ScrollToCar(int index, bool justCenter)
    {
        if (index < 0 || index >= Bikes.Count) return;
        var bike = Bikes[index];
        m_currentObject = m_listDefault[index].Object;
        m_isCenterObject = true;
        ShowFace(Face.Use);
        m_carNameText.Text = bike.name;

        if (bike.unlocked)
        {
            m_objectLocked.Hide();
        }
        else if (bike.score > 0)
        {
            ShowScoreGoal(bike);
        }
        else
        {
            m_objectToBuy.Show();
            m_objectLocked.Hide();
            ShowFace(Face.Buy);
        }

        m_currentIndex = index;
        m_labelPrice.UpdateLabel(bike.price.ToString(CultureInfo.InvariantCulture));
        SetActive(true, m_objectBuy, m_objectBack);
        m_objectNewBike.Hide();
        Tween.Scale(m_objectBuy, 1.05f, 0.5f).Eased(Ease.InOutQuad).PingPong();
        SnapTo(m_currentObject);

        m_objectScrollShop.Hide();
        DropCrate();
        m_titleText.Text = "";
        m_objectBackButton.Hide();
        Audio.PlaySFX(m_audioDrop, false);
        // ChooseCar starts a retry only when both flags are set, so riding leads back into a run
        // once Own has recorded a purchase.
        m_isSuggested = true;
        m_hasBought = false;
    }

    void DropCrate() => Tween.MoveLocal(ShowCrate(CrateHigh), CrateRest, DropSeconds).Eased(Ease.OutBounce);

    /// <summary>Freezes the carousel behind a whole, closed crate.</summary>
    SceneObject ShowCrate(Vector2 at)
    {
        var crate = m_objectCrate.Object;
        // A burst leaves the crate faded and at scale 1.5, so its tweens, colour, scale and
        // rotation are all reset before it shows again.
        Tween.CancelAll(crate);
        m_objectCrate.Color = Color.White;
        crate.Scaled(1).Rotated(0).At(at).Show();
        m_objectCrateName.Show();
        m_isCrate = true;
        return crate;
    }

    void HideCrate()
    {
        var crate = m_objectCrate.Object;
        SetActive(false, crate, m_objectCrateName);
        Tween.CancelAll(crate);
        crate.Rotated(0);
        m_objectCrate.Color = Color.White;
        m_isCrate = false;
    }

    /// <summary>Shakes the crate while it shrinks, then bursts it.</summary>
    void OpenCrate()
    {
        var crate = m_objectCrate.Object;
        // Ends a drop that is still under way; the crate then opens wherever it had got to.
        Tween.CancelAll(crate);
        crate.LocalRotation = -ShakeDegrees;
        Tween.Rotate(crate, ShakeDegrees, ShakeSeconds).PingPong();
        Tween.Scale(crate, 0.6f, ShrinkSeconds).Eased(Ease.InQuad).Then(BurstCrate);
    }

    void BurstCrate()
    {
        var crate = m_objectCrate.Object;
        Tween.CancelAll(crate);
        Tween.Scale(crate, new Vector2(1.5f, 1.5f), BurstSeconds).Then(crate.Hide);
        Tween.Alpha(crate, 0, BurstSeconds).Eased(Ease.OutQuad);
        Audio.PlaySFX(m_audioBox, false);
        Audio.Stop(m_audioCharge);
    }

    void RevealBike()
    {
        ShowFace(Face.Use);
        m_objectToBuy.Hide();
        Audio.PlaySFX(m_audioBreakBox, false);
        m_labelNewUnlock.Text = "Bike Unlocked!";
        // Stops the pulse that ScrollToCar started, which can leave the button anywhere between
        // scale 1 and 1.05.
        Tween.CancelAll(m_objectBuy);
        m_objectBuy.Scaled(1);
        m_objectNewBikeParticle.Object.Show();
        m_objectNewBikeParticle.Play();
        m_objectNewBike.Show();
        m_isCrate = false;
        m_objectCrateName.Hide();
        m_objectScrollShop.Show();
        Later(ButtonsBackSeconds, () => SetActive(true, m_objectPlayButton, m_objectBackButton));
    }
}
