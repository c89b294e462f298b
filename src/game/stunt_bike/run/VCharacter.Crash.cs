/*
 * Ends a run in two steps. Die reports and records the result, breaks the bike apart and enters
 * DYING; after a pause, DieRoutine swaps the running score for the results and enters DIE. In
 * between, the wreck can still collect stars, as PickUpStar refuses them only in DIE.
 */
using System.Globalization;
using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Run;

// The end of a run.
public sealed partial class VCharacter
{
    const float LongPauseSeconds = 1.8f;
    const float ShortPauseSeconds = 1;

    static readonly string[] Consolations = ["woops!", "oh no!", "oh dear!", "awww!"];

    /// <summary>The combo that was running at the crash, and the best such combo.</summary>
    public required QLabel m_labelResultsStyle, m_labelResultsStyleBest;

    public required AudioClip m_audioDie;
    public required ParticleEmitter m_particleCrash;

    /// <summary>Both count the crashes since the app started.</summary>
    public int m_numberTipTries, m_currentRetry;

    /// <param name="hasDelay">Leaves longer to watch the wreck before the results.</param>
    public void Die(bool hasDelay)
    {
        if (!IsUnderWay || m_eState == VGAME_STATE.START) return;
        ReportLevelEnd();
        // Only beating the best counts: with a best of 10, a run of 10 gets a consolation here,
        // though Score announced it on reaching 10.
        var isNewBest = m_currentScore > Db.highscore;
        if (isNewBest) RecordBestScore();
        Announce(isNewBest ? NewBest : Chance.Pick(Consolations), n_isBackgroundDark ? m_colorScoreLight : m_colorScore);
        RecordStyle();
        m_currentRetry++;
        m_numberTipTries++;
        StopDemo();

        BreakApart();
        m_particleCrash.Play();
        // The camera stops following, so the view stays at the crash while the parts fly off.
        m_cameraMain.Object.Get<JFollowCamera>().Enabled = false;
        QCameraMgr.Instance.CameraShake(0.001f, 0.001f, m_cameraMain);
        SetActive(false, m_objectGameButton, m_objectPause);
        Audio.PlaySFX(m_audioDie, false);
        Audio.Stop(m_audioAccelerate);

        m_eState = VGAME_STATE.DYING;
        Tween.Delay(Object, hasDelay ? LongPauseSeconds : ShortPauseSeconds, DieRoutine);
    }

    public void DieRoutine()
    {
        // Leaving the run during the pause moves the state on to SPLASH, and a late call must not
        // open the results over the next run.
        if (m_eState != VGAME_STATE.DYING) return;
        SetActive(true, m_rootResults, m_labelScore2.Object);
        SetActive(false, m_labelScore.Object, m_rootOnScreenButtons);
        m_eState = VGAME_STATE.DIE;
        WarmThemesUnlockedByScore();
    }

    // The results screen stores the high score itself.
    void RecordBestScore()
    {
        Db.gameBestScore = m_currentScore;
        AnalyticsManager.SetUserProperty("GameBestScore", AsText(m_currentScore));
        m_labelBestScore.UpdateLabel(m_currentScore);
        UnlockBikesByScore();
        Audio.PlaySFX(m_audioShow, false);
    }

    void RecordStyle()
    {
        // This is the last award of the combo, not the sum of its stars. Landings with one flip
        // and then two award 1 and 3, so 3 is recorded though 4 stars were earned; a flipless
        // landing scored through Score sets it back to 0.
        m_labelResultsStyle.UpdateLabel(m_currencyFlip);
        if (Db.gameStyleBestScore < m_currencyFlip)
        {
            Db.gameStyleBestScore = m_currencyFlip;
            AnalyticsManager.SetUserProperty("GameStyleBestScore", AsText(m_currencyFlip));
        }

        m_labelResultsStyleBest.UpdateLabel($"best {Db.gameStyleBestScore}");
    }

    static string AsText(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// CountGame has already raised the game count on Play or Retry, so LevelCount matches the one
    /// sent with GameStart.
    /// </summary>
    void ReportLevelEnd() => AnalyticsManager.LogEvent("LevelEnd", new Dictionary<string, string>
    {
        ["LevelCount"] = AsText(App.Preferences.GetInt(GameCountKey)),
        ["Score"] = AsText(m_currentScore),
        ["Star"] = AsText(m_currencyFlip),
    });
}
