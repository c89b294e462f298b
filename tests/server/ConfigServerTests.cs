/*
 * Tests the config server over HTTP: documents, files, feedback, the password check and the
 * refusal of bad requests. The test framework makes a new instance for each test, so each has its
 * own server, folder and client, which Dispose closes. Where a test needs another data folder or
 * password, it puts an InProcessServer behind a Web of its own instead. Files are written straight
 * into the server's folder, and the replies or the stored feedback show the result.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Gritwheel.Server.Api;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Server;

public sealed class ConfigServerTests : IDisposable
{
    /// <summary>
    /// Holds characters that mean something in a form body, and a letter outside ASCII, so an
    /// escaping step left out on either side would change it.
    /// </summary>
    const string Password = "p&ss wörd+";

    readonly LoopbackServer server = new(Password);
    readonly Web web = new();

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Documents_start_as_the_samples_and_follow_edits()
    {
        Assert.Contains("<ConfigSource>staging<", Get("/api/get-config?key=cc_ledgefall&environment=staging").Text);
        Assert.StartsWith("Error: ", Get("/api/get-config?key=news&environment=live").Text);

        // The server already runs, so the new file must be found without a restart. Its
        // placeholder becomes the server's address, which the test then follows to the picture.
        server.Folder.Write("data/config/live/news.xml", "{server}/files/ads/a.png");
        // Bytes that are not valid UTF-8 would be changed if the file were sent as text.
        server.Folder.Write("data/files/ads/a.png", [0x89, 0xFF, 0]);

        var pictureAddress = Get("/api/get-config?key=news&environment=live").Text;
        Assert.Equal([0x89, 0xFF, 0], web.Await(web.Get(pictureAddress)).Bytes);
    }

    [Fact]
    public void A_directory_in_use_is_not_filled_again()
    {
        File.Delete(server.Folder.PathOf("data/config/live/cc_ledgefall.xml"));

        // Opening the folder again must not bring the deleted sample back, or an operator's
        // deletion would be undone at the next start.
        Assert.Null(ServerData.Open(server.Folder.PathOf("data")).Find("config", "live", "cc_ledgefall.xml"));
    }

    [Fact]
    public void Offline_the_data_folder_overrides_the_samples_and_no_other_host_answers()
    {
        using var data = new TempFolder();
        using var offline = new Web(new InProcessServer(data.Root, null));
        // Only the live document is overridden, so staging still comes from the samples. The
        // content is the placeholder alone, which makes the whole reply the server's address.
        data.Write("server/config/live/cc_ledgefall.xml", "{server}");
        var request = InProcessServer.Address + "/api/get-config?key=cc_ledgefall&environment=";

        Assert.Equal(InProcessServer.Address, offline.Await(offline.Get(request + "live")).Text);
        Assert.Contains("<ConfigSource>staging<", offline.Await(offline.Get(request + "staging")).Text);
        // This server is up and would answer, so the error shows that the offline client does not
        // reach out to it.
        Assert.NotNull(offline.Await(offline.Get(server.Address + "/api/get-config?key=a&environment=live")).Error);
    }

    [Fact]
    public void Feedback_is_stored_as_it_was_typed_even_at_its_longest()
    {
        // The first comment has quotes, a line break and signs that forms treat specially. In the
        // second each star is three bytes in UTF-8 and nine characters once escaped, 294,840 in
        // all.
        string[] comments = ["More bikes & 100% \"flips\"+\nMerci, café", new string('★', 32760)];

        foreach (var comment in comments.Select(Uri.EscapeDataString))
            Assert.Null(Post("/api/post-rateus-feedback", ("sku", "ledgefall"), ("comment", comment)).Error);

        // One line for each comment, so the line break inside the first must be stored escaped.
        var lines = File.ReadAllLines(server.Folder.PathOf("data/feedback.jsonl"));
        Assert.Equal(comments, lines.Select(line => (string)JsonNode.Parse(line)!["comment"]!));
        // Looks at the raw line, where the accented letter must stand as itself and not as a JSON
        // escape.
        Assert.Contains("café", lines[0]);
    }

    /// <summary>
    /// With a null or empty password set, an empty entry must not match it: no password means that
    /// nobody gets in.
    /// </summary>
    [Theory]
    [InlineData(Password, Password, "Authorized")]
    [InlineData(Password, "p&ss", "Wrong password")]
    [InlineData(null, "", "Wrong password")]
    [InlineData("", "", "Wrong password")]
    public void Only_the_password_that_was_set_is_accepted(string? set, string typed, string reply)
    {
        using var offline = new Web(new InProcessServer(server.Folder.Root, set));

        var request = offline.PostFormAsText(InProcessServer.Address + "/api/backdoor-authenticate", ("password", typed));

        Assert.Equal(reply, offline.Await(request).Text);
    }

    /// <summary>
    /// A bad key or environment and a missing field give 400, a path outside the files 404, a wrong
    /// method 405 and too long a body 413. The path with %252e turns into dots only if it is
    /// unescaped twice.
    /// </summary>
    [Theory]
    [InlineData("GET /api/get-config?key=../../../secret&environment=live", 400)]
    [InlineData("GET /api/get-config?key=secret&environment=..%2F..", 400)]
    [InlineData("GET /api/get-config?key=cc_ledgefall%00&environment=live", 400)]
    [InlineData("GET /api/get-config", 400)]
    [InlineData("GET /files/../../secret.xml", 404)]
    [InlineData("GET /files/..%2F..%2Fsecret.xml", 404)]
    [InlineData("GET /files/%252e%252e/%252e%252e/secret.xml", 404)]
    [InlineData("GET /files/..\\..\\secret.xml", 404)]
    [InlineData("GET /files/", 404)]
    [InlineData("GET /api/backdoor-authenticate", 405)]
    [InlineData("POST /api/backdoor-authenticate", 400)]
    [InlineData("POST /api/post-rateus-feedback", 400)]
    [InlineData("POST /api/post-rateus-feedback", 413, ConfigServer.MaxBodyBytes + 1)]
    public void A_hostile_or_malformed_request_is_refused(string requestLine, int status, int announcedBytes = 0)
    {
        // Lies where the climbing paths lead, two levels above data/files and three above
        // data/config/live, so a path let through would find a real file and answer 200.
        server.Folder.Write("secret.xml", "secret");
        server.Folder.Write("data/files/a.png", "picture");

        // Over a bare socket, because a web client would tidy the path before sending it.
        using var client = new TcpClient("127.0.0.1", new Uri(server.Address).Port);
        // The body is announced but not sent, so a length over the limit has to be refused from
        // the headers alone.
        var head = $"{requestLine} HTTP/1.1\r\nHost: server\r\nContent-Length: {announcedBytes}\r\n\r\n";
        client.GetStream().Write(Encoding.ASCII.GetBytes(head));

        Assert.StartsWith($"HTTP/1.1 {status} ", new StreamReader(client.GetStream()).ReadLine());
    }

    WebRequest Get(string path) => web.Await(web.Get(server.Address + path));

    WebRequest Post(string path, params (string, string)[] fields) =>
        web.Await(web.PostFormAsText(server.Address + path, fields));
}
