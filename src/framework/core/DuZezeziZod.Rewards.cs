/*
 * Credits coin amounts from the remote config to the save record when a rating or video ad pays
 * out.
 */
namespace Gritwheel.Framework.Core;

// Coins that the services pay the player.
public sealed partial class DuZezeziZod
{
    public void OnRateUs_WillRewardIncentive() => Reward(Vu.Remote.Config.VuRateUsIncentCoins, "RateUsIncentive");

    public void VuAdMgr_OnVideoComplete() => Reward(Vu.Remote.Config.VuAdMgrVideoAdIncentCoins, "VideoAdIncentive");

    void Reward(int coins, string source)
    {
        // Credited before saving, so the coins reach the disk at once.
        db.EarnCoins(coins);
        Vu.Datastore.SaveDbToDisk();
        VuAnalytics_OnCoinEarned(coins, source);
    }
}
