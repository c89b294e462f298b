using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.CrossSell;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.CrossSell;

/// <summary>What a player and a tester do with the cross-promotion ad, and what they see of it.</summary>
static class CrossSellSteps
{
    public const string ZambloPackage = "com.quenmarl.games.zamblo";

    static VuCrossSell Service => Vu.CrossSell;

    /// <summary>The view of the last start-up of the service, which each start-up makes anew.</summary>
    public static VuCrossSellPrefabScript View(this Play game) =>
        game.App.Scene.Objects.SelectMany(found => found.GetAll<VuCrossSellPrefabScript>()).Last();

    /// <summary>The sku of the app whose picture is up; null while no ad is.</summary>
    public static string? ShownApp(this Play game)
    {
        var view = game.View();
        return view.view.IsActiveInHierarchy && view.adImage.LocalScale.X > 0
            ? Service.GetAnalyticsAttributes().GetValueOrDefault("active ad sku")
            : null;
    }

    /// <summary>Waits for every picture of the document to be on the device.</summary>
    public static void WaitForPictures(this Play game, int count) =>
        game.WaitUntil(() => game.States().Count(state => state.status == CsAppStatus.ReadyToServe) >= count);

    public static List<CsAppData> States(this Play game)
    {
        game.App.MakeCurrent();
        return Vu.Datastore.GetModel<VuCrossSellDb>().appData;
    }

    public static CsAppData State(this Play game, string sku) => game.States().Single(state => state.sku == sku);

    /// <summary>Opens the ad as the debug panel does, lets it grow, and closes it with its button. Null if none opens.</summary>
    public static string? ShowAndClose(this Play game)
    {
        if (!Service.ShowFullAdIfConditionsOk()) return null;
        game.Wait(1);
        var shown = game.ShownApp();
        game.Tap("btn_cross_sell_close");
        game.Wait(0.5);
        Assert.Null(game.ShownApp());
        return shown;
    }

    /// <summary>As if the player had installed the app from its store page meanwhile.</summary>
    public static void Install(this Play game, string package) =>
        ((IDictionary<string, string>)game.App.Settings)["InstalledApps"] = package;
}

/// <summary>Hears what is sent to the debug panel's status line.</summary>
sealed class StatusLine : Behaviour
{
    public string? Status { get; private set; }

    public static StatusLine Add() => (App.Current.Scene.Find("~VuBackdoor") ?? new("~VuBackdoor")).Add(new StatusLine());

    public void SetStatus(string status) => Status = status;

    public void SetStatusWaiting() => Status = "waiting";
}
