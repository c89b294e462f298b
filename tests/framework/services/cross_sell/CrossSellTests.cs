using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.CrossSell;
using Gritwheel.Tests.Server;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.CrossSell;

public class CrossSellTests
{
    [Fact]
    public void Against_the_real_host_the_ads_download_rotate_and_stop_for_an_installed_app()
    {
        using var server = new LoopbackServer();
        using var game = Play.Services(setup => setup.WithServerAt(server.Address));
        var installed = new List<string>();
        Vu.CrossSell.onAppInstalledDelegate += apps => installed.AddRange(apps.Select(app => app.appConfig.sku));

        game.WaitForPictures(2);
        var shown = Enumerable.Range(0, 6).Select(_ => game.ShowAndClose()).ToList();
        Assert.Equal(["zamblo", "zamblo", "quarl2", "zamblo", "zamblo", "quarl2"], shown);

        game.Install(CrossSellSteps.ZambloPackage);
        game.LeaveAndReturn();
        game.Step();

        Assert.Equal(["zamblo"], installed);
        Assert.Equal(["quarl2", "quarl2", "quarl2"], Enumerable.Range(0, 3).Select(_ => game.ShowAndClose()));
        Assert.Equal((CsAppStatus.Installed, ""), (game.State("zamblo").status, game.State("zamblo").fullAdFilename));
        Assert.Equal(["VuCrossSellConfig.xml", "quarl2-portrait.jpg"],
            game.App.Files.List(VuCrossSell.CrossSellFolderPath).Select(Path.GetFileName));
    }
}
