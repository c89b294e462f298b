namespace Gritwheel.Engine;

/// <summary>What the desktop around the window offers.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    void OpenUrl(string url);
}

/// <summary>A host with no desktop: it only remembers what it was given.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
