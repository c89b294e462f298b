using System.Globalization;

namespace Gritwheel.Framework.Core;

/// <summary>The services' helpers: list texts, number formats, dumps, schedules and the debug panel's status line.</summary>
public static partial class VuUtil
{
    const string BackdoorObjectName = "~VuBackdoor";

    /// <summary>Reads a list such as "{120,120,-1}". Null, with a line in the log, when it cannot be read.</summary>
    public static int[]? ConvertStringtoIntArray(string? value) =>
        ParseList(value, item => int.Parse(item, CultureInfo.InvariantCulture), nameof(ConvertStringtoIntArray));

    /// <inheritdoc cref="ConvertStringtoIntArray"/>
    public static double[]? ConvertStringtoDoubleArray(string? value) =>
        ParseList(value, item => double.Parse(item, CultureInfo.InvariantCulture), nameof(ConvertStringtoDoubleArray));

    /// <inheritdoc cref="ConvertStringtoIntArray"/>
    public static string[]? ConvertStringtoStringArray(string? value, bool toTrim) =>
        ParseList(value, item => toTrim ? item.Trim() : item, nameof(ConvertStringtoStringArray));

    public static string Ordinal(int number) => number.ToString(CultureInfo.InvariantCulture) + (number % 100, number % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    public static string PadZero(int number, int numOfCharacters) => PadZero(number, "D" + numOfCharacters);

    public static string PadZero(int number, string stringFormat) => number.ToString(stringFormat, CultureInfo.InvariantCulture);

    /// <summary>The first of the numbers that is at least the value, else the last of them.</summary>
    public static int RoundUpToNearestNumber(float value, int[] roundNumbers) =>
        roundNumbers.FirstOrDefault(number => number >= value, roundNumbers[^1]);

    /// <summary>Rounds up to a multiple of the number, but never to 0.</summary>
    public static int RoundUpToNearestNumber(float value, int nearestNumber)
    {
        var multiple = nearestNumber * (int)MathF.Ceiling(value / nearestNumber);
        return multiple == 0 ? nearestNumber : multiple;
    }

    /// <summary>Shows a line on the debug panel, if there is one.</summary>
    public static void SendStatusToBackdoor(string message) =>
        App.Current.Messages.Send(BackdoorObjectName, "SetStatus", message);

    public static void SendStatusWaitingToBackdoor() => App.Current.Messages.Send(BackdoorObjectName, "SetStatusWaiting");

    static T[]? ParseList<T>(string? value, Func<string, T> parseItem, string parserName)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(value);
            var items = value.Replace("{", "").Replace("}", "").Split(',', StringSplitOptions.RemoveEmptyEntries);
            return [.. items.Select(parseItem)];
        }
        catch (Exception e) when (e is ArgumentNullException or FormatException or OverflowException)
        {
            Log.Info($"{parserName} exception: {e.Message}");
            return null;
        }
    }
}
