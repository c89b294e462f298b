namespace Gritwheel.Device.Social;

public enum RequestAction
{
    None,
    Send,
    AskFor,
}

/// <summary>An invite, a gift or a wish for one, on its way from the player to some friends.</summary>
/// <param name="Data">The app's own mark, which the recipients' apps get back.</param>
public sealed record AppRequest(string Message, string Title, RequestAction Action, string? ObjectId, string Data)
{
    public const string AppUsers = "app_users", AppNonUsers = "app_non_users";

    /// <summary>The recipients' ids. With null the player picks them in the friend selector.</summary>
    public IReadOnlyList<string>? To { get; init; }

    /// <summary>Whom the selector offers: <see cref="AppUsers"/>, <see cref="AppNonUsers"/>, or with null every friend.</summary>
    public string? Filter { get; init; }

    public int? MaxRecipients { get; init; }
}
