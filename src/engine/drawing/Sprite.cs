using System.Collections.Concurrent;

namespace Gritwheel.Engine;

/// <summary>A picture with a size in world units and a pivot. Sprites never change, so all apps share them.</summary>
public abstract class Sprite(string name, Bounds bounds)
{
    static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    public string Name => name;

    /// <summary>Around the pivot.</summary>
    public Bounds Bounds => bounds;

    /// <summary>The art in content/art/<paramref name="name"/>.svg: 100 of its units are one world unit, its origin is the pivot.</summary>
    public static Sprite Load(string name) => Loaded.GetOrAdd(name, SvgSprite.Open);

    /// <summary>
    /// The first SVG that a process reads takes as long as thirty others. This pays for it in the background: by reading
    /// the art that the first picture shows, named here, or else a picture of its own.
    /// </summary>
    public static void WarmUp(params string[] firstArt)
    {
        if (firstArt.Length == 0) SvgSprite.WarmParser();
        else SvgSprite.ReadAhead(() => firstArt.Select(Load));
    }

    /// <summary>Nothing when there is no such art.</summary>
    public static Sprite? Find(string name) => File.Exists(Content.PathOf($"art/{name}.svg")) ? Load(name) : null;

    /// <summary>All the art of a folder; none when there is no such folder.</summary>
    public static IEnumerable<Sprite> LoadSheet(string folder)
    {
        var path = Content.PathOf($"art/{folder}");
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*.svg") : [];
        return files.Order(StringComparer.Ordinal).Select(file => Load($"{folder}/{Path.GetFileNameWithoutExtension(file)}"));
    }

    /// <summary>A white rectangle with round corners, sharp at any scale and cheaper to draw than art.</summary>
    public static Sprite Box(float width, float height, float radius = 0, Vector2 center = default) =>
        new BoxSprite(Bounds.Around(center, new Vector2(width, height)), radius);

    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = 100) =>
        new TextureSprite(texture, Bounds.Around(Vector2.Zero, new Vector2(texture.Width, texture.Height) / pixelsPerUnit));

    /// <summary>What its rasters hold, in bytes; nothing for art that is drawn without one.</summary>
    public virtual long PixelBytes => 0;

    /// <summary>
    /// For the art of a screen that is gone: its rasters are freed, and made again, in the picture that needs them, if it
    /// comes back.
    /// </summary>
    public static void LetGoFolder(string folder) => SvgSprite.LetGoOfFolder(folder);

    /// <summary>What the rasters of all art hold, in bytes.</summary>
    public static long AllPixelBytes => SvgSprite.RasterBytes;

    /// <summary>Waits until the rasters asked for so far, made on a worker, are made.</summary>
    public static void AwaitRasters() => SvgSprite.AwaitWorker();

    internal abstract void Draw(Brush brush, Color color, bool greyedOut);

    internal virtual void Warm(float screenPixelsPerUnit, float scale, int screenHeight) { }

    sealed class BoxSprite(Bounds bounds, float radius) : Sprite("box", bounds)
    {
        internal override void Draw(Brush brush, Color color, bool greyedOut) => brush.FillBox(Bounds, radius, color);
    }

    sealed class TextureSprite(Texture texture, Bounds bounds) : Sprite("picture", bounds)
    {
        internal override void Draw(Brush brush, Color color, bool greyedOut) =>
            brush.DrawImage(texture.Image, Bounds, color, greyedOut, isFarFromItsSize: true);
    }
}
