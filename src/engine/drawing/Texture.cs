/*
 * Wraps a Skia image and hands out its size, single pixels or a PNG. The constructor is private,
 * so a texture comes either from Decode, which may refuse its input, or from Render, which draws
 * on a surface in memory and which Filled uses too.
 */
using SkiaSharp;

namespace Gritwheel.Engine;

public enum TextureFormat
{
    RGBA32,
    ARGB32,
    RGB24,
    Alpha8,
    Other,
}

/// <summary>Pixels: a download, a capture, or rasterised art.</summary>
public sealed class Texture
{
    /// <summary>A small file can claim any size; a larger picture than this is refused before it takes memory.</summary>
    const int LongestDecodedSide = 4096;

    Texture(SKImage image) => Image = image;

    public int Width => Image.Width;
    public int Height => Image.Height;

    /// <summary>
    /// Decode and Render use the platform's own colour order, so the same picture can report RGBA32
    /// on one system and ARGB32 on another.
    /// </summary>
    public TextureFormat Format => Image.ColorType switch
    {
        SKColorType.Rgba8888 => TextureFormat.RGBA32,
        SKColorType.Bgra8888 => TextureFormat.ARGB32,
        SKColorType.Rgb888x => TextureFormat.RGB24,
        SKColorType.Alpha8 => TextureFormat.Alpha8,
        _ => TextureFormat.Other,
    };

    internal SKImage Image { get; }

    /// <summary>Nothing when the bytes are not a whole picture.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The codec knows the size from the header, so this check runs before the bitmap below
        // allocates width times height pixels.
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestDecodedSide) return null;

        using var bitmap = new SKBitmap(codec.Info.WithColorType(SKImageInfo.PlatformColorType).WithAlphaType(SKAlphaType.Premul));
        // A truncated file yields a result other than Success, so a partly decoded picture is
        // dropped too.
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new Texture(SKImage.FromBitmap(bitmap)) : null;
    }

    public static Texture Filled(int width, int height, Color color) => Render(width, height, canvas => canvas.Clear(color.ToSkia()));

    /// <summary>Counted from the lower left.</summary>
    public Color PixelAt(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        // Skia counts rows from the top, so in a picture 10 high, y 0 reads row 9.
        var pixel = pixels.GetPixelColor(x, Height - 1 - y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal static Texture Render(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // Cleared to transparent first, so whatever the callback leaves unpainted stays
        // see-through.
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return new Texture(surface.Snapshot());
    }
}
