using System.Text;
using SkiaSharp;

namespace Gritwheel.Engine;

/// <summary>A text broken into lines, in layout units from its upper left.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.25f * Typefaces.LayoutSize;

    /// <summary>Puts capitals and digits in the middle of their line.</summary>
    const float Baseline = LineHeight / 2 + 0.364f * Typefaces.LayoutSize;

    readonly Request request;

    public TextLayout(Request request)
    {
        this.request = request;
        var lines = request.Text.ReplaceLineEndings("\n").Split('\n').SelectMany(Wrap).ToList();
        Size = new Vector2(lines.Max(Width), lines.Count * LineHeight);

        using var builder = new SKTextBlobBuilder();
        for (var row = 0; row < lines.Count; row++)
        {
            var x = (Size.X - Width(lines[row])) * (int)request.Alignment / 2 + request.Spacing / 2;
            AddLine(builder, lines[row], new SKPoint(x, Baseline + row * LineHeight));
        }

        Glyphs = builder.Build();
    }

    public Vector2 Size { get; }

    /// <summary>None for an empty text.</summary>
    public SKTextBlob? Glyphs { get; }

    public bool Answers(Request other) => request == other;

    void AddLine(SKTextBlobBuilder builder, string line, SKPoint pen)
    {
        var letters = new List<(SKFont Font, ushort Glyph, SKPoint At)>();
        foreach (var letter in line.EnumerateRunes())
        {
            var (font, glyph, advance) = Look(letter);
            letters.Add((font, glyph, pen));
            pen.X += advance;
        }

        foreach (var run in letters.GroupBy(letter => letter.Font))
            builder.AddPositionedRun([.. run.Select(letter => letter.Glyph)], run.Key, [.. run.Select(letter => letter.At)]);
    }

    // Breaks at the last space that fits, or inside a word that is longer than a line.
    IEnumerable<string> Wrap(string paragraph)
    {
        var (start, end, lastSpace, width) = (0, 0, -1, 0f);
        foreach (var letter in paragraph.EnumerateRunes())
        {
            var advance = Look(letter).Advance;
            if (letter.Value == ' ')
            {
                lastSpace = end;
            }
            else if (width + advance > request.WrapWidth && end > start)
            {
                yield return paragraph[start..(lastSpace > start ? lastSpace : end)];
                start = lastSpace > start ? lastSpace + 1 : end;
                width = Width(paragraph[start..end]);
            }

            (end, width) = (end + letter.Utf16SequenceLength, width + advance);
        }

        yield return paragraph[start..];
    }

    float Width(string line) => line.EnumerateRunes().Sum(letter => Look(letter).Advance);

    (SKFont Font, ushort Glyph, float Advance) Look(Rune letter)
    {
        var codePoint = Rune.IsControl(letter) ? ' ' : letter.Value;
        var font = Typefaces.FontFor(codePoint, request.IsItalic);
        var glyph = font.GetGlyph(codePoint);
        return (font, glyph, font.MeasureText([glyph]) + request.Spacing);
    }

    public readonly record struct Request(string Text, float WrapWidth, float Spacing, TextAlignment Alignment, bool IsItalic);
}
