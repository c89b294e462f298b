/*
 * Carries a lost game from the last tap or the empty clock to the results screen. Die saves the
 * score and, after a pause, CoinAnimateStart clears the cells for CoinAnimate, which calls itself
 * once for each shown cell. FinishCount then books the coins and starts GameOver, which clears the
 * board and brings in the results. The steps are joined by timed calls, so each relies on the
 * counter and cell states left by the one before.
 */
using Gritwheel.Framework.Core;

namespace Gritwheel.Game.Legacy.Grid;

// Game over: the answer pulses, the score is saved, every cell pays a coin, and the results come in.
public sealed partial class GameManager
{
    const float CountAfter = 1.5f, CoinPop = 0.15f, CoinSettle = 0.05f, CoinSeconds = 0.2f, AllOwned = 999999;

    public void Die()
    {
        m_eState = GAME_STATE.DIE;
        m_listShapeButtons[m_currentDifferentIndex].Die();
        SaveScore();

        var isBest = Db.gameBestScore < m_currentScore;
        // Only a higher score counts as best; an equal one leaves the record alone.
        if (isBest) Db.gameBestScore = m_currentScore;
        m_labelTutorial.UpdateLabel(isBest ? "NEW BEST" : "Die");
        m_labelBest.UpdateLabel($"BEST {Db.gameBestScore}");
        m_labelMessage.Object.Hide();
        DisableCells();

        SoundsInTurn.PlayNext(m_listAudioDie, ref m_currentAudioDie);
        m_currentCurrencyCounter = 0;
        CallAfter(nameof(CoinAnimateStart), CountAfter);
    }

    public void CoinAnimateStart()
    {
        m_objectRootTimer.Hide();
        m_labelMessage.Object.Hide();
        // Stops the odd cell's pulse and takes off the marks. Hidden cells stay hidden, which
        // CoinAnimate relies on.
        foreach (var cell in m_listShapeButtons) cell.Reset();
        CoinAnimate();
    }

    public void CoinAnimate()
    {
        // The counter is both the coins paid so far and the index of the next cell. A 2 by 2 grid
        // pays for cells 0 to 3 and ends at hidden cell 4.
        var counted = m_currentCurrencyCounter;
        if (counted >= m_listShapeButtons.Count || !m_listShapeButtons[counted].Object.IsActive)
        {
            FinishCount();
            return;
        }

        // The gaps grow slowly, from 0.05 seconds after the first cell to 0.225 after the 36th.
        CallAfter(nameof(CoinAnimate), counted / 200f + 0.05f);
        // Only the balance on show rises here; the saved one changes in FinishCount.
        m_labelCurrency.UpdateLabel(++m_currentCurrency);
        m_listShapeButtons[counted].Currency();
        m_currentCurrencyCounter = counted + 1;
        m_labelCurrency.Object.LocalScale = new Vector2(CoinPop);
        Tween.Scale(m_labelCurrency.Object, CoinSettle, CoinSeconds);
        QAudioMgr.Instance.PlaySFX(m_audioCoin, 1 + m_currentCurrencyCounter / 30f);
    }

    static void SaveScore()
    {
        var score = instance!.m_currentScore;
        Db.lastScore = score;
        Db.lastIsNewHighscore = Db.lastHighscore < score;
        if (Db.lastIsNewHighscore)
        {
            // The old record must be moved down before it is overwritten: with 12 on record, a
            // score of 15 leaves 15 and 12.
            Db.secondLastHighscore = Db.lastHighscore;
            Db.lastHighscore = Db.highscore = score;
            Db.numOfNewHighscores++;
        }

        Vu.EngineDmz.ResultScene_AfterScoreSavedToDb();
        Vu.EngineDmz.GameScene_OnGameEnd();
    }

    // The coins counted on the cells are added to those earned: anything granted meanwhile stays.
    void FinishCount()
    {
        StartRoutine(GameOver());
        QAudioMgr.Instance.PlaySFX(m_audioWin);
        foreach (var cell in ShownCells()) cell.ShowFace(KGridObject.FaceFinal);
        Db.EarnCoins(m_currentCurrencyCounter);
    }

    IEnumerable<Wait> GameOver()
    {
        yield return Wait.Seconds(0.2f);
        m_labelScore.Object.LocalScale = new Vector2(0.25f);
        Tween.Scale(m_labelScore.Object, 0.15f, 0.2f);
        yield return Wait.Seconds(1.5f);
        foreach (var cell in ShownCells()) cell.CurrencyOut();
        yield return Wait.Seconds(0.8f);

        m_objectTopUI.Show();
        m_objectResultsUI.Show();
        m_labelBest.Object.Show();
        // The resting place is read before the button is moved, so the slide ends where it began.
        var coinAt = m_buttonCoin.LocalX;
        m_buttonCoin.LocalX = coinAt + 2;
        Tween.MoveLocalX(m_buttonCoin, coinAt, 0.2f).Eased(Ease.OutCubic);
        ResultsButtonAnimateIn();

        // This is the price of the first locked shape in list order, so it is the lowest only if
        // the list is sorted by price. With no shape locked, the shop opens only from 999999
        // coins.
        var cheapest = m_listShapes.FirstOrDefault(shape => !shape.unlocked)?.price ?? AllOwned;
        if (m_currentCurrency >= cheapest)
        {
            m_isSuggest = true;
            QGameMgr.Instance.ShowPopup("KShopPopup");
        }

        QAudioMgr.Instance.PlaySFX(m_audioAnimFinished);
    }

    /// <summary>Takes a purchase off the balance on show, which the game over's suggestion also reads.</summary>
    public void Spend(int coins) => m_labelCurrency.UpdateLabel(m_currentCurrency -= coins);

    IEnumerable<KGridObject> ShownCells() => m_listShapeButtons.Where(cell => cell.Object.IsActive);
}
