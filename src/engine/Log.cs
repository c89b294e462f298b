namespace Gritwheel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing handled. It fails a test.</summary>
    Fault,
}

/// <summary>The current app's log.</summary>
public static class Log
{
    public static void Info(string line) => App.Current.Setup.LogSink(LogLevel.Info, line);

    public static void Warning(string line) => App.Current.Setup.LogSink(LogLevel.Warning, line);

    public static void Error(string line) => App.Current.Setup.LogSink(LogLevel.Error, line);

    public static void Fault(Exception failure) => App.Current.ReportFault(failure);
}
