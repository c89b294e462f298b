using System.Collections.Concurrent;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Gritwheel.Engine;

/// <summary>Inter Bold, and the system's fonts for the letters it lacks.</summary>
static class Typefaces
{
    /// <summary>All text is laid out at this size and scaled to its own.</summary>
    public const float LayoutSize = 100;

    static readonly Lazy<SKTypeface> Inter = new(ReadInter);
    static readonly ConcurrentDictionary<int, SKTypeface> ByLetter = new();
    static readonly ConcurrentDictionary<(SKTypeface, bool), SKFont> Fonts = new();

    public static SKFont FontFor(int codePoint, bool italic) => Fonts.GetOrAdd(
        (ByLetter.GetOrAdd(codePoint, FaceWith), italic),
        static key => new SKFont(key.Item1, LayoutSize, skewX: key.Item2 ? -0.2f : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        });

    // Skia does not fall back by itself, and its own search finds nothing in this build.
    static SKTypeface FaceWith(int codePoint) =>
        SKFontManager.Default.FontFamilies.Select(family => SKTypeface.FromFamilyName(family, SKFontStyle.Bold))
            .Prepend(Inter.Value)
            .FirstOrDefault(face => Has(face, codePoint)) ?? Inter.Value;

    static bool Has(SKTypeface? face, int codePoint)
    {
        if (face is null) return false;
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    // The package's one resource: the index's length, a version and a count; a path, offset and size for each file; the files.
    // It is read from the file, not loaded as an assembly, which a natively compiled build cannot do.
    static SKTypeface ReadInter()
    {
        var path = Content.PathOf("fonts/inter.pack");
        using var reader = new BinaryReader(File.OpenRead(path));
        var resource = ResourceStart(reader.BaseStream, path);
        reader.BaseStream.Position = resource;
        var filesStart = resource + sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (file, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!file.EndsWith("Inter-Bold.ttf", StringComparison.Ordinal)) continue;
            reader.BaseStream.Position = filesStart + offset;
            using var data = SKData.Create(reader.BaseStream, size);
            return SKTypeface.FromData(data);
        }

        throw new InvalidDataException("fonts/inter.pack: Inter Bold is missing");
    }

    // Where in an assembly's file its first embedded resource starts, past the length stored before it.
    static long ResourceStart(Stream assembly, string path)
    {
        using var pe = new PEReader(assembly, PEStreamOptions.LeaveOpen);
        var metadata = pe.GetMetadataReader();
        var resource = metadata.GetManifestResource(metadata.ManifestResources.First());
        if (!pe.PEHeaders.TryGetDirectoryOffset(pe.PEHeaders.CorHeader!.ResourcesDirectory, out var start))
            throw new InvalidDataException($"{path}: no resources");
        return start + resource.Offset + sizeof(int);
    }
}
