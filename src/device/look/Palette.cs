namespace Gritwheel.Device.Looks;

/// <summary>The game's few colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#23203f");
    public static readonly Color Cream = Color.Hex("#fff6e3");
    public static readonly Color Star = Color.Hex("#ffc933");
    public static readonly Color Go = Color.Hex("#ff5a4e");
    public static readonly Color Mint = Color.Hex("#2fd6a3");
    public static readonly Color Violet = Color.Hex("#6c63ff");

    /// <summary>Captions on a card.</summary>
    public static readonly Color Muted = Color.Hex("#7d7899");

    /// <summary>Wells, rules and quiet buttons on a card.</summary>
    public static readonly Color Sand = Color.Hex("#e9dcc3");

    public static Color Shaded(Color color) => Color.Lerp(color, Ink, 0.3f);

    /// <summary>Ink or cream, whichever reads on that colour.</summary>
    public static Color On(Color color) => color.Brightness > 0.6f ? Ink : Cream;
}
