/*
 * Gives tests real files on disk, with text and byte writes both resolved under one unique root.
 */
namespace Gritwheel.Tests.Support;

/// <summary>A fresh folder that is deleted with all it holds on disposal.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("gritwheel-").FullName;

    /// <summary>
    /// Join, unlike Combine, keeps a path with a leading slash under the root.
    /// </summary>
    public string PathOf(string relativePath) => Path.Join(Root, relativePath);

    public void Write(string relativePath, string text) => Write(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    public void Write(string relativePath, byte[] bytes)
    {
        // WriteAllBytes does not create missing parent folders.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(relativePath))!);
        File.WriteAllBytes(PathOf(relativePath), bytes);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
