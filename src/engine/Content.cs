namespace Gritwheel.Engine;

/// <summary>The art, sounds and tables packed with the app.</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
