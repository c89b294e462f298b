/*
 * Runs the deep link page on a real loopback server, once with a scheme it accepts and then with
 * values it must refuse. xUnit builds a new instance for each case, so each one gets its own
 * server and client, and Dispose ends both.
 */
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Server;

public sealed class DeepLinkPageTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly Web web = new();

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_page_links_to_the_scheme_it_is_given()
    {
        var page = web.Await(web.Get(server.Address + "/testdeeplink.html?deeplink=com.quenmarl.games.gritwheel"));

        Assert.Null(page.Error);
        Assert.Contains("<a href=\"com.quenmarl.games.gritwheel://\">", page.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("x\"><script>alert(1)</script>")]
    [InlineData("javascript:alert(1)//")]
    [InlineData("1abc")]
    public void Anything_but_a_scheme_is_refused(string given)
    {
        // Escaping keeps quotes, brackets and slashes inside the one query value, so the page
        // receives the text exactly as given.
        var page = web.Await(web.Get($"{server.Address}/testdeeplink.html?deeplink={Uri.EscapeDataString(given)}"));

        Assert.StartsWith("400", page.Error);
    }
}
