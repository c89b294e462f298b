using Gritwheel.Desktop;
using Gritwheel.Desktop.StartUp;

try
{
    if (CommandLine.Parse(args, Console.Out) is { } options) DesktopGame.Play(options);
    return 0;
}
catch (StartUpException error)
{
    Console.Error.WriteLine($"gritwheel: {error.Message.ReplaceLineEndings(" ")}");
    return 1;
}
