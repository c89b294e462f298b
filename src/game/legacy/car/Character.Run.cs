/*
 * Keeps the run's score and coins and closes the run. CountDistance calls Score for each metre,
 * while coins and near misses both pay through AddCurrency. Die freezes the car, records a new
 * best and sets the DIE state, then leaves the voice and the results popup to two delayed calls.
 * Reset undoes what Die changed.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.SceneUi;

namespace Gritwheel.Game.Legacy.Car;

// What a run earns, and how it ends.
public sealed partial class Character
{
    const int NearMissCoins = 2;
    const float NearMissSpeed = 1, NearMissRise = 2, NearMissSeconds = 1, VoiceAfter = 0.5f, ResultsAfter = 1.5f;

    static readonly Vector2 NearMissStart = new(-2.07f, 0);

    public void Score()
    {
        m_currentScore++;
        m_labelScore.UpdateLabel($"{m_currentScore}m");
        m_labelScore.Object.Show();
        QAudioMgr.Instance.PlaySFX(m_audioScore);
    }

    public void AddCurrency()
    {
        // Reset starts this at the saved total, so the label shows the whole balance and not just
        // this run's coins.
        m_currentCoins++;
        Db.totalCoinsEarned++;
        m_labelCurrency.UpdateLabel(m_currentCoins);
        QAudioMgr.Instance.PlaySFX(m_audioCurrency);
    }

    /// <summary>A coin of the road pays its worth, one coin at a time. Answers whether it was taken.</summary>
    public bool PickUpCoin(int worth)
    {
        if (m_eState == JGAME_STATE.DIE) return false;
        for (var i = 0; i < worth; i++) AddCurrency();
        return true;
    }

    public void NearMiss()
    {
        var speed = Body.Velocity.Y;
        Log.Error($"Near Miss Velocity : {speed}");
        // A car that is nearly standing still earns nothing; a speed of exactly 1 does pay.
        if (speed < NearMissSpeed) return;

        var label = m_objectNearMiss.Object;
        // Tweens of an earlier near miss would go on moving and fading the label, so they end
        // before its colour and place are set back.
        Tween.CancelAll(label);
        for (var i = 0; i < NearMissCoins; i++) AddCurrency();
        QAudioMgr.Instance.PlaySFX(m_audioNearMiss);
        label.Show();
        label.Get<TextRenderer>().Color = m_objectNearMiss.m_textColor;
        label.Get<TextRenderer>().MaterialColor = Color.White;
        label.LocalPosition = NearMissStart;
        Tween.MoveLocalY(label, NearMissRise, NearMissSeconds);
        Tween.Alpha(label, 0, NearMissSeconds);
        Log.Error("Near Miss");
    }

    public void Bump() => QAudioMgr.Instance.PlaySFX(m_audioDie);

    public void Die()
    {
        // One crash can bring several collisions; only the first may record the score and schedule
        // the results.
        if (m_eState == JGAME_STATE.DIE) return;
        Body.IsKinematic = true;
        QAudioMgr.Instance.Stop(m_audioAccelerate);
        Bump();
        // A score that only equals the best isn't written.
        if (Db.highscore < m_currentScore)
        {
            Db.SetScore(m_currentScore);
            m_labelBestScore.UpdateLabel($"BEST : {m_currentScore}");
        }

        QCameraMgr.Instance.CameraShake(0.1f, 0.1f, m_cameraGame);
        m_scriptFollowCamera.Enabled = false;
        m_objectTutorial.Hide();
        // Both calls count from the crash: the voice comes after 0.5 seconds and the results after
        // 1.5, a second later.
        CallAfter(nameof(OhNoRoutine), VoiceAfter);
        CallAfter(nameof(DieRoutine), ResultsAfter);
        m_eState = JGAME_STATE.DIE;
    }

    void OhNoRoutine() => m_audioListDie.PlaySFX();

    void DieRoutine()
    {
        QGameMgr.Instance.ShowPopup(nameof(KResultsPopup));
        m_objectBest.Show();
        m_labelCarBestScore.Object.Show();
    }
}
