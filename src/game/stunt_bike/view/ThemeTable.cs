namespace Gritwheel.Game.StuntBike.View;

/// <summary>The themes of themes.json, and the names of the three that cycle. Runs meet those last to first.</summary>
public sealed record ThemeTable(string[] Cycle, ThemeRow[] Themes)
{
    public const int CycleLength = 3;
    const string File = "themes.json";

    public static ThemeTable Load()
    {
        var table = Table.Read(File, RideTables.Shapes.ThemeTable);
        Table.Require(table.Cycle.Length == CycleLength, File, "cycle", $"needs {CycleLength} themes");
        return table;
    }

    public VBackgroundColorData Named(string name)
    {
        var row = Array.Find(Themes, theme => theme.Name == name);
        Table.Require(row is not null, File, "themes", $"lacks \"{name}\"");
        return new VBackgroundColorData(row!);
    }
}

/// <summary>One theme as it is written down.</summary>
public sealed record ThemeRow(
    string Name, bool IsDark,
    Color Sky, Color Vignette, Color Sun, Color MountainsBack, Color Mountains, Color Land, Color Ocean,
    string SunSprite, Vector2 SunPosition, string Foreground, string Background, string CloudLow, string CloudHigh);
