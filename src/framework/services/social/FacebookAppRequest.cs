namespace Gritwheel.Framework.Services.Social;

/// <summary>A gift from a friend, or a friend's wish for one.</summary>
public sealed class FacebookAppRequest
{
    public const string Send = "send", AskFor = "askfor";

    public string id = "";
    public string data = "";
    public string fromUserId = "";
    public string fromUserName = "";

    /// <summary><see cref="Send"/> or <see cref="AskFor"/>.</summary>
    public string actionType = "";

    public string objectTitle = "";
    public string objectId = "";

    /// <summary>Handled, and kept only until the next refresh.</summary>
    public bool isWaitForDelete;
}
