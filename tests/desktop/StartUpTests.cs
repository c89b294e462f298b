/*
 * Covers what happens before a game opens: reading the command line, merging settings.json with
 * environment variables, and claiming the data folder. Bad input must end in a StartUpException
 * whose message names the culprit, so the tests look for that name in the text. The tests that
 * need files work in a temporary folder of their own.
 */
using System.Runtime.InteropServices;
using System.Text;
using Gritwheel.Desktop.StartUp;
using Gritwheel.Game;
using SkiaSharp;

namespace Gritwheel.Tests.Desktop;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a fresh folder, and Dispose deletes
    /// it with all it holds.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("gritwheel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_option_is_read()
    {
        var expected = new LaunchOptions
        {
            Scene = GameKind.Grid,
            DataDir = "saves",
            Size = new SKSizeI(360, 640),
            Seed = -7,
            Server = new Uri("http://127.0.0.1:8080"),
            NoAds = true,
        };

        var parsed = Parse("--scene grid --data-dir saves --size 360x640 --seed -7 --server http://127.0.0.1:8080 --no-ads");

        // Comparing the whole object also catches an option that was read into the wrong property.
        Assert.Equal(expected, parsed);
    }

    /// <summary>
    /// The message names the value where the value is bad, and the option itself where it is
    /// unknown or has no value after it.
    /// </summary>
    [Theory]
    [InlineData("--scene boat", "boat")]
    [InlineData("--size 540", "540")]
    [InlineData("--size 0x960", "0x960")]
    [InlineData("--seed 1.5", "1.5")]
    [InlineData("--server file:///etc", "file:///etc")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--turbo", "--turbo")]
    public void A_bad_option_is_refused_by_name(string line, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<StartUpException>(() => Parse(line)).Message);

    [Fact]
    public void The_three_games_do_not_share_a_default_data_folder() =>
        Assert.Distinct(Enum.GetValues<GameKind>().Select(scene => new LaunchOptions { Scene = scene }.DataFolderPath));

    [Fact]
    public void A_variable_wins_over_the_settings_file_and_names_ignore_case()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "OnlyInFile": 2.5, "InBoth": "file" }""");
        // The prefix GRITWHEEL_ is not part of the name, and the rest matches "InBoth" in spite of
        // its capitals.
        Environment.SetEnvironmentVariable("GRITWHEEL_INBOTH", "variable");

        var settings = SettingsReader.Read(folder, new LaunchOptions());

        // The number 2.5 from the file comes back as text, and it is found under a name in lower
        // case.
        Assert.Equal(("2.5", "variable"), (settings["onlyinfile"], settings["InBoth"]));
    }

    [Fact]
    public void A_settings_file_saved_with_the_mark_of_utf_8_is_read()
    {
        // This encoding puts three bytes ahead of the opening brace, which the reader must not
        // take for JSON.
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "NoAds": "true" }""", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal("true", SettingsReader.Read(folder, new LaunchOptions())["NoAds"]);
    }

    /// <summary>
    /// A nested object or array is refused under its key. A file that is an array at the top has no
    /// key to name, so the message says what is wrong with the whole.
    /// </summary>
    [Theory]
    [InlineData("""{ "NoAds": { "a": 1 } }""", "NoAds")]
    [InlineData("""{ "VuServerHostName": ["http://127.0.0.1:8080"] }""", "VuServerHostName")]
    [InlineData("""["NoAds"]""", "not an object")]
    public void A_settings_file_of_anything_but_single_values_is_refused_by_name(string json, string culprit)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), json);

        var error = Assert.Throws<StartUpException>(() => SettingsReader.Read(folder, new LaunchOptions()));

        Assert.Contains(culprit, error.Message);
        Assert.Contains("settings.json", error.Message);
    }

    [Fact]
    public void A_pipe_in_place_of_the_settings_file_is_refused_without_waiting_for_a_writer()
    {
        // The mode is 0600, reading and writing for the owner. Opening a pipe to read blocks until
        // someone writes, so a reader that simply opened the file would hang this test and not
        // fail it.
        Assert.Equal(0, MakeFifo(Path.Combine(folder, "settings.json"), 0b110_000_000));

        Assert.Contains("settings.json", Assert.Throws<StartUpException>(() => SettingsReader.Read(folder, new LaunchOptions())).Message);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        // The first claim is held until the assertion is done. Leaving the using gives the folder
        // up, which the claim below proves by succeeding.
        using (DataFolder.Claim(folder))
            Assert.Contains("already running", Assert.Throws<StartUpException>(() => DataFolder.Claim(folder)).Message);

        DataFolder.Claim(folder).Dispose();
    }

    /// <summary>
    /// Returns 0 on success. It comes from the C library, so the test that calls it needs a
    /// Unix-like system.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>
    /// Splits at each space, so a value in these tests cannot contain one. What the parser prints
    /// is thrown away.
    /// </summary>
    static LaunchOptions? Parse(string line) => CommandLine.Parse(line.Split(' '), TextWriter.Null);
}
