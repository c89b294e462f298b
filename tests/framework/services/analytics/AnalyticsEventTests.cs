/*
 * Checks how design events are named, limited and switched off, by reading back the lines that
 * reached the analytics service. Plain events are sent on every call, once-only events are
 * remembered under a key that outlasts a restart, and split events count their calls up to ten.
 * The helper at the end drops the start-up events, so the lists can be compared whole.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.Analytics;

public class AnalyticsEventTests
{
    [Fact]
    public void A_design_event_is_named_by_its_parts_and_leaves_out_only_the_absent_ones()
    {
        using var game = Play.Services();

        Vu.Analytics.DesignEvent("VuCrossSell", "Popup", "Yes", 12);
        Vu.Analytics.DesignEvent("VuCrossSell", null, "Yes", 1);
        // An empty part is kept and leaves two colons in a row, whereas null removes the part
        // together with its colon.
        Vu.Analytics.DesignEvent("VuCrossSell", "", "Yes", 1);
        Vu.Analytics.DesignEvent(null, null, null, 1);

        Assert.Equal(["VuCrossSell:Popup:Yes value=12", "VuCrossSell:Yes value=1", "VuCrossSell::Yes value=1", " value=1"],
            DesignEvents(game));
    }

    [Fact]
    public void A_once_only_event_fires_once_per_install_and_its_key_matches_whole_entries_only()
    {
        using var game = Play.Services();

        Vu.Analytics.DesignEventOnlyOnce("VuCrossSell.InstalledApp.zamblo", "VuCrossSell", "InstalledApp", "zamblo", 1);
        // This key is the beginning of the one just stored. A search by substring would take it as
        // already fired and lose the event.
        Vu.Analytics.DesignEventOnlyOnce("VuCrossSell.InstalledApp", "VuCrossSell", "InstalledApp", null, 1);
        game.QuitAndRestart();
        // The restart must not clear the memory: this repeat sends nothing, so four calls give
        // three events.
        Vu.Analytics.DesignEventOnlyOnce("VuCrossSell.InstalledApp", "VuCrossSell", "InstalledApp", null, 1);
        Vu.Analytics.DesignEventOnlyOnce("VuCrossSell.Yes", "VuCrossSell", null, "Yes", 1);

        Assert.Equal(
            ["VuCrossSell:(Unique) InstalledApp:zamblo value=1", "VuCrossSell:(Unique) InstalledApp value=1", "VuCrossSell:(Unique):Yes value=1"],
            DesignEvents(game));
    }

    [Fact]
    public void Split_events_share_their_ten_slots_across_outcomes_and_the_eleventh_sends_nothing()
    {
        using var game = Play.Services();
        Vu.Analytics.LogEnabled = true;

        // Odd calls say Yes and even ones No, but they share one counter, so the tenth slot is a
        // No and the eleventh call is dropped.
        for (var call = 1; call <= 11; call++) Vu.Analytics.DesignEventSplitNTimes("VuCrossSell", "Popup", call % 2 == 1 ? "Yes" : "No", 1);
        // A missing middle part has its own counter and starts at 1st again, which brings the
        // total back to 11.
        Vu.Analytics.DesignEventSplitNTimes("VuCrossSell", null, "Yes", 1);

        var sent = DesignEvents(game);
        Assert.Equal(11, sent.Count);
        Assert.Equal(["VuCrossSell:Popup (1stTime):Yes value=1", "VuCrossSell:Popup (2ndTime):No value=1", "VuCrossSell:Popup (3rdTime):Yes value=1"],
            sent.Take(3));
        Assert.Equal("VuCrossSell:Popup (10thTime):No value=1", sent[9]);
        Assert.Equal("VuCrossSell:(1stTime):Yes value=1", sent[10]);
        Assert.Contains(game.Log, entry => entry.Line.Contains("[ VuCrossSell ] [ Popup ] not fired", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_services_switch_no_event_is_sent()
    {
        using var game = Play.Services(setup => setup.WithSetting("EnableTech", "false"));

        Vu.Analytics.DesignEvent("VuCrossSell", "Popup", "Yes", 1);
        Vu.Analytics.DesignEventOnlyOnce("VuCrossSell.Yes", "VuCrossSell", "Popup", "Yes", 1);
        Vu.Analytics.DesignEventSplitNTimes("VuCrossSell", "Popup", "Yes", 1);

        Assert.Empty(DesignEvents(game));
    }

    // The game's own start-up events aside.
    static List<string> DesignEvents(Play game) =>
        [.. game.Analytics("game-analytics").Where(line => !line.StartsWith("VirginAppOpen", StringComparison.Ordinal) && !line.StartsWith("Progression", StringComparison.Ordinal))];
}
