namespace Gritwheel.Device.Social;

/// <summary>A social network's SDK. Every handler runs once, on a later frame.</summary>
public interface ISocialNetwork
{
    /// <summary>True while the SDK holds a valid session.</summary>
    bool IsLoggedIn { get; }

    /// <summary>Null without a session.</summary>
    DateTimeOffset? AccessTokenExpiresAt { get; }

    void Init(SocialSettings settings, Action ready);

    /// <summary>Starts over with the settings given before.</summary>
    void Init(Action ready);

    /// <param name="scope">Permissions, separated by commas.</param>
    /// <param name="done">Its result may be logged, so it must not carry the access token.</param>
    void LogIn(string scope, Action<SocialResult> done);

    void LogOut();

    /// <param name="path">With its query; the values in it are percent-encoded.</param>
    void Graph(GraphMethod method, string path, Action<SocialResult> done);

    /// <summary>Lets the player send the request or back out, in which case the response has "cancelled".</summary>
    void ShowRequestDialog(AppRequest request, Action<SocialResult> done);
}

public enum GraphMethod
{
    Get,
    Post,
    Delete,
}

/// <summary>How the SDK starts. The switches are hints that it may ignore.</summary>
public sealed record SocialSettings(
    string AppId, bool Cookie, bool Logging, bool ChecksStatus, bool ParsesMarkup, bool FrictionlessRequests);

/// <summary>An answer of the network: an error text, empty when there is none, and a JSON response.</summary>
public sealed record SocialResult(string Text, string Error = "");
