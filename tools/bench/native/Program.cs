using Gritwheel.Bench.Frames;
using Gritwheel.Bench.Saves;
using Gritwheel.Desktop;

// What the bench's startup hook installs in a build that can load one.
if (Environment.GetEnvironmentVariable(WindowRide.FiguresVariable) is { Length: > 0 } figures) WindowRide.Offer(figures);
if (Environment.GetEnvironmentVariable(Saver.ReportVariable) is { Length: > 0 } report) Saver.Offer(report);
return DesktopGame.Run(args);
