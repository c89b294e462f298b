/*
 * Checks when the attribution service starts its SDK and what it lets out. Each test starts a game
 * with an account in its remote configuration, drives `Vu.Mat`, and compares the lines that reach
 * the "attribution" analytics and the log. The configuration decides the outcome: a full account
 * gives one session, an empty conversion key gives warnings only, and a configuration still on its
 * way holds everything back.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.Attribution;

public class AttributionTests
{
    const string Key = "0123456789abcdef0123456789abcdef";

    static string Account(string advertiserId, string conversionKey) =>
        $"<VuMatAdvertiserIdAndroid>{advertiserId}</VuMatAdvertiserIdAndroid><VuMatConversionKeyAndroid>{conversionKey}</VuMatConversionKeyAndroid>";

    [Fact]
    public void With_the_server_s_configuration_the_sdk_starts_once_measures_the_session_and_keeps_the_key_out_of_the_journal()
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(Account("188", Key)));
        game.Step();

        // The step above has already started the SDK, so this second start must change nothing:
        // the log says "initialized before", and the list below holds one Session line, not two.
        Vu.Mat.Init();
        Vu.Mat._SendIntegrationMeasureEvent();

        Assert.Equal(["Session advertiserId=188 package=com.quenmarl.games.gritwheel",
            "Integrated Successful advertiserId=188 package=com.quenmarl.games.gritwheel"], game.Analytics("attribution"));
        Assert.Contains("[VuMat] AdvertiserId [ 188 ] initialized before.\n", game.Log.Select(entry => entry.Line));
        Assert.DoesNotContain(game.Log, entry => entry.Line.Contains(Key, StringComparison.Ordinal));
        Assert.DoesNotContain(Key, game.App.Files.ReadText("/analytics.jsonl"), StringComparison.Ordinal);
    }

    [Fact]
    public void An_empty_conversion_key_warns_and_starts_nothing_at_every_try()
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(Account("188", "")));
        game.Step();

        Vu.Mat.Init();
        Vu.Mat.MeasureEvent("Integrated Successful");

        Assert.Empty(game.Analytics("attribution"));
        // The count is exact, so a silent try fails the test as surely as one warning too many.
        Assert.Equal(2, game.Log.Count(entry => entry.Line == "[VuMat] VuMat not initialized. AdvertiserId or ConversionKey is null.\n"));
    }

    [Fact]
    public void On_a_first_launch_nothing_reaches_the_sdk_until_the_server_s_configuration_arrives()
    {
        using var game = Play.Services(setup => setup.WithFile("/server/config/live/cc_ledgefall.xml",
            $"<RemoteConfig><ConfigSource>live</ConfigSource><ConfigVersion>3</ConfigVersion>{Account("188", Key)}</RemoteConfig>"));
        Vu.Mat.LogEnabled = true;

        Assert.Equal("local", Vu.Remote.Config.ConfigSource);
        Vu.Mat.MeasureEvent("Too soon");
        Assert.Empty(game.Analytics("attribution"));
        Assert.Contains("[VuMat] MeasureEvent :: FAILED, not yet initialized.", game.Log.Select(entry => entry.Line));

        game.WaitUntil(() => Vu.Remote.Config.ConfigSource == "live");
        game.Step();

        // Only the session is listed: "Too soon" was dropped when it failed, not queued until the
        // configuration came.
        Assert.Equal(["Session advertiserId=188 package=com.quenmarl.games.gritwheel"], game.Analytics("attribution"));
    }
}
