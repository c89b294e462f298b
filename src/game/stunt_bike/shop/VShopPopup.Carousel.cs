/*
 * Each frame either follows the moving carousel, choosing the bike that passes the middle, or
 * pulls the chosen one into place. Drag events and key steps both take m_eState through DRAG to
 * DRAGEND; once it is there and the scroll has slowed, m_isCenterObject hands the work from
 * FollowDrag to Snap. FollowDrag sets m_currentIndex and m_currentObject, and Snap keeps the
 * latter as its fixed target. Both go through Focus, which finds the bike in the middle and sizes
 * the entries. While m_isCrate is set, none of this runs.
 */
using System.Globalization;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Shop;

// The carousel: dragged and flung by a finger, stepped by keys and the wheel, and snapped to the nearest bike.
public sealed partial class VShopPopup
{
    /// <summary>Reference pixels a second, below which a fling is caught and snapped.</summary>
    const float SlowEnough = 100;

    const float SnapRate = 3, GrowRate = 12;

    /// <summary>How far from the middle an entry takes the focus, while snapping and while free.</summary>
    const float SnapReach = 1.67f, FocusReach = 2;

    const float StepSeconds = 0.3f;

    Tween? stepping;
    /// <summary>
    /// The index that the glide is heading for, meaningful only while stepping runs.
    /// </summary>
    int steppingTo;

    protected override void OnFrame()
    {
        if (m_isCrate) return;
        TakeSteps();
        if (Math.Abs(m_objectScrollRect.Velocity) < SlowEnough && m_eState == DragState.DRAGEND) m_isCenterObject = true;
        if (m_isCenterObject) Snap();
        else FollowDrag();
    }

    public void DragMoved(DragData data)
    {
        // Ahead of the early return, because a glide has already set DRAG and a finger must still
        // be able to stop it.
        stepping?.Cancel();
        if (m_eState == DragState.DRAG) return;
        SetActive(false, m_textUnlockLabel.Object, m_objectNewBike);
        m_isCenterObject = false;
        m_objectScrollRect.CanScroll = true;
        m_eState = DragState.DRAG;
    }

    public void DragEnded(DragData data) => m_eState = DragState.DRAGEND;

    /// <summary>Left, Right and the wheel glide the carousel by one bike, as a short drag would.</summary>
    void TakeSteps()
    {
        var steps = App.Input.Steps(Key.Left, Key.Right) - Math.Sign(App.Input.WheelSteps);
        if (steps == 0) return;

        // Read before DragMoved cancels the glide. Counting from its goal lets quick presses add
        // up: with a glide from 2 to 3 under way, another Right goes to 4 even if the focus is
        // still on 2.
        var from = stepping is { IsRunning: true } ? steppingTo : m_currentIndex;
        // At most one bike a frame, however many steps arrived, and no wrapping round at the ends.
        var to = Math.Clamp(from + Math.Sign(steps), 0, m_listDefault.Count - 1);
        if (to == from) return;

        DragMoved(default);
        steppingTo = to;
        stepping = Tween.MoveLocalX(m_objectScroll, -m_listDefault[to].Object.LocalX, StepSeconds)
            .Eased(Ease.OutCubic).Then(() => m_eState = DragState.DRAGEND);
    }

    void Snap()
    {
        m_objectScrollRect.CanScroll = false;
        var middle = new Vector2(-m_currentObject!.LocalX, m_objectScroll.LocalY);
        // Covers a share of the remaining way, 0.05 of it at 60 frames a second. The cap at 1
        // keeps a frame longer than a third of a second from overshooting.
        m_objectScroll.LocalPosition = Vector2.Lerp(m_objectScroll.LocalPosition, middle, Math.Min(SnapRate * Time.Delta, 1));
        SetActive(false, m_objectToBuy, m_objectToScore);
        Focus(SnapReach, (entry, bike) =>
        {
            ShowName(entry, bike);
            if (bike.unlocked)
            {
                ShowFace(Face.Use);
                m_objectLocked.Hide();
            }
            else if (bike.score > 0)
            {
                ShowScoreGoal(bike);
            }
            else
            {
                ShowLockedPrice();
            }
        });
    }

    /// <summary>
    /// While no entry is within reach, the last focused bike stays chosen.
    /// </summary>
    void FollowDrag() => Focus(FocusReach, (entry, bike) =>
    {
        SetActive(false, m_objectToBuy, m_objectToScore);
        m_currentObject = entry.Object;
        m_currentIndex = m_listDefault.IndexOf(entry);
        ShowName(entry, bike);

        if (bike.unlocked)
        {
            SetActive(false, m_textUnlockLabel.Object, m_objectAds, m_objectLocked, m_objectNewBike);
            ShowFace(Face.Use);
            return;
        }

        m_objectNewBike.Hide();
        m_textUnlockLabel.Object.Show();
        if (bike.score > 0)
        {
            m_textUnlockLabel.Text = $"Reach {bike.score} Score to Unlock";
            ShowScoreGoal(bike);
            m_objectAds.Hide();
            return;
        }

        ShowLockedPrice();
        m_objectAds.SetActive(bike.ads);
        m_textUnlockLabel.Text = bike.ads ? $"Reach {bike.price} Star or Watch Ads to Unlock" : $"Reach {bike.price} Star to Unlock";
    });

    /// <summary>Grows the first entry near the middle and tells <paramref name="focus"/>; the others shrink.</summary>
    void Focus(float reach, Action<ShopButton, VCharacterCar> focus)
    {
        ShopButton? focused = null;
        foreach (var (index, entry) in m_listDefault.Index())
        {
            // The first entry within reach wins, even if a later one is nearer, so focus runs at
            // most once a call. Entries beyond the last bike only shrink.
            var isFocus = focused is null && index < Bikes.Count && Math.Abs(entry.Object.Position.X - Object.Position.X) < reach;
            if (isFocus) focus(focused = entry, Bikes[index]);
            Grow(entry.Object, isFocus ? FocusScale : EntryScale);
        }
    }

    void Grow(SceneObject entry, float scale) =>
        entry.LocalScale = Vector2.Lerp(entry.LocalScale, new Vector2(scale), Math.Min(GrowRate * Time.UnscaledDelta, 1));

    void ShowName(ShopButton entry, VCharacterCar bike)
    {
        m_titleText.Text = m_carNameText.Text = bike.name;
        m_currentShopButton = entry;
        m_labelPrice.UpdateLabel(bike.price.ToString(CultureInfo.InvariantCulture));
        m_textLockedPrice.Text = bike.price.ToString(CultureInfo.InvariantCulture);
    }

    void ShowScoreGoal(VCharacterCar bike)
    {
        ShowFace(Face.Score);
        m_objectToScore.Show();
        SetActive(false, m_objectToBuy, m_objectLocked);
        m_labelScore.UpdateLabel(bike.score);
    }

    void ShowLockedPrice()
    {
        m_objectToBuy.Hide();
        m_objectLocked.Show();
        ShowFace(Face.Score);
    }
}
