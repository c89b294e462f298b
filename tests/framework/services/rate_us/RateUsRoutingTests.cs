/*
 * Checks where the answer to the rewarded rating prompt leads. With both schedules always due, a
 * finished run brings the prompt; a yes pays coins and leaves the banner alone, while a no pays
 * nothing and makes a banner attempt.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.RateUs;

public class RateUsRoutingTests
{
    const string BannerShows = "VuAdMgrBannerShowTimingId_showCount";

    // A banner attempt moves its schedule two entries along: once for the due check, once for the attempt.
    [Theory]
    [InlineData(true, 200, 0)]
    [InlineData(false, 0, 2)]
    public void An_answer_to_the_rewarded_prompt_is_counted_and_a_no_asks_for_the_banner_again(bool yes, int coins, int bannerSchedule)
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig("""
            <VuRateUsShowTimingString>{0,-1}</VuRateUsShowTimingString>
            <VuAdMgrBannerShowTimingString>{0,-1}</VuAdMgrBannerShowTimingString>
            """));
        game.FinishRun();
        game.AnswerAlert(yes);

        // Only a yes also sends a unique event, and it comes after the counted one. The full list
        // is compared, so the order matters.
        string[] once = yes ? ["VuRateUs:(Unique) Incent:Yes value=0"] : [];
        string[] counted = [$"VuRateUs:Incent (1stTime):{(yes ? "Yes" : "No")} value=0", .. once];
        Assert.Equal(counted, game.Analytics("game-analytics").Where(line => line.StartsWith("VuRateUs", StringComparison.Ordinal)));
        Assert.Equal((coins, bannerSchedule), (game.Save.TotalCoins, game.App.Preferences.GetInt(BannerShows)));
    }
}
