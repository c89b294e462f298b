/*
 * Plays the grid game round by round. SetupShapes lays out a square of cells with one odd face,
 * ChooseShape judges the tap, and after a right one NextDeal lays out the next grid half a second
 * later. OnFrame runs the clock only in the IDLE state, which NextDeal sets, so the first grid
 * after a Reset has no time limit. A wrong tap goes straight to Die, while an empty clock goes
 * through TimeOut, which calls Die later.
 */
using System.Globalization;

namespace Gritwheel.Game.Legacy.Grid;

// A deal, the timer, and the player's tap.
public sealed partial class GameManager
{
    public const int LargestGrid = 6;

    /// <summary>
    /// Points between two grid sizes: from 2 the grid grows to 3 at 5 points, 4 at 10, 5 at 15 and
    /// 6 at 20, where it stays.
    /// </summary>
    const int GrowEvery = 5;
    const float DyingShare = 0.25f, SmallGridBonus = 1.75f, LargestGridBonus = 2, TapPop = 1.2f, TapSettle = 0.9f, TapSeconds = 0.5f;
    const float BarWidth = 0.8f, TintBackAfter = 0.08f, NextDealAfter = 0.42f, DieAfterTimeOut = 1.5f, ButtonsAside = 2;

    /// <summary>Scale, spacing and the first cell's place, by grid size.</summary>
    static (float Scale, float Spacing, float X0, float Y0) LayoutOf(int size) => size switch
    {
        2 => (1.2f, 6, 0, 0),
        3 => (0.8f, 4, -1, 1),
        4 => (0.6f, 3, -1.5f, 1.5f),
        5 => (0.5f, 2.35f, -1.75f, 1.8f),
        6 => (0.4f, 2, -2, 1.9f),
        _ => (0.8f, 3.5f, 0, 0),
    };

    public void SetupShapes(int gridsize)
    {
        var (scale, spacing, x0, y0) = LayoutOf(gridsize);
        var cells = gridsize * gridsize;
        m_objectTimer.Show();
        m_didSuggest = false;
        m_labelTimer.UpdateLabel(m_currentTime);

        ChooseNextShape();
        m_currentPatternIndex = Chance.Range(0, m_listPatterns.Count);
        Log.Info($"Different : {m_currentDifferentIndex}, Pattern : {m_currentPatternIndex}, SCORE : {m_currentScore}");
        m_currentDifferentIndex = Chance.Range(0, cells);

        var shape = m_currentShape!.defaultShape;
        foreach (var (j, cell) in m_listShapeButtons.Index())
        {
            cell.Reset();
            if (j >= cells)
            {
                // The renderer sits on the cell's own object, so this hides the whole cell. The
                // coin count at the end stops at the first hidden one.
                cell.main.Object.Hide();
                continue;
            }

            cell.Object.Get<QSpriteButton>().DisableNoSprite(false);
            // Cells fill the square row by row. In a grid of 3, cell 5 is in column 2 of row 1, so
            // x is -1 + 4 * 2 = 7 and y is 1 - 4 = -3.
            cell.Object.LocalPosition = new Vector2(x0 + spacing * (j % gridsize), y0 - spacing * (j / gridsize));
            // Must come before Spawn, which pops the cell up to this scale.
            cell.SetScale(new Vector3(scale, scale, 1));
            cell.Spawn();
            cell.main.Object.Show();
            (cell.main.Color, cell.main.Sprite, cell.shadow.Sprite) = (Color.White, shape, shape);
            var isOdd = j == m_currentDifferentIndex;
            cell.ShowFace(isOdd ? KGridObject.FaceOdd : KGridObject.FaceNormal);
            // Must come after Spawn, which hides the hand.
            if (isOdd && m_currentScore == 0) cell.m_objectHand.Show();
        }

        // With fewer cells than the square needs, the draw can fall past the end of the list, and
        // no cell would be the odd one.
        if (m_listShapeButtons.Count < cells && m_currentDifferentIndex >= m_listShapeButtons.Count) MakeLastCellOdd(shape);
        SoundsInTurn.PlayNext(m_listAudioSpawn, ref m_currentAudioSpawn);
    }

    /// <summary>
    /// The index counts from 1, as the button ids do, while m_currentDifferentIndex counts from 0:
    /// a tap on 5 is right when the odd index is 4.
    /// </summary>
    public void ChooseShape(int index)
    {
        Log.Info($"Choose Shape : {index}");
        var cell = m_listShapeButtons[index - 1];
        if (index == m_currentDifferentIndex + 1)
        {
            // Score may enlarge the grid, so the tap that brings size 6 already earns the larger
            // time bonus below.
            Score();
            cell.Score();
            StartRoutine(NextDeal());
            m_sfxOK.PlaySFX();
            TimerBar.Color = m_colorTimerIncrease;
        }
        else
        {
            Die();
            cell.main.Color = m_colorWrong;
            cell.WrongShape();
        }

        // A cell at 1.2 jumps to 1.44 and settles at 1.296. Its Reset in the next deal undoes
        // this.
        var popped = cell.Object.LocalScale * TapPop;
        cell.Object.LocalScale = popped;
        Tween.Scale(cell.Object, popped * TapSettle, TapSeconds).Eased(Ease.OutElastic);
        DisableCells();

        // The cap makes 9.5 + 1.75 come to 10.5 by default, not 11.25. After a right tap the bonus
        // outlasts the half second before the next deal, during which an IDLE clock keeps running.
        m_currentTime = MathF.Min(m_currentTime + (m_gridsize == LargestGrid ? LargestGridBonus : SmallGridBonus), m_maxTime);
        if (m_currentScore > 1) return;
        Tween.MoveLocalX(m_buttonShop, m_currentShopPos + ButtonsAside, ButtonsSeconds).Eased(Ease.OutCubic);
        Tween.MoveLocalX(m_buttonHome, m_currentHomePos - ButtonsAside, ButtonsSeconds).Eased(Ease.OutCubic).Then(ChooseShapeFinish);
    }

    public void Score()
    {
        m_currentScore++;
        m_labelScore.UpdateLabel(m_currentScore);
        m_labelScore.Object.LocalScale = new Vector2(0.2f);
        Tween.Scale(m_labelScore.Object, 0.15f, 0.2f);
        if (m_currentScore % GrowEvery == 0 && m_gridsize < LargestGrid) m_gridsize++;
    }

    protected override void OnFrame()
    {
        if (m_eState != GAME_STATE.IDLE) return;
        if (m_currentTime > 0) TickTimer();

        // By default this holds below 2.625 seconds, a quarter of 10.5.
        var isDying = m_currentTime < m_maxTime * DyingShare;
        if (!m_didSuggest && m_currentSuggestions > 0 && isDying)
        {
            // m_didSuggest limits the hint to one a deal, and the count that Reset sets to 1
            // limits it over the whole game.
            m_currentSuggestions--;
            m_didSuggest = true;
            m_listShapeButtons[m_currentDifferentIndex].Pulsate();
        }

        if (isDying) TimerBar.Color = m_colorDying;
        if (m_currentTime <= 0) TimeOut();
    }

    void TickTimer()
    {
        m_currentTime -= Time.Delta;
        m_labelTimer.UpdateLabel(((int)MathF.Round(m_currentTime)).ToString(CultureInfo.InvariantCulture));
        // A full clock gives 0.8, and the half-full clock of a new game gives 0.4, the width in
        // BarAtRest.
        var width = m_currentTime / m_maxTime * BarWidth;
        m_objectTimer.LocalScale = new Vector2(width < 0.01f ? 0 : width, BarWidth);
        var whole = MathF.Floor(m_currentTime);
        // Goes on once for each whole second crossed downwards: with the reference at 5, the next
        // time is when the clock falls below 5.
        if (m_currentTimeReference <= whole) return;
        m_currentTimeReference = whole;
        Log.Info("Count");
    }

    void TimeOut()
    {
        // Leaving IDLE keeps OnFrame from timing out again during the wait for Die.
        m_eState = GAME_STATE.DIE;
        PlayFirst(m_listAudioDie);
        m_labelMessage.UpdateLabel("TIME OUT!");
        m_labelMessage.Object.Show();
        DisableCells();
        CallAfter(nameof(Die), DieAfterTimeOut);
    }

    IEnumerable<Wait> NextDeal()
    {
        yield return Wait.Seconds(TintBackAfter);
        TimerBar.Color = m_colorTimerNormal;
        yield return Wait.Seconds(NextDealAfter);

        // The player went home meanwhile: the grid stays put away.
        if (m_eState == GAME_STATE.HOME) yield break;
        SetupShapes(m_gridsize);
        m_eState = GAME_STATE.IDLE;
    }

    // The shape changes from deal to deal through the unlocked shapes.
    void ChooseNextShape()
    {
        var count = m_listShapes.Count;
        // This deal uses the index found by the call before, and the loop finds the one for the
        // next deal. With shapes 0 and 2 of 4 unlocked and the index at 2, shape 2 is dealt,
        // locked 3 is skipped and the index becomes 0. If no other shape is unlocked, the last
        // step comes back to the start. The list must not be empty, as the modulo would throw.
        m_currentShape = m_listShapes[m_currentShapeIndex % count];
        var start = m_currentShapeIndex;
        for (var i = 0; i < count; i++)
        {
            var candidate = (start + i + 1) % count;
            Log.Error($"Check : {start + 1}");
            if (!m_listShapes[candidate].unlocked) continue;
            m_currentShapeIndex = candidate;
            Log.Error($"Unlocked : {candidate}");
            break;
        }

        Log.Error($"Unlocked : {m_currentShapeIndex}");
    }

    void MakeLastCellOdd(Sprite shape)
    {
        var last = m_listShapeButtons[^1];
        m_currentDifferentIndex = m_listShapeButtons.Count - 1;
        (last.main.Sprite, last.shadow.Sprite) = (shape, shape);
        last.ShowFace(KGridObject.FaceOdd);
    }

    void DisableCells()
    {
        // Holds until SetupShapes lets the shown cells be tapped again.
        foreach (var cell in m_listShapeButtons) cell.Object.Get<QSpriteButton>().DisableNoSprite(true);
    }

    static void PlayFirst(List<AudioClip> clips)
    {
        if (clips.Count > 0) QAudioMgr.Instance.PlaySFX(clips[0]);
    }
}
