/*
 * Holds the state and scene objects that the deal, tap and game-over code share, and moves the
 * game between home, play and results. OnFirstEnabled notes where the buttons rest and enters
 * home. StartGame drops the board in and then calls Reset, which sets score, clock and grid size
 * and deals the first grid. Button releases arrive in OnButtonUp, which passes cell taps to
 * ChooseShape and handles the other buttons itself. m_eState decides what may go on: the clock
 * runs only in IDLE, and HOME stops a deal that is still pending.
 */
using System.Globalization;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;

namespace Gritwheel.Game.Legacy.Grid;

/// <summary>The shape-grid game: deal a grid, time the player, score the sleepy cell, pay a coin a cell at the end.</summary>
public sealed partial class GameManager : Behaviour
{
    const float DropFrom = 2, DropSeconds = 0.5f, ButtonsSeconds = 0.2f, ButtonsOutBy = 4, ShopAfter = 0.4f;
    const float RetryFrom = 0.4f, RetrySeconds = 0.3f;

    static readonly Vector2 BarAtRest = new(0.4f, 0.8f);

    public GAME_STATE m_eState;
    public List<int> m_listDifficulty = [];
    public required List<KShape> m_listShapes;
    public List<KPattern> m_listPatterns = [];
    /// <summary>
    /// List order is grid order, row by row, and button number N stands for the cell at N - 1.
    /// </summary>
    public required List<KGridObject> m_listShapeButtons;
    public List<KGridSkin> m_listGridSkin = [];
    public required QLabel m_labelScore, m_labelTutorial, m_labelTimer, m_labelBest, m_labelMessage, m_labelCurrency;
    public required SceneObject m_objectLoseMessage, m_objectTimer, m_objectGameUI, m_objectTopUI, m_objectResultsUI, m_objectRootTimer;
    public Color m_colorWrong, m_colorTimerNormal, m_colorTimerIncrease, m_colorDying;
    public AudioClip? m_audioBGM, m_audioCountDown, m_audioCountWrong, m_audioCoin, m_audioSpawn, m_audioOK, m_audioWin, m_audioAnimFinished;
    public required SceneObject m_objectAnimate;
    public required SceneObject m_buttonHome, m_buttonRetry, m_buttonShop, m_buttonCoin;
    public SceneObject? m_buttonInGameHome, m_buttonInGameShop;
    public List<AudioClip> m_listAudioSpawn = [];
    public int m_currentAudioSpawn;
    public List<AudioClip> m_listAudioDie = [];
    public int m_currentAudioDie;
    public KSFXHandler m_sfxOK = new();
    public AudioClip? m_audioAnimate;
    public bool m_isSuggest;
    public float DEFAULT_TIME = 10.5f;
    public int m_currentScore;
    /// <summary>
    /// Counts from 0, unlike the numbers in the button ids.
    /// </summary>
    public int m_currentDifferentIndex;
    /// <summary>
    /// Once a grid is dealt, this already points at the shape for the next deal; m_currentShape is
    /// the one on show.
    /// </summary>
    public int m_currentShapeIndex;
    public KShape? m_currentShape;
    public int m_currentPatternIndex;
    public int m_currentCurrency;
    public int m_currentSuggestions;
    public bool m_didSuggest;
    public int m_currentGridIndex, m_currentGridColorIndex;
    public int m_gridsize = 2;
    /// <summary>
    /// Seconds left, the most the clock can hold, and the last whole second that TickTimer noted.
    /// </summary>
    public float m_currentTime, m_maxTime, m_currentTimeReference;
    public float m_currentHomePos, m_currentShopPos;
    public int m_currentCurrencyCounter;

    public static GameManager? instance => App.Current.Handles.Find<GameManager>();

    static GameDb Db => Vu.Datastore.db;

    SpriteRenderer TimerBar => m_objectTimer.Get<SpriteRenderer>();

    public void EnterHome()
    {
        m_objectGameUI.Hide();
        m_objectTopUI.Hide();
        m_objectResultsUI.Hide();
        // NextDeal checks for this state after its wait, so a deal begun before going home does
        // not bring the cells back.
        m_eState = GAME_STATE.HOME;
        ResetObjects();
        foreach (var (k, shape) in m_listShapes.Index())
        {
            // Free shapes are written into the save as unlocked, then each shape copies its flag.
            // The flags go by list position, so reordering the list would hand unlocks to other
            // shapes, and the flag array must be at least as long as the list.
            if (shape.price <= 0) Db.gameCharUnlocked[k] = true;
            shape.unlocked = Db.gameCharUnlocked[k];
        }
    }

    public void StartGame()
    {
        m_currentCurrency = Db.totalCoinsEarned - Db.totalCoinsSpent;
        m_labelCurrency.UpdateLabel(m_currentCurrency);
        m_objectAnimate.LocalPosition = new Vector2(0, DropFrom);
        // The first grid is dealt only once the board has landed; after EnterHome the cells stay
        // hidden until then.
        Tween.MoveLocalY(m_objectAnimate, 0, DropSeconds).Eased(Ease.Spring).Then(() =>
        {
            Reset();
            m_eState = GAME_STATE.WAITING;
        });
        m_objectGameUI.Show();
        m_objectTopUI.Show();
        m_objectResultsUI.Hide();
        m_objectTimer.LocalScale = BarAtRest;
        m_labelBest.UpdateLabel($"BEST {Db.gameBestScore}");
        m_labelBest.Object.Hide();
        m_labelMessage.Object.Hide();
        m_objectRootTimer.Show();
        m_isSuggest = false;
        QAudioMgr.Instance.PlaySFX(m_audioAnimate);
        Vu.EngineDmz.GameScene_GameStart();
    }

    public void Reset()
    {
        m_currentAudioSpawn = m_currentScore = 0;
        // Play starts with the last unlocked shape: with 0, 1 and 4 unlocked, the first deal shows
        // 4 and the next one 0. With none unlocked the index stays as it was.
        if (m_listShapes.FindLastIndex(shape => shape.unlocked) is >= 0 and var last) m_currentShapeIndex = last;
        (m_isSuggest, m_currentGridIndex, m_currentGridColorIndex, m_currentPatternIndex) = (false, 9, 0, 0);
        (m_currentTime, m_maxTime) = (DEFAULT_TIME * 0.5f, DEFAULT_TIME);
        // Set above the start time, so that the first tick of the clock counts as a new second.
        m_currentTimeReference = m_currentTime + 1;

        m_currentCurrency = Db.TotalCoins;
        m_labelCurrency.UpdateLabel(m_currentCurrency);
        m_objectTopUI.Show();
        m_objectTimer.Show();
        m_objectTimer.LocalScale = BarAtRest;
        (m_didSuggest, m_currentSuggestions) = (false, 1);

        m_labelScore.UpdateLabel("0");
        m_labelTimer.UpdateLabel(((int)MathF.Floor(m_currentTime)).ToString(CultureInfo.InvariantCulture));
        m_labelTutorial.UpdateLabel("TAP THE SLEEPY KID");
        m_labelBest.UpdateLabel($"BEST {Db.gameBestScore}");
        m_labelBest.Object.Hide();
        m_labelMessage.UpdateLabel("WRONG SHAPE!");
        m_labelMessage.Object.Hide();
        m_objectLoseMessage.Hide();
        TimerBar.Color = m_colorTimerNormal;

        foreach (var cell in m_listShapeButtons) cell.Object.Get<QSpriteButton>().DisableNoSprite(false);
        // The size must go back to 2 here, since Score only ever raises it.
        m_gridsize = 2;
        // The deal reads the clock, the score and the shape index, so these must be reset before
        // it.
        SetupShapes(m_gridsize);
        // The clock stands still until the deal that follows the first right tap sets IDLE.
        m_eState = GAME_STATE.WAITING;
    }

    public void ResultsButtonAnimateIn()
    {
        // The targets are the noted resting places, not offsets, so a slide that is cut short
        // cannot shift the buttons for good.
        Tween.MoveLocalX(m_buttonShop, m_currentShopPos, ButtonsSeconds).Eased(Ease.OutCubic);
        Tween.MoveLocalX(m_buttonHome, m_currentHomePos, ButtonsSeconds).Eased(Ease.OutCubic);
        m_buttonRetry.LocalScale = new Vector2(RetryFrom);
        Tween.Scale(m_buttonRetry, 1, RetrySeconds).Eased(Ease.Spring);
    }

    public void ResultsButtonAnimateOut()
    {
        Tween.MoveLocalX(m_buttonShop, m_currentShopPos + ButtonsOutBy, ButtonsSeconds).Eased(Ease.OutCubic);
        Tween.MoveLocalX(m_buttonHome, m_currentHomePos - ButtonsOutBy, ButtonsSeconds).Eased(Ease.OutCubic);
        // The buttons need 0.2 seconds to slide out, so they are gone before the shop opens at
        // 0.4.
        CallAfter(nameof(ResultsButtonAnimateOutFinish), ShopAfter);
    }

    public void ChooseShapeFinish() => m_objectTopUI.Hide();

    public void OnButtonUp(QButton button)
    {
        var id = button.m_buttonId;
        // An id with "grid" anywhere in it is taken for a cell, so no other button may have that
        // text in its id.
        if (id.Contains("grid", StringComparison.Ordinal))
        {
            // Takes what follows the first space: "grid 5" gives 5. Without a number there,
            // int.Parse throws.
            var number = id[(id.IndexOf(' ', StringComparison.Ordinal) + 1)..];
            Log.Info($"Grid : {number}");
            ChooseShape(int.Parse(number, CultureInfo.InvariantCulture));
            return;
        }

        switch (id)
        {
            case "btn_setting": QGameMgr.Instance.ShowPopup("KHomePopup"); break;
            case "btn_shop": ResultsButtonAnimateOut(); break;
            case "btn_retry":
                m_listShapeButtons[m_currentDifferentIndex].Reset();
                m_objectRootTimer.Show();
                m_objectResultsUI.Hide();
                // A retry skips the drop of StartGame and deals at once.
                Reset();
                break;
        }
    }

    protected override void OnCreated() => App.Handles.Set(this);

    // Where the home and shop buttons rest, read before anything moves them: a retry can come while they slide back in.
    protected override void OnFirstEnabled()
    {
        (m_currentShopPos, m_currentHomePos) = (m_buttonShop.LocalX, m_buttonHome.LocalX);
        EnterHome();
    }

    void ResultsButtonAnimateOutFinish() => QGameMgr.Instance.ShowPopup("KShopPopup");

    void ResetObjects()
    {
        // SetupShapes shows again the cells that its grid needs.
        foreach (var cell in m_listShapeButtons) cell.Object.Hide();
    }
}
