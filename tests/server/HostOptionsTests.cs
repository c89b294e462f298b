/*
 * Checks how command-line arguments become a HostOptions: good ones by the values read from them,
 * bad ones by the FormatException they raise. No server is started.
 */
using Gritwheel.Server.Host;

namespace Gritwheel.Tests.Server;

public class HostOptionsTests
{
    [Fact]
    public void Both_options_are_read_in_either_form_and_the_address_has_a_default()
    {
        Assert.Equal(new HostOptions("docs", "http://*:80;https://[::1]:0", false),
            HostOptions.Read(["--data-dir", "docs", "--urls=http://*:80;https://[::1]:0"]));
        // Without --data-dir the directory stays null, and asking for help does not make that an
        // error.
        Assert.Equal(new HostOptions(null, HostOptions.DefaultUrls, true), HostOptions.Read(["--help"]));
    }

    [Fact]
    public void The_server_settings_are_options_too()
    {
        var options = HostOptions.Read(["--data-dir", "docs", "--PasswordTriesPerClient", "3", "--publicaddress=https://config.example.com"]);
        // Names match whatever their case: --publicaddress is found as PublicAddress below.
        Assert.Equal("3", options.Settings["PasswordTriesPerClient"]);
        Assert.Equal("https://config.example.com", options.Settings["PublicAddress"]);
    }

    /// <summary>
    /// The line is split at single spaces, so no value here can hold one. In "--urls ;" both sides
    /// of the semicolon are empty, which leaves no address.
    /// </summary>
    [Theory]
    [InlineData("--urls http://127.0.0.1:99999", "http://127.0.0.1:99999")]
    [InlineData("--urls ftp://127.0.0.1:21", "ftp://127.0.0.1:21")]
    [InlineData("--urls ;", "no address")]
    [InlineData("--data-dir docs --port 80", "--port")]
    [InlineData("--data-dir docs --verbose", "--verbose")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    public void A_bad_or_unknown_option_is_refused_by_name(string line, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<FormatException>(() => HostOptions.Read(line.Split(' '))).Message);
}
