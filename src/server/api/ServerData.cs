using System.Text.RegularExpressions;

namespace Gritwheel.Server.Api;

/// <summary>The server's directory. Files are looked up for every request, so an edit shows at once.</summary>
public sealed partial class ServerData
{
    static readonly string Samples = Path.Combine(AppContext.BaseDirectory, "content", "server");

    readonly string[] searched;

    ServerData(params string[] searched) => this.searched = searched;

    public string FeedbackPath => Path.Combine(searched[0], "feedback.jsonl");

    /// <summary>Serves the directory alone, after filling it with the packed samples if it is empty or missing.</summary>
    public static ServerData Open(string directory)
    {
        var root = Directory.CreateDirectory(directory);
        if (!root.EnumerateFileSystemInfos().Any()) CopySamplesTo(root.FullName);
        return new ServerData(root.FullName);
    }

    /// <summary>Serves the packed samples, except where the directory, which need not exist, has a file of its own.</summary>
    public static ServerData OverSamples(string directory) => new(Path.GetFullPath(directory), Samples);

    /// <summary>Whether a name from a request can only mean an entry directly inside a folder.</summary>
    public static bool IsPlainName(string name) => PlainName().IsMatch(name);

    /// <summary>The full path of the file that these names lead to; null when there is none or a name is not plain.</summary>
    public string? Find(params string[] names) => names.All(IsPlainName)
        ? searched.Select(directory => Path.Combine([directory, .. names])).FirstOrDefault(File.Exists)
        : null;

    static void CopySamplesTo(string directory)
    {
        foreach (var sample in Directory.EnumerateFiles(Samples, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(directory, Path.GetRelativePath(Samples, sample));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(sample, copy);
        }
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_-][A-Za-z0-9._-]{0,99}\z")]
    private static partial Regex PlainName();
}
