namespace Gritwheel.Framework.Core;

// Coins and bikes that the player earns.
public sealed partial class DuZezeziZod
{
    public void OnRateUs_WillRewardIncentive() => Reward(Vu.Remote.Config.VuRateUsIncentCoins, "RateUsIncentive");

    public void VuAdMgr_OnVideoComplete() => Reward(Vu.Remote.Config.VuAdMgrVideoAdIncentCoins, "VideoAdIncentive");

    public void VuAnalytics_OnCoinEarned(int coinsEarned, string earningSource)
    {
    }

    public void VuAnalytics_Result_AfterRewardedCharacter(string? characterName)
    {
    }

    void Reward(int coins, string source)
    {
        db.totalCoinsEarned += coins;
        Vu.Datastore.SaveDbToDisk();
        VuAnalytics_OnCoinEarned(coins, source);
    }
}
