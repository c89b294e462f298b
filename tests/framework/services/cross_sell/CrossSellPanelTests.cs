/*
 * Presses through the cross-promotion section of the debug panel as a tester would. The test finds
 * the section by its title, compares the captions with `Section`, then presses every button from
 * top to bottom and collects what the status line says. The presses share one running game, so
 * their order matters: the ad opened early on shows up in the printed summary, and the reset comes
 * last.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Server.Api;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.CrossSell;

public class CrossSellPanelTests
{
    /// <summary>
    /// Empty entries are spacing rows. They count as rows, so adding or moving one in the panel
    /// changes this list too.
    /// </summary>
    static readonly string[] Section =
    [
        "[ VuCrossSell ]",
        "Enable/Disable Logs",
        "Show CrossSell Ad",
        "Show CrossSell Ad (Timed)",
        "",
        "Download Staging Config",
        "Download Live Config",
        "",
        "Copy CrossSell Config for Upload",
        "",
        "Print Priority Summary",
        "Print Priority Config",
        "Print Current CrossSell Config",
        "",
        "Test CrossSell App Installed Detection",
        "Open Deeplink in Browser",
        "",
        "",
        "Re-Initialize Data",
    ];

    [Fact]
    public void The_section_stands_in_order_and_each_row_says_truly_what_it_did()
    {
        using var game = Play.Services();
        game.WaitForPictures(2);
        Vu.Backdoor.ShowBackdoor();
        // One row more than the section is taken, and it must be blank, which shows that the
        // section ends after "Re-Initialize Data".
        var rows = Rows(game).SkipWhile(row => row.Caption != Section[0]).Take(Section.Length + 1).ToList();
        Assert.Equal([.. Section, ""], rows.Select(row => row.Caption));

        // `ToList` makes the presses happen here, one after another. The title and the spacing
        // rows have no button and drop out, which leaves twelve answers to compare.
        var said = rows.Where(row => row.Button is not null).Select(row => Press(game, row.Button!)).ToList();

        Assert.Equal(
            [
                "CrossSell Log Enabled = True",
                "[VuCrossSell] Ad Popped up",
                "[VuCrossSell] Ad not shown: it is not due yet, or no ad is ready. See log.",
                "Cross Sell Config Downloaded",
                "Cross Sell Config Downloaded",
                "", "", "", "",
                "Android PackageName FOUND: com.quenmarl.games.gritwheel",
                "",
                "[VuCrossSell] Data Reset.",
            ],
            said);
        var testPage = $"{InProcessServer.Address}/testdeeplink.html?deeplink={VuConstantTech.DeepLinkScheme}";
        Assert.Equal([testPage], game.Host.OpenedUrls);
        Assert.Contains(game.Log, entry => entry.Line.Contains("\n    <androidPackage>com.quenmarl.games.gritwheel</"));
        // The impression 1 of 2 comes from the one ad that opened; the timed request after it was
        // refused and added none.
        Assert.Contains(game.Log, entry => entry.Line.Contains("[1]: zamblo \t[ReadyToServe, impression=1/2] <- CURRENTLY"));
    }

    // What the status line says once the action has had a second, less the panel's own "Command Sent".
    static string Press(Play game, CanvasButton button)
    {
        // The click is called directly, so a row need not be in view to be pressed.
        button.Clicked!();
        game.Wait(1);
        var status = game.Find<VuBackdoorPanelScript>().statusText.Text;
        return status == "Command Sent" ? "" : status;
    }

    // A button's caption is on its face; a title is a text of its own, and a spacing row has none.
    static IEnumerable<(string Caption, CanvasButton? Button)> Rows(Play game) =>
        game.Find<VuBackdoorPanelScript>().contentPanel.Children.Select(row =>
            (row.GetAllInTree<TextRenderer>().FirstOrDefault()?.Text ?? "", row.Find<CanvasButton>()));
}
