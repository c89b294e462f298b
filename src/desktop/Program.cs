using Gritwheel.Desktop;
using Gritwheel.Desktop.Loop;
using Gritwheel.Desktop.StartUp;

try
{
    NativeHeap.MapLargeBlocks();
    var prepare = AppContext.GetData(DesktopGame.PrepareKey) as Action<App, GameLoop>;
    if (CommandLine.Parse(args, Console.Out) is { } options) DesktopGame.Play(options, prepare);
    return 0;
}
catch (Exception error) when (error is StartUpException or SceneBuildException)
{
    Console.Error.WriteLine($"gritwheel: {error.Message.ReplaceLineEndings(" ")}");
    return 1;
}
