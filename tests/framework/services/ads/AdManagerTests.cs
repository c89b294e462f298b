using Gritwheel.Framework.Core;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.Ads;

public class AdManagerTests
{
    [Theory]
    [InlineData("{VuAdAdmob,VuAdMm}", "[VuAdMgr] ShowBanner name:VuAdAdmob")]
    [InlineData("{VuAdMm,VuAdAdmob}", "[VuAdMgr] No Ad Show")]
    [InlineData("{ VuAdAdmob}", "[VuAdMgr] No Ad Show")]
    public void A_banner_that_has_not_loaded_shows_only_when_its_network_comes_first(string order, string line)
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(
            $"<VuAdMgrBannerOrderString>{order}</VuAdMgrBannerOrderString><VuAdMgrBannerShowTimingString>{{0,-1}}</VuAdMgrBannerShowTimingString>"));
        Vu.Engine.VuAdMgrInit();
        Vu.AdMgr.LogEnabled = true;

        Vu.AdMgr.ShowBannerIfConditionsAndTimingOk();

        Assert.Contains(line, game.Log.Select(entry => entry.Line));
        Assert.Equal(line.Contains("name:"), Vu.AdMgr.IsShowingBannerAd);
    }

    [Fact]
    public void Without_the_services_switch_nothing_is_shown_and_the_reason_is_logged()
    {
        using var game = Play.Services(setup => setup.WithSetting("EnableTech", "false"));
        Vu.Engine.VuAdMgrInit();
        Vu.AdMgr.LogEnabled = true;

        Vu.AdMgr.ShowBannerIfConditionsAndTimingOk();
        Assert.False(Vu.AdMgr.ShowInterstitialIfConditionsAndTimingOk());

        Assert.False(Vu.AdMgr.HasVideo());
        Assert.Equal(["[VuAdMgr] ShowBannerIfConditionsAndTimingOk Tech disable.", "[VuAdMgr] ShowInterstitialIfConditionsAndTimingOk Tech disable."],
            game.Log.Select(entry => entry.Line).Where(line => line.StartsWith("[VuAdMgr]", StringComparison.Ordinal)));
    }
}
