/*
 * Holds a colour as plain floats that arithmetic may push out of range; only ToSkia clamps them,
 * on the way to bytes. Hex is the throwing form of TryParse.
 */
using System.Globalization;
using SkiaSharp;

namespace Gritwheel.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1. Values outside that range are clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// White rather than black, so that a blend from white to this changes only the alpha.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    public float Brightness => 0.3f * R + 0.59f * G + 0.11f * B;

    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] || text.Length is not (7 or 9)) return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits)) return false;
        // Six digits get a full alpha appended, so both lengths unpack alike: #ff8000 becomes
        // ff8000ff.
        if (text.Length == 7) bits = bits << 8 | 0xff;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast alone cuts off: 0.5 gives 128, and 1
    /// gives 255.5, cut to 255.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
