using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Remote;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Framework.Services.RateUs;

namespace Gritwheel.Tests.Support;

/// <summary>What a test can arrange before the app starts.</summary>
public static class SetupSteps
{
    /// <summary>The packages of the apps that the sample server promotes.</summary>
    public const string PromotedApps = "com.quenmarl.games.zamblo,com.quenmarl.games.quarl2";

    /// <summary>
    /// A player who has rated the game already. After half an hour of play a good run would otherwise ask for a rating
    /// over the results, and the alert would stay in front of the next run.
    /// </summary>
    public static AppSetup HasRated(this AppSetup setup) => setup.WithFile(
        $"{VuDatastore.DsDirectory}/{nameof(VuRateUsDb)}.xml", ModelXml.Write(new VuRateUsDb { incentRatedCount = 1 }, typeof(VuRateUsDb)));

    /// <summary>House ads and cross-promotion as a new player meets them.</summary>
    public static AppSetup WithAds(this AppSetup setup) => setup.WithSetting("NoAds", "false").WithSetting("InstalledApps", "");

    public static AppSetup WithSetting(this AppSetup setup, string name, string value) =>
        setup with { Settings = new Dictionary<string, string>(setup.Settings) { [name] = value } };

    /// <summary>Sends requests over the real network, to a server at that address.</summary>
    public static AppSetup WithServerAt(this AppSetup setup, string address) =>
        setup.WithSetting(nameof(VuConstantTech.VuServerHostName), address) with { WebHandler = null };

    /// <summary>Puts a file into the data folder. Those under "/server" are served in place of the samples.</summary>
    public static AppSetup WithFile(this AppSetup setup, string path, string text)
    {
        new FileStore(setup.DataFolder, error => throw new IOException(error)) { Clock = setup.Clock }.WriteText(path, text);
        return setup;
    }

    public static AppSetup WithSave(this AppSetup setup, Action<GameDb> fill)
    {
        var db = new GameDb();
        fill(db);
        return setup.WithFile("/Datastores/GameDb.xml", ModelXml.Write(db, typeof(GameDb)));
    }

    /// <summary>A remote configuration of these XML elements, both on the server and freshly stored on the device.</summary>
    public static AppSetup WithRemoteConfig(this AppSetup setup, string elements)
    {
        var document = $"<RemoteConfig><ConfigSource>live</ConfigSource>{elements}</RemoteConfig>";
        return setup.WithFile("/server/config/live/cc_ledgefall.xml", document).WithFile(VuRemote.ConfigFilePath, document);
    }
}
