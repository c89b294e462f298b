/*
 * Tests how Vu.Remote chooses between built-in defaults, the stored copy and a downloaded
 * document, and when it downloads again. Each test starts a game with Play.Services, moves time
 * with ReturnAfter or Step, then compares Held, the source and version in use. Healthy, broken and
 * absent servers are covered, as are failures of the disk and the clock. Vu.Remote is reached
 * statically, so a game must be running before Held or a delegate is used.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Remote;
using Gritwheel.Tests.Server;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Core;

public class RemoteConfigTests
{
    const string LiveDocument = "/config/live/cc_ledgefall.xml";

    /// <summary>
    /// Built from the enum, so a new kind of misbehaviour joins both theories by itself.
    /// </summary>
    public static TheoryData<Misbehaviour> Misbehaviours => [.. Enum.GetValues<Misbehaviour>()];

    static (string Source, int Version) Held => (Vu.Remote.Config.ConfigSource, Vu.Remote.Config.ConfigVersion);

    [Fact]
    public void The_real_host_replaces_the_defaults_and_is_asked_again_only_when_the_copy_has_aged()
    {
        using var server = new LoopbackServer();
        using var game = Play.Services(setup => setup.WithServerAt(server.Address + "/"));
        var refreshes = new List<bool>();
        Vu.Remote.onRemoteConfigRefreshedDelegate += refreshes.Add;
        Assert.Equal(("local", 0), Held);

        game.Step();
        Assert.Equal(("live", 1), Held);

        // Four hours is old enough to ask again. The server still has version 1, so this refresh
        // is announced with false.
        ReturnAfter(game, hours: 4);
        server.Folder.Write("data" + LiveDocument, Document(version: 2));
        // The age counts from the last download: 3.9 hours is too young even though version 2 is
        // waiting, and 0.2 more makes 4.1, which is old enough.
        ReturnAfter(game, hours: 3.9);
        Assert.Equal(("live", 1), Held);
        ReturnAfter(game, hours: 0.2);

        Assert.Equal([true, false, true], refreshes);
        Assert.Equal(Document(version: 2), game.App.Files.ReadText(VuRemote.ConfigFilePath));
        // Nothing is stepped after the restart, so version 2 has to come from the stored copy.
        game.KillAndRestart();
        Assert.Equal(("live", 2), Held);
    }

    [Fact]
    public void A_copy_from_before_the_clock_was_set_back_counts_as_aged()
    {
        using var server = new LoopbackServer();
        using var game = Play.Services(setup => setup.WithServerAt(server.Address + "/"));
        game.Step();
        server.Folder.Write("data" + LiveDocument, Document(version: 2));

        // The copy now lies 48 hours in the future. Its age is negative, so a plain check for more
        // than four hours would keep it for days.
        ReturnAfter(game, hours: -48);

        Assert.Equal(("live", 2), Held);
    }

    [Theory]
    [MemberData(nameof(Misbehaviours))]
    public void A_bad_server_leaves_the_last_good_configuration_in_use_and_is_tried_again(Misbehaviour misbehaviour)
    {
        using var server = new BrokenServer(misbehaviour);
        // EnableTech false stops the automatic downloads, so the log holds only the two attempts
        // made below.
        using var game = Play.Services(setup =>
            setup.WithServerAt(server.Address).WithSetting("EnableTech", "false").WithFile(VuRemote.ConfigFilePath, Document(7)));
        var panel = StatusLine.Add();
        Vu.Remote.LogEnabled = true;
        Vu.Remote.onRemoteConfigRefreshedDelegate += _ => Assert.Fail("A refresh was announced.");
        var hangs = misbehaviour is Misbehaviour.Hangs or Misbehaviour.StallsInTheBody;
        // A short limit lets the two hanging cases end in a timeout without slowing the run.
        if (hangs) game.App.Web.Timeout = TimeSpan.FromMilliseconds(200);

        // The second attempt shows that a failed download does not block the next one.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Vu.Remote._DownloadLiveConfig();
            game.Step();
        }

        Assert.Equal(("live", 7), Held);
        Assert.Equal(Document(7), game.App.Files.ReadText(VuRemote.ConfigFilePath));
        Assert.Equal("[VuRemote] :: Config download failed.", panel.Status);
        var failures = game.Log.Where(entry => entry.Line.Contains("Download Failed")).ToList();
        // This checks the count as well as the cause: exactly two failures, which mention a
        // timeout only when the server hangs.
        Assert.Equal([hangs, hangs], failures.Select(entry => entry.Line.Contains("timed out")));
    }

    [Theory]
    [MemberData(nameof(Misbehaviours))]
    public void A_bad_server_does_not_hold_up_a_first_start(Misbehaviour misbehaviour)
    {
        using var server = new BrokenServer(misbehaviour);
        using var game = Play.Services(setup => setup.WithServerAt(server.Address));
        // In the two hanging cases no complete answer arrives, so the game must not wait for one.
        game.WaitsForWeb = misbehaviour is not (Misbehaviour.Hangs or Misbehaviour.StallsInTheBody);

        game.Wait(1.1);

        // The play time shows that the game kept running: 1.1 seconds count as 1 whole second.
        Assert.Equal((("local", 0), 1), (Held, Vu.Stats.AppTimeInSeconds));
        Assert.False(game.App.Files.Exists(VuRemote.ConfigFilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc")]
    [InlineData("not an address")]
    public void An_unusable_address_or_stored_copy_leaves_the_defaults(string address)
    {
        // The stored copy has no closing tag, so neither source is usable. Five hours is past the
        // age limit, so the address is tried again on return.
        using var game = Play.Services(setup => setup.WithServerAt(address).WithFile(VuRemote.ConfigFilePath, "<RemoteConfig>"));

        ReturnAfter(game, hours: 5);

        Assert.Equal(("local", 0), Held);
    }

    [Theory]
    [InlineData("IsDebug", "true", 2)]
    [InlineData("IsDebug", "false", 1)]
    [InlineData("EnableTech", "false", 0)]
    public void The_build_switches_decide_how_often_it_downloads_and_none_overlap(string name, string value, int expected)
    {
        using var game = Play.Services(setup => setup.WithSetting(name, value));
        var downloads = 0;
        Vu.Remote.onRemoteConfigRefreshedDelegate += _ => downloads++;

        // The start brings a download of its own, so this extra call must not add a second one.
        // Only a debug build downloads again on a return after zero hours, which gives 2.
        Vu.Remote.DownloadLiveConfigIfNeeded();
        game.Step();
        ReturnAfter(game, hours: 0);

        Assert.Equal(expected, downloads);
    }

    [Fact]
    public void A_download_that_cannot_be_stored_is_used_all_the_same()
    {
        var disk = new FailingDisk { StepsLeft = 0 };
        using var game = Play.Services(setup => setup with { Disk = disk });

        game.Step();

        Assert.Equal(("live", 1), Held);
    }

    [Fact]
    public void The_debug_panel_can_switch_to_staging_and_back_to_the_defaults()
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(""));
        var panel = StatusLine.Add();

        Vu.Remote._DownloadStagingConfig();
        // The status changes as soon as the download is asked for; the answer is taken up in the
        // next step.
        Assert.Equal("waiting", panel.Status);
        game.Step();
        Assert.Equal((("staging", 1), "[VuRemote] :: Config downloaded."), (Held, panel.Status));

        Vu.Remote._ClearData();
        Assert.Equal(("local", 0), Held);
        Assert.False(game.App.Files.FolderExists(VuRemote.PersistentPath));
    }

    [Fact]
    public void No_key_reaches_the_log_from_a_printed_or_a_broken_configuration()
    {
        // The last element is left open on purpose: the stored configuration gets its closing tag
        // below, while the server's document stays broken. The keys appear as an empty element, as
        // CDATA and as cut-off text.
        const string Keys = """
            <VuMatConversionKeyIOS /><VuAnalyticsABTestVersion>v07</VuAnalyticsABTestVersion>
            <VuMatConversionKeyAndroid><![CDATA[hush]]></VuMatConversionKeyAndroid><VuGeoipLicenseKey>hush
            """;
        using var game = Play.Services(setup => setup
            .WithSetting("VuMatConversionKey", "hush")
            .WithRemoteConfig(Keys + "</VuGeoipLicenseKey>")
            .WithFile("/server" + LiveDocument, "<RemoteConfig>" + Keys));
        Assert.Equal("hush", Vu.Remote.Config.VuGeoipLicenseKey);

        Vu.Remote._PrintConfig();
        Vu.Remote._PrintDiskConfig();
        ReturnAfter(game, hours: 5);

        Assert.DoesNotContain(game.Log, entry => entry.Line.Contains("hush"));
        // The harmless value must still be logged three times, matching two prints and one broken
        // download, so hiding the keys may not silence the whole text.
        Assert.Equal(3, game.Log.Count(entry => entry.Line.Contains(">v07<")));
    }

    static string Document(int version) =>
        $"<RemoteConfig><ConfigSource>live</ConfigSource><ConfigVersion>{version}</ConfigVersion></RemoteConfig>";

    [Fact]
    public void A_check_that_fails_answers_false_and_is_logged_and_the_next_one_downloads()
    {
        using var game = Play.Services();
        game.Step();
        var refreshes = 0;
        // Added after the first step, so the download at the start is not counted.
        Vu.Remote.onRemoteConfigRefreshedDelegate += _ => refreshes++;

        game.Clock.Failure = new IOException("clock unreadable");
        Assert.False(Vu.Remote.DownloadLiveConfigIfNeeded());
        Assert.Contains(game.Errors, line => line.StartsWith("[VuRemote] :: Exception caught: ") && line.Contains("clock unreadable"));

        game.Clock.Failure = null;
        ReturnAfter(game, hours: 5);
        Assert.Equal(1, refreshes);
    }

    static void ReturnAfter(Play game, double hours)
    {
        game.LeaveAndReturn(TimeSpan.FromHours(hours));
        // The step is needed for the download begun on return to be taken up.
        game.Step();
    }

    /// <summary>Hears what is sent to the debug panel's status line.</summary>
    sealed class StatusLine : Behaviour
    {
        public string? Status { get; private set; }

        /// <summary>
        /// Needs a running game, because it looks in the current scene. An existing object of that
        /// name is reused, so a second one does not compete for the messages.
        /// </summary>
        public static StatusLine Add() => (App.Current.Scene.Find("~VuBackdoor") ?? new("~VuBackdoor")).Add(new StatusLine());

        public void SetStatus(string status) => Status = status;

        public void SetStatusWaiting() => Status = "waiting";
    }
}
