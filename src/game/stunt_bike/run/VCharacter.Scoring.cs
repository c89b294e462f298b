using Gritwheel.Game.StuntBike.Course;

namespace Gritwheel.Game.StuntBike.Run;

// A point for each landing; stars for flips, pick-ups and bonus platforms, each award growing on the one before.
public sealed partial class VCharacter
{
    /// <summary>The value for <see cref="AddCurrency"/> that stands for a bonus platform.</summary>
    public const int BonusAward = 99;

    const int BonusStars = 5;
    const float ComboPerOctave = 20;

    /// <summary>The score in the run and on the results, the best score, and the star balance.</summary>
    public required QLabel m_labelScore, m_labelScore2, m_labelBestScore, m_labelStyle;

    /// <summary>The pennant that the bike flies once the best score is reached.</summary>
    public required SceneObject m_objectFlag;

    /// <summary>For a landing, for reaching the best score, and for stars.</summary>
    public required AudioClip m_audioScore, m_audioScoreUp, m_audioScore2;

    /// <summary>Landings and stars of this run.</summary>
    public int m_currentScore, m_currentCoins;

    /// <summary>The last award of the running combo; 0 when there is none.</summary>
    public int m_currencyFlip;

    // The balance as shown: the stars of a run reach the save record only with its results.
    int m_currencyCurrency;

    /// <summary>A landing is worth one point, whatever <paramref name="score"/> says.</summary>
    public void Score(int score)
    {
        if (IsDead || isLeavingRun) return;
        CountLanding();
        var reachesBest = m_currentScore == Db.highscore;
        if (reachesBest)
        {
            m_objectFlag.Show();
            Audio.PlaySFX(m_audioScoreUp, false);
        }

        if (m_flipCount > 0) AddCurrency(m_flipCount);
        else EndCombo();
        if (reachesBest) Announce(NewBest, m_colorScore);
    }

    /// <summary>A landing that knows nothing of flips or the best score.</summary>
    public void ScoreNormal()
    {
        if (IsDead || isLeavingRun) return;
        CountLanding();
        Audio.PlaySFX(m_audioScore, false);
        ShowAward("+1", Color.White, new Vector2(-2, 3), AnnouncementSeconds);
    }

    public void AddCurrency(int value)
    {
        if (isLeavingRun) return;
        var isBonus = value >= BonusAward;
        m_currencyFlip = isBonus ? BonusStars : value + m_currencyFlip;
        m_currencyCurrency += m_currencyFlip;
        m_currentCoins += m_currencyFlip;
        (m_flipCount, m_hasFlip) = (0, false);

        m_labelStyle.UpdateLabel(m_currencyCurrency);
        if (!isBonus) PulseBalance();
        var title = isBonus ? "" : m_currencyFlip < 2 ? "flip " : "COMBO ";
        CelebrateStars($"{title}+{m_currencyFlip}");
        Audio.PlaySFX(m_audioScore2, 1 + m_currencyFlip / ComboPerOctave);
    }

    /// <summary>Takes a star pick-up; a wreck still does, until the results have counted the run.</summary>
    public bool PickUpStar()
    {
        if (m_eState == VGAME_STATE.DIE) return false;
        AddCurrency(1);
        return true;
    }

    void CountLanding()
    {
        m_currentScore++;
        ShowScore();
        if (m_currentScore % VLevelManager.Batch == 0) VLevelManager.instance.InstantiateLevelChunks(VLevelManager.Batch);
    }

    void EndCombo()
    {
        m_currencyFlip = 0;
        Audio.PlaySFX(m_audioScore, false);
        ShowAward("", Color.White, Vector2.Zero, AnnouncementSeconds);
    }

    void ShowScore()
    {
        m_labelScore.UpdateLabel(m_currentScore);
        m_labelScore2.UpdateLabel(m_currentScore);
    }

    void ResetScoring()
    {
        m_currentScore = m_currentCoins = m_currencyFlip = m_flipCount = 0;
        m_hasFlip = false;
        m_currencyCurrency = Db.TotalCoins;
        ShowScore();
        m_labelStyle.UpdateLabel(m_currencyCurrency);
        m_labelBestScore.UpdateLabel(Db.highscore);
        m_objectFlag.SetActive(Db.highscore <= 0);
        m_objectAura.Scaled(0);
        m_labelPerfect.Object.Hide();
    }
}
