using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.CrossSell;

namespace Gritwheel.Shots.Scripts;

/// <summary>The full-page ads for the maker's other games, over the home screen.</summary>
static class CrossSellShots
{
    [Shot]
    static void FullPageAd(Studio studio)
    {
        using var game = Play.Launch();
        var apps = Vu.Datastore.GetModel<VuCrossSellDb>().appData;
        game.WaitUntil(() => apps.Count(app => app.status == CsAppStatus.ReadyToServe) == 2);
        game.Wait(2);

        Vu.CrossSell._ShowFullAd();
        game.Wait(0.45);
        studio.Snap(game, "growing");
        game.Wait(1);
        studio.Snap(game, "zamblo");

        // Its rotation allows it twice in a row; then the other game takes its turn.
        for (var shown = 0; shown < 2; shown++)
        {
            game.Tap("btn_cross_sell_close");
            game.Wait(0.5);
            Vu.CrossSell._ShowFullAd();
            game.Wait(1.5);
        }

        studio.Snap(game, "quarl2");
    }
}
