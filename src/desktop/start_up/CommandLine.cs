/*
 * Declares the game's options, parses the arguments against them and gathers the values into one
 * LaunchOptions. Each valued option has a small Read method that answers null for text it turns
 * down, and Valued makes that null a parse error. Parse throws the first error as a
 * StartUpException, which DesktopGame.Run prints; otherwise it invokes the command, whose action
 * fills in the result.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Gritwheel.Game;
using SkiaSharp;

namespace Gritwheel.Desktop.StartUp;

/// <summary>Turns the arguments into <see cref="LaunchOptions"/>.</summary>
public static class CommandLine
{
    const int SmallestSide = 90;
    const int LargestSide = 8192;

    /// <summary>Null when the arguments ask for help or the version, which is then printed.</summary>
    public static LaunchOptions? Parse(string[] args, TextWriter output)
    {
        var scene = Valued("--scene", "stunt|car|grid", "The game to play [default: stunt]", ReadScene);
        var dataDir = Valued("--data-dir", "DIR", "Where saves, settings and logs live [default: your app data]", ReadPath);
        var size = Valued("--size", "WxH", $"The window's size, {SmallestSide} to {LargestSide} a side, as in 540x960", ReadSize);
        var seed = Valued("--seed", "N", "A whole number; the same one gives the same course", ReadSeed);
        var server = Valued("--server", "URL", "The http(s) address of a configuration server [default: built in]", ReadUrl);
        var noAds = new Option<bool>("--no-ads") { Description = "Show no ads", Arity = ArgumentArity.Zero };

        // Stays null when help or the version is printed, since the action below does not run
        // then.
        LaunchOptions? options = null;
        var command = new RootCommand("Gritwheel!, an endless motorbike stunt runner")
        {
            scene, dataDir, size, seed, server, noAds,
        };
        command.SetAction(given =>
        {
            // Options not given stay null here, except the scene; DesktopGame, for one, picks a
            // seed of its own.
            options = new LaunchOptions
            {
                Scene = given.GetValue(scene) ?? GameKind.Stunt,
                DataDir = given.GetValue(dataDir),
                Size = given.GetValue(size),
                Seed = given.GetValue(seed),
                Server = given.GetValue(server),
                NoAds = given.GetValue(noAds),
            };
        });

        var parsed = command.Parse(args);
        // Checked before Invoke, so that errors leave by the exception. The full stop goes because
        // more text follows it.
        if (parsed.Errors is [var first, ..])
            throw new StartUpException($"{first.Message.TrimEnd('.')} (see --help)");

        // The null timeout keeps the library from handling termination signals itself.
        parsed.Invoke(new InvocationConfiguration { Output = output, ProcessTerminationTimeout = null });
        return options;
    }

    /// <summary>An option with one value, which <paramref name="read"/> turns down by answering null.</summary>
    static Option<T?> Valued<T>(string name, string shape, string description, Func<string, T?> read)
    {
        // T is itself nullable, such as int? for the seed. With a reader that returned a plain
        // int, the null check below could never turn a value down.
        return new Option<T?>(name) { HelpName = shape, Description = description, CustomParser = ReadOrComplain };

        T? ReadOrComplain(ArgumentResult argument)
        {
            var text = argument.Tokens[0].Value;
            var value = read(text);
            if (value is null) argument.AddError($"'{text}' is not a valid value for {name} {shape}");
            return value;
        }
    }

    /// <summary>
    /// Case counts, so "Car" is turned down. A new scene also needs its name in the shape given to
    /// --scene.
    /// </summary>
    static GameKind? ReadScene(string text) => text switch
    {
        "stunt" => GameKind.Stunt,
        "car" => GameKind.Car,
        "grid" => GameKind.Grid,
        _ => null,
    };

    static string? ReadPath(string text) => string.IsNullOrWhiteSpace(text) ? null : text;

    /// <summary>
    /// A sign is allowed; "3.5" and 2147483648, one past the largest int, give null.
    /// </summary>
    static int? ReadSeed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var seed) ? seed : null;

    /// <summary>
    /// "540x960" gives 540 by 960; "540", "540x960x2" and "89x960" give null.
    /// </summary>
    static SKSizeI? ReadSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && ReadSide(across) is { } width && ReadSide(down) is { } height
            ? new SKSizeI(width, height)
            : null;

    static int? ReadSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;

    /// <summary>
    /// "localhost:8080" is turned down, because it parses as an address whose scheme is
    /// "localhost".
    /// </summary>
    internal static Uri? ReadUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;
}
