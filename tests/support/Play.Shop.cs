using Gritwheel.Game.StuntBike.Results;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Shop;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Support;

// The results and the bike shop.
public sealed partial class Play
{
    public VResults Results => Find<VResults>();
    public VShopPopup Shop => Find<VShopPopup>();

    public bool SeesResults => Bike.m_rootResults.IsActive && Bike.m_eState == VGAME_STATE.DIE && !SeesShop;
    public bool SeesShop => Shop.IsShown;

    /// <summary>Rides until the crash, and waits until the results have shown all they will, their buttons in place.</summary>
    public void RideToResults(Rider? rider = null)
    {
        if (rider is null) Crash();
        else Ride(rider);
        WaitUntil(() => SeesResults);
        WaitUntil(() => Results.m_currentIndex >= 3 || SeesShop);
        WaitUntil(() => SeesShop || !App.Scene.FindAll<ObjectAnimator>().Any(entrance => entrance.IsFlying));
    }

    /// <summary>After a retry, and the interstitial that it may show, the title card leads into the run; after going home, the play button does.</summary>
    public void IntoTheNextRun()
    {
        WaitUntil(() => !Bike.m_rootResults.IsActive || Sees("ad_continue"));
        if (Sees("ad_continue")) Tap("ad_continue");
        WaitUntil(() => !Bike.m_rootResults.IsActive);
        WaitUntil(() => Bike.m_eState == VGAME_STATE.START || Sees("btn_play"));
        if (Bike.m_eState != VGAME_STATE.START) StartRun();
    }

    /// <summary>From a full bar to the open crate, once it has landed.</summary>
    public void WaitForCrate()
    {
        WaitUntil(() => SeesShop && Shop.m_isCrate);
        Wait(1.2);
    }

    /// <summary>The bike that the shop has in the middle, after the carousel has settled.</summary>
    public int FocusedBike()
    {
        Step(2);
        WaitUntil(() => Shop.m_isCenterObject && Math.Abs(Shop.m_currentObject!.Position.X) < 0.05f);
        return Shop.m_currentIndex;
    }

    /// <summary>Runs of the steady rider, retried from the results, until the bar is full and the shop opens on the next bike.</summary>
    public void RideUntilTheBarIsFull(int mostRuns = 5)
    {
        for (var run = 1; !SeesShop; run++)
        {
            if (run > mostRuns) throw new TimeoutException($"The bar was not full after {mostRuns} runs, with {Save.TotalCoins} stars.");
            if (run > 1)
            {
                Tap("btn_retry");
                IntoTheNextRun();
            }

            Ride(new SteadyRider(), landings: 6);
            RideToResults();
        }
    }
}
