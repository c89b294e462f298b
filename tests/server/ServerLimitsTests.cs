/*
 * Drives the server's limits on password tries and feedback, the address it writes into documents,
 * and the check of its settings. Most tests start a LoopbackServer with their own ServerSettings
 * and talk to it through RawClient, whose sender address decides which client a request counts
 * for. The counts build up within a test, so the order of its requests matters. The last test
 * needs no server, as it reads the settings directly.
 */
using System.Text.Json.Nodes;
using Gritwheel.Server.Api;
using Gritwheel.Server.Host;
using Microsoft.Extensions.Configuration;
using static Gritwheel.Tests.Server.RawClient;

namespace Gritwheel.Tests.Server;

// Each limit is small here and its window an hour long, so that no test ever waits for one to open again.
public sealed class ServerLimitsTests
{
    const string Password = "open sesame";
    const string Authenticate = "/api/backdoor-authenticate";
    const string Feedback = "/api/post-rateus-feedback";
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void Password_guesses_are_refused_per_client_and_in_all_alike_and_logged_without_the_password()
    {
        var settings = new ServerSettings { PasswordTriesPerClient = 3, PasswordTriesInAll = 5, PasswordWindow = Hour };
        using var server = new LoopbackServer(Password, settings);
        (int, string) Try(string from, string password) =>
            Send(server.Port, "POST", Authenticate, Form(("password", password)), from);

        var first = Enumerable.Range(0, 3).Select(i => Try("127.0.0.2", $"guess{i}")).ToList();
        // The right password is refused too, so a reply over the limit does not tell whether the
        // password was right.
        var overOwnLimit = Try("127.0.0.2", Password);
        // Three tries and these two make the five allowed in all. Both are still answered, so the
        // refused fourth try of the first client must not have counted.
        var second = Enumerable.Range(0, 2).Select(i => Try("127.0.0.3", $"other{i}")).ToList();
        // This client has made only two of its own three tries, so it is the total that refuses
        // it.
        var overAllLimit = Try("127.0.0.3", Password);

        Assert.All(first.Concat(second), reply => Assert.Equal((200, "Wrong password"), reply));
        Assert.Equal((429, "Error: too many requests, try again later"), overOwnLimit);
        Assert.Equal(overOwnLimit, overAllLimit);
        // Only the password route is closed to that client; it can still fetch documents.
        Assert.Equal(200, Send(server.Port, "GET", "/api/get-config?key=cc_ledgefall&environment=live", from: "127.0.0.2").Status);

        var logged = string.Join('\n', server.Logged);
        Assert.Contains("127.0.0.2", logged);
        Assert.Contains("127.0.0.3", logged);
        Assert.DoesNotContain("sesame", logged);
        // The wrong passwords all hold "guess" or "other", so no log message may use the word
        // "guess" itself.
        Assert.DoesNotContain("guess", logged);
    }

    [Fact]
    public void One_client_cannot_take_the_feedback_store_from_the_others()
    {
        var settings = new ServerSettings
        {
            FeedbackPostsPerClient = 4,
            FeedbackWindow = Hour,
            Feedback = new FeedbackLimits(StoreBytes: 100_000, ClientBytes: 2_500),
        };
        using var server = new LoopbackServer(settings: settings);
        // The comment is escaped here and again in Form, so decoding the form once still leaves it
        // escaped.
        int Post(string from, string comment) =>
            Send(server.Port, "POST", Feedback, Form(("sku", "ledgefall"), ("comment", Uri.EscapeDataString(comment))), from).Status;

        var flood = Enumerable.Range(0, 4).Select(_ => Post("127.0.0.2", new string('x', 1000))).ToList();
        var chatter = Enumerable.Range(0, 5).Select(i => Post("127.0.0.3", $"nice {i}")).ToList();
        var other = Post("127.0.0.4", new string('y', 1000));

        // Two comments of 1,000 characters fit in the client's 2,500 bytes and a third does not.
        // The fourth post is within the count of four, so bytes refuse it as well.
        Assert.Equal([200, 200, 429, 429], flood);
        // These are small, so here the count refuses the fifth.
        Assert.Equal([200, 200, 200, 200, 429], chatter);
        Assert.Equal(200, other);
        Assert.Equal(413, Post("127.0.0.5", new string('z', ConfigServer.MaxCommentCharacters + 1)));
        // Two, four and one accepted posts make seven lines; refused ones leave none.
        Assert.Equal(7, File.ReadAllLines(server.Folder.PathOf("data/feedback.jsonl")).Length);
    }

    [Fact]
    public void A_full_store_refuses_what_does_not_fit_and_keeps_every_line_it_has()
    {
        // The client's share is larger than the store, so the store is what runs out first.
        var settings = new ServerSettings { Feedback = new FeedbackLimits(StoreBytes: 1_000, ClientBytes: 5_000) };
        using var server = new LoopbackServer(settings: settings);
        int Post(string comment) =>
            Send(server.Port, "POST", Feedback, Form(("sku", "ledgefall"), ("comment", Uri.EscapeDataString(comment)))).Status;
        var path = server.Folder.PathOf("data/feedback.jsonl");

        Assert.Equal([200, 200], new[] { Post(new string('a', 300)), Post(new string('b', 300)) });
        var kept = File.ReadAllText(path);
        // The comments alone would come to 900 bytes, but the rest of each line takes the third
        // past 1,000. The status is 507 rather than the 429 of a client over its own limit.
        Assert.Equal(507, Post(new string('c', 300)));

        Assert.Equal(kept, File.ReadAllText(path));
        // A refusal does not close the store: a line small enough for the remaining room is still
        // taken.
        Assert.Equal(200, Post("short"));
        Assert.Equal(["a", "b", "s"], File.ReadAllLines(path).Select(line => ((string)JsonNode.Parse(line)!["comment"]!)[..1]));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://config.example.com")]
    public void Documents_name_the_servers_own_address_whatever_host_the_request_names(string? publicAddress)
    {
        using var server = new LoopbackServer(settings: new ServerSettings
        {
            PublicAddress = publicAddress is null ? null : new Uri(publicAddress),
        });
        // This is a plain string, so {server} reaches the file as written and is filled in when
        // the document is served.
        server.Folder.Write("data/config/live/news.xml", "<a>{server}/files/a.png</a>");

        var reply = Send(server.Port, "GET", "/api/get-config?key=news&environment=live", host: "evil.example:666");

        // Without a public address the expected one is the loopback address with its port. With
        // one, a single slash must follow it, although a Uri prints a bare host with a slash of
        // its own.
        Assert.Equal((200, $"<a>{publicAddress ?? server.Address}/files/a.png</a>"), reply);
    }

    /// <summary>
    /// A count of zero, a negative window and an address that is not a web one each have to fail
    /// while the settings are read.
    /// </summary>
    [Theory]
    [InlineData("PasswordTriesPerClient", "0")]
    [InlineData("FeedbackWindowMinutes", "-5")]
    [InlineData("PublicAddress", "ftp://example.com")]
    public void A_setting_that_makes_no_sense_stops_the_start(string name, string value)
    {
        var options = new ConfigurationBuilder().AddCommandLine([$"--{name}={value}"]).Build();

        Assert.Throws<FormatException>(() => ServerSettings.From(options));
    }
}
