/*
 * Checks how the priority lines of a document become the ordered list of app states. Each test
 * serves a document, lets the game take it in with one step, and reads the states. The apps have
 * no picture address, since order and rotation limits do not depend on a picture.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.CrossSell;
using Gritwheel.Tests.Support;
using static Gritwheel.Tests.Framework.Services.CrossSell.CrossSellDocuments;

namespace Gritwheel.Tests.Framework.Services.CrossSell;

public class PriorityListTests
{
    static readonly string[] Known = ["a", "b", "c", "bc", "ledgefall"];

    /// <summary>
    /// In the last case the exact `ledgefall`, the unknown name, the blank and the second `a` drop
    /// out, while `LEDGEFALL` stays and finds its app regardless of case, which leaves "LEDGEFALL
    /// a".
    /// </summary>
    [Theory]
    [InlineData("*: a, b|*: c", "c")]
    [InlineData("*: a , b c", "a bc")]
    [InlineData("x:y:z|*: a|no colon", "a")]
    [InlineData("ledgefall: b|*: a", "b")]
    [InlineData("*: a|LEDGEFALL: c, b", "c b")]
    [InlineData("*: ledgefall, LEDGEFALL, a, unknown, , a", "LEDGEFALL a")]
    public void The_line_for_this_game_or_else_the_last_default_line_orders_the_apps(string lines, string promoted)
    {
        var priorities = string.Concat(lines.Split('|').Select(line => $"<string>{line}</string>"));
        // An empty priority gives one empty string element, which is replaced by one element for
        // each part between the bars.
        var document = Document("", [.. Known.Select(sku => App(sku, ""))]).Replace("<string></string>", priorities);
        using var game = Play.Services(setup => setup.WithFile("/server" + LivePath, document));
        game.Step();

        Assert.Equal(promoted.Split(' '), game.States().Select(state => state.sku));
    }

    [Fact]
    public void A_rotation_already_granted_is_kept_and_a_smaller_one_raised()
    {
        var stored = new VuCrossSellDb
        {
            dbCrossSellDsVersion = 1,
            appData = [new() { sku = "a", currentRotationLimit = 7 }, new() { sku = "b", currentRotationLimit = 3 }],
        };
        using var game = Play.Services(setup => setup
            .WithFile("/Datastores/VuCrossSellDb.xml", ModelXml.Write(stored, typeof(VuCrossSellDb)))
            .WithFile("/server" + LivePath, Document("*: a, b", App("a", "", rotationLimit: 5), App("b", "", rotationLimit: 5))));
        game.Step();

        // The larger of the stored and the served limit wins: 7 against 5 stays 7, and 3 against 5
        // becomes 5.
        Assert.Equal([7, 5], game.States().Select(state => state.currentRotationLimit));
    }
}
