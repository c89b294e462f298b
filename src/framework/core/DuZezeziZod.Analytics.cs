/*
 * Turns game events into analytics calls, with totals and scores read from the save record at the
 * moment of the call. Reward reports coins after crediting them, and
 * ResultScene_AfterScoreSavedToDb reports a run, so the record must be up to date before either
 * hook runs.
 */
using Gritwheel.Device.Analytics;

namespace Gritwheel.Framework.Core;

// What the framework's analytics hear of the game.
public sealed partial class DuZezeziZod
{
    public void VuAnalytics_OnCoinEarned(int coinsEarned, string earningSource)
    {
        // Zero or fewer coins send nothing, so Reward can pass on a configured amount of 0
        // unchecked.
        if (coinsEarned > 0) Vu.Analytics.ResourceEvent(ResourceFlow.Source, "Coin", coinsEarned, "CoinEarn", earningSource);
    }

    public void VuAnalytics_Result_AfterRewardedCharacter(string? characterName)
    {
        var name = characterName ?? "";
        Vu.Analytics.ResourceEvent(ResourceFlow.Source, "Character", 1, "CharacterReward", name);
        // The name is part of the key: "Fox" gives CharacterShop.RewardCharacter.Fox and
        // CharacterShop.Own.Fox, and a null name leaves the key ending in a dot.
        foreach (var step in (string[])["RewardCharacter", "Own"])
            Vu.Analytics.DesignEventOnlyOnce($"CharacterShop.{step}.{name}", "CharacterShop", step, name, Vu.Stats.AppTimeInSeconds);
    }

    /// <summary>At certain minutes of app time, reports how far the player has come.</summary>
    public void VuAnalytics_OnEveryMinute(int appTimeInMinute)
    {
        // Needs an exact match: a listed minute that is skipped is not reported later.
        if (!VuConstantTech.VuAnalyticsTuningIntervalsInMinutes.Contains(appTimeInMinute)) return;
        var category = "AfterMin" + VuUtil.PadZero(appTimeInMinute, 5);
        Vu.Analytics.DesignEvent(category, "Coin", "TotalCoinsEarn", db.totalCoinsEarned);
        Vu.Analytics.DesignEvent(category, "Coin", "TotalCoinsSpent", db.totalCoinsSpent);
        Vu.Analytics.DesignEvent(category, "Score", "HighscoreReach", db.highscore);
    }

    /// <summary>After every run, new best or not.</summary>
    static void VuAnalytics_OnNewHighscore() => Vu.Analytics.EndlessProgressEvent(
        db.lastScore, db.secondLastHighscore, VuConstantTech.VuAnalyticsLevelUnit, [.. VuConstantTech.VuAnalyticsEndlessLevelIntervals]);
}
