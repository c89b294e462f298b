namespace Gritwheel.Engine;

/// <summary>A cut of the game's one typeface. Both measures are shares of the font size.</summary>
public sealed record Font(float Fattening, float ShadowDrop)
{
    /// <summary>Fat and round, with a drop shadow under light lettering.</summary>
    public static Font Primary { get; } = new(Fattening: 0.05f, ShadowDrop: 0.06f);

    public static Font Secondary { get; } = new(Fattening: 0, ShadowDrop: 0);
}

/// <summary>There is one weight, so bold changes nothing.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>The point of a text that sits on its object.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
