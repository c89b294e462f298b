/*
 * Runs the home screen of the shape-grid game: its entrance animation, its buttons and the sound
 * switches. Each showing hides the listed elements, tells the game it is at home, and starts a
 * short wait that leads into AnimateUI. AnimateUI then calls itself through the end of each tween,
 * with m_currentUIIndex carrying the progress. Pressing play lets the cell react first and starts
 * the game after a delay, while the other buttons open popups or save a sound setting.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Game.Legacy.Grid;

namespace Gritwheel.Game.Legacy.Menus;

/// <summary>The shape-grid game's home: the play cell, the sound switches, the shop, about and debug screens, revealed one by one.</summary>
public sealed class KHomePopup : QPopupScene
{
    const float RevealAfter = 0.1f, StartAfter = 0.5f, PlayCellScale = 0.8f, JumpBy = 2, FromScale = 0.4f;

    public AudioClip? m_sampleBGM;
    public required QSpriteToggleButton m_toggleBGM, m_toggleSFX;
    public required KGridObject m_objectPlay;
    public required List<SceneObject> m_listUIAnimate;
    public AudioClip? m_audioAnimate, m_audioAnimateFinish;
    public required QLabel m_labelCurrency;
    /// <summary>
    /// Index of the next element to reveal; it equals the list's count once the entrance has run
    /// through.
    /// </summary>
    public int m_currentUIIndex;
    /// <summary>
    /// Keeps the sound setup to the first showing, so coming back home does not start the music
    /// again.
    /// </summary>
    public bool hasPlayed;

    public override void OnButtonUp(QButton button)
    {
        var audio = QAudioMgr.Instance;
        switch (button.m_buttonId)
        {
            case "btn_play":
                m_objectPlay.Score();
                // The half second leaves the play cell time to show its reaction before StartGame
                // hides this popup.
                CallAfter(nameof(StartGame), StartAfter);
                break;
            case "btn_bgm":
                // The switch's state goes to the audio manager for now and to the save for the
                // next start, where SetUpSound reads it back.
                audio.SetEnabledBGM(m_toggleBGM.m_isToggled);
                Vu.Datastore.db.gameBgmEnable = m_toggleBGM.m_isToggled;
                break;
            case "btn_sfx":
                audio.SetEnabledSFX(m_toggleSFX.m_isToggled);
                Vu.Datastore.db.gameSfxEnable = m_toggleSFX.m_isToggled;
                break;
            case "btn_shop": QGameMgr.Instance.ShowPopup(nameof(KShopPopup)); break;
            case "btn_aboutScreen": QGameMgr.Instance.ShowPopup(nameof(KAboutPopup)); break;
            case "btn_debug": QGameMgr.Instance.ShowPopup(nameof(KDebugPopup)); break;
        }
    }

    /// <summary>Reveals the next element while the home is shown. A home that was left stops, and starts over when shown again.</summary>
    public void AnimateUI()
    {
        var index = m_currentUIIndex;
        // Also ends the chain: the last tween calls back once more, with the index at the count.
        if (index >= m_listUIAnimate.Count || !IsShown) return;
        var element = m_listUIAnimate[index];
        Reveal(element, true);
        // Element 1 slides in from 2 units to the right and element 2 from 2 units to the left;
        // the others grow in place.
        var tween = index switch
        {
            1 or 2 => JumpBack(element, index == 1 ? JumpBy : -JumpBy),
            0 => Grow(element, 0.4f).Eased(Ease.OutCubic),
            _ => Grow(element, 0.3f).Eased(Ease.Spring),
        };
        // Registered before the index moves on, which works because the callback comes when the
        // tween ends and by then the index points to the next element.
        tween.Then(AnimateUI);

        m_currentUIIndex++;
        if (m_currentUIIndex < m_listUIAnimate.Count)
        {
            QAudioMgr.Instance.PlaySFX(m_audioAnimate);
            return;
        }

        // Reached as the last element starts its tween, not when it ends. With 6 elements, the
        // call at index 5 raises it to 6 and falls through to here.
        m_objectPlay.SetScale(new Vector3(PlayCellScale, PlayCellScale, 1));
        m_objectPlay.Pulsate();
        QAudioMgr.Instance.PlaySFX(m_audioAnimateFinish);
    }

    protected override void OnShown()
    {
        var db = Vu.Datastore.db;
        // Hidden through their renderers and not deactivated, so they stay in place until
        // AnimateUI turns them on again.
        foreach (var element in m_listUIAnimate) Reveal(element, false);
        m_labelCurrency.UpdateLabel(db.TotalCoins);
        if (!hasPlayed) SetUpSound(db.gameBgmEnable, db.gameSfxEnable);
        GameManager.instance?.EnterHome();
        m_currentUIIndex = 0;
        StartRoutine(RevealSoon());
    }

    // Every renderer of an element, so that an element made of several pieces comes in whole.
    static void Reveal(SceneObject element, bool isShown)
    {
        foreach (var renderer in element.GetAllInTree<Renderer>()) renderer.Enabled = isShown;
    }

    static Tween JumpBack(SceneObject element, float by)
    {
        // Read before the shift, as it is the tween's goal: an element at 3 with a shift of 2
        // jumps to 5 and slides back to 3.
        var home = element.LocalX;
        element.LocalX = home + by;
        return Tween.MoveLocalX(element, home, 0.2f).Eased(Ease.OutCubic);
    }

    static Tween Grow(SceneObject element, float seconds)
    {
        element.LocalScale = new Vector2(FromScale);
        return Tween.Scale(element, 1, seconds);
    }

    void SetUpSound(bool isMusicOn, bool isSoundOn)
    {
        // The switches are set first because the audio calls below read their state back.
        m_toggleBGM.Toggle(isMusicOn);
        m_toggleSFX.Toggle(isSoundOn);
        var audio = QAudioMgr.Instance;
        audio.PlayBGM(m_sampleBGM, true);
        audio.SetEnabledBGM(m_toggleBGM.m_isToggled);
        audio.SetEnabledSFX(m_toggleSFX.m_isToggled);
        Log.Error("Has Played");
        hasPlayed = true;
    }

    IEnumerable<Wait> RevealSoon()
    {
        yield return Wait.Seconds(RevealAfter);
        AnimateUI();
    }

    void StartGame()
    {
        QGameMgr.Instance.HidePopup();
        GameManager.instance?.StartGame();
        m_objectPlay.Reset();
    }
}
