using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Shop;

/// <summary>
/// The bike shop: a carousel of every bike that snaps the nearest one to the middle, says how each locked one is won,
/// rides the chosen one, unlocks by video, and sells the bike that the results offer from a dropping crate.
/// </summary>
public sealed partial class VShopPopup : QPopupScene
{
    public const string Name = "VShopPopup";

    const float EntryScale = 0.8f, FocusScale = 2.3f;
    const string NotForSale = "Not Yet Available To Buy";

    /// <summary>Buttons that choose the first eight bikes, for layouts that give them one each.</summary>
    static readonly string[] EntryButtons =
        ["btn_shop1", "btn_shop2", "btn_shop3", "btn_shop4", "btn_shop5", "btn_shop6", "btn_shop7", "btn_shop8"];

    /// <summary>Entry i shows bike i.</summary>
    public required List<ShopButton> m_listDefault;

    /// <summary>The game camera, off while the shop covers all that it would draw.</summary>
    public required Camera m_objectCamera;

    /// <summary>The home and results screens, hidden while the shop shows.</summary>
    public required SceneObject m_objectHomeUI, m_objectResultsUI;

    public required SceneObject m_objectScroll;
    public required ScrollView m_objectScrollRect;

    /// <summary>The price, score-goal and locked panels of the main button.</summary>
    public required SceneObject m_objectToBuy, m_objectToScore, m_objectLocked;

    public required SceneObject m_objectAds, m_objectBackButton, m_objectPlayButton, m_objectScrollShop;
    public required SpriteRenderer m_objectCrate;

    /// <summary>The name of the bike in the crate, which stands in for the title.</summary>
    public required SceneObject m_objectCrateName;

    public required AudioClip m_audioUnlock, m_audioBox, m_audioCharge, m_audioBreakBox, m_audioDrop;

    public required Color m_colorBought, m_colorTextOnSale;
    public required TextRenderer m_titleText, m_carNameText, m_textUnlockLabel, m_labelNewUnlock;
    public required QLabel m_labelPrice, m_labelScore;

    /// <summary>The price on the main button of a bike that stars will buy later.</summary>
    public required TextRenderer m_textLockedPrice;

    /// <summary>The main button, whose face says buy, ride, or locked.</summary>
    public required Slab m_buttonBuy;

    /// <summary>What the main button says when it rides the bike.</summary>
    public required SceneObject m_objectRide;

    public required SceneObject m_objectNewBike, m_objectBuy, m_objectBack;
    public required ParticleEmitter m_objectNewBikeParticle;

    public DragState m_eState;
    public bool m_isCenterObject;
    public SceneObject? m_currentObject;
    public ShopButton? m_currentShopButton;
    public int m_currentIndex;
    public bool m_isCrate;
    public bool m_isSuggested;
    public bool m_hasBought = true;

    // The screens that the shop covered, to be shown again when it closes.
    readonly List<SceneObject> covered = [];

    // Each opening has its own number; a delayed step of an earlier one does nothing.
    int opening;

    public enum Face
    {
        Buy,
        Use,
        Score,
    }

    static GameDb Db => Vu.Datastore.db;
    static QAudioMgr Audio => QAudioMgr.Instance;
    static List<VCharacterCar> Bikes => VCharacter.instance.m_listCar;

    protected override void OnShown() => ShowDefaultView();

    /// <summary>Also when another popup takes the shop's place.</summary>
    protected override void OnHidden()
    {
        foreach (var screen in covered) screen.Show();
        covered.Clear();
        m_objectCamera.Enabled = true;
    }

    public override void OnButtonUp(QButton button)
    {
        switch (button.m_buttonId)
        {
            case "btn_back": Close(withSound: false); break;
            case "btn_use": ChooseCar(m_currentIndex); break;
            case var id when Array.IndexOf(EntryButtons, id) is >= 0 and var bike: ChooseCar(bike); break;
        }
    }

    public override void OnKeycodeEscape() => BackButton();

    public void PlayButton() => ChooseCar(m_currentIndex);

    public void BackButton() => Close(withSound: true);

    /// <summary>Rides an owned bike; offers the others for sale.</summary>
    public void ChooseCar(int index)
    {
        if (index < 0 || index >= Bikes.Count) return;
        if (!Bikes[index].unlocked)
        {
            BuyCar(index);
            return;
        }

        VCharacter.instance.ChooseCar(index);
        QGameMgr.Instance.HidePopup();
        Audio.PlaySFX(m_audioUnlock, false);
        if (m_isSuggested && m_hasBought) VCharacter.instance.RetryButton();
    }

    void ShowDefaultView()
    {
        opening++;
        foreach (var (index, bike) in Bikes.Index()) Style(m_listDefault[index], bike);
        Cover();

        var rider = VCharacter.instance;
        var isNew = rider.hasUnlocked >= 0;
        var focus = Math.Clamp(isNew ? rider.hasUnlocked : rider.m_currentCar, 0, Bikes.Count - 1);
        m_labelNewUnlock.Text = isNew ? "New Bike Unlocked!" : "New Bike to Unlock!";
        m_objectNewBike.SetActive(isNew);

        m_currentObject = m_listDefault[focus].Object;
        m_isCenterObject = true;
        ShowFace(Face.Use);
        m_carNameText.Text = Bikes[focus].name;
        m_currentIndex = focus;

        m_objectBack.Show();
        SetActive(false, m_objectToBuy, m_objectToScore, m_objectAds, m_textUnlockLabel.Object);
        m_objectNewBikeParticle.Object.Hide();
        Tween.CancelAll(m_objectBuy);
        m_objectBuy.Scaled(1);
        SnapTo(m_currentObject);

        m_objectScrollShop.Show();
        HideCrate();
        SetActive(true, m_objectBackButton, m_objectPlayButton);
        m_isSuggested = false;
        m_hasBought = true;
    }

    void Style(ShopButton entry, VCharacterCar bike)
    {
        entry.body.Sprite = bike.spriteCar;
        entry.text.Text = entry.textName.Text = "";
        entry.container.Color = m_colorBought;
        entry.star.Object.Hide();
        entry.text.Color = bike.unlocked || bike.score > 0 ? Color.White : m_colorTextOnSale;
        Paint(entry, isOwned: bike.unlocked);
        m_eState = DragState.IDLE;
        entry.Object.Scaled(EntryScale);
    }

    /// <summary>Owned bikes turn their wheels; the others are greyed and still.</summary>
    static void Paint(ShopButton entry, bool isOwned)
    {
        foreach (var part in entry.Parts)
        {
            part.Object.Show();
            part.IsGreyedOut = !isOwned;
        }

        foreach (var wheel in new[] { entry.wheelback, entry.wheelfront }) wheel.Object.Get<Rotater>().Enabled = isOwned;
    }

    // Closing, unlike riding a chosen bike, also sets the camera following the bike again, which a crash stopped.
    void Close(bool withSound)
    {
        QGameMgr.Instance.HidePopup();
        m_objectCamera.Object.Get<JFollowCamera>().Enabled = true;
        if (!withSound) return;
        Audio.PlaySFX(m_audioUnlock, false);
        m_isCrate = false;
    }

    void Cover()
    {
        m_objectCamera.Enabled = false;
        foreach (var screen in new[] { m_objectHomeUI, m_objectResultsUI }.Where(screen => screen.IsActive && !covered.Contains(screen)))
        {
            covered.Add(screen);
            screen.Hide();
        }
    }

    void ShowFace(Face face)
    {
        m_buttonBuy.Paint(face switch
        {
            Face.Buy => Palette.Star,
            Face.Use => Palette.Go,
            _ => Palette.Sand,
        });
        m_objectRide.SetActive(face == Face.Use);
    }

    /// <summary>Puts the entry in the middle at once.</summary>
    void SnapTo(SceneObject entry) => m_objectScroll.LocalX = -entry.LocalX;

    /// <summary>Runs the step later, unless the shop has closed or opened again by then.</summary>
    void Later(float seconds, Action step)
    {
        var expected = opening;
        Tween.Delay(Object, seconds, () =>
        {
            if (expected == opening && IsShown) step();
        });
    }

    static void SetActive(bool active, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var found in objects) found.SetActive(active);
    }
}
