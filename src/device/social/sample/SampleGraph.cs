/*
 * Answers a method and a path with JSON built from the sample account. Answer splits the path,
 * checks the right to publish and passes the decoded steps to Route, which picks the reply by
 * pattern; a null from Route becomes a failure. Changes go through the account, which saves them.
 * The caller checks for a session first and sends NoSession without one.
 */
using System.Collections.Specialized;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Web;

namespace Gritwheel.Device.Social;

/// <summary>Answers the Graph requests of a logged-in player from the sample account.</summary>
sealed partial class SampleGraph(SampleAccount account, App app, string? appId)
{
    const string ServerSetting = "VuServerHostName", GiftTitle = "Fuel can";
    const int PictureSide = 200;

    public static SocialResult NoSession => Failure("nobody is logged in");

    static JsonObject Success => new() { ["success"] = true };

    /// <summary>
    /// The reason goes both into the JSON and into the result's error text, so a handler can read
    /// either.
    /// </summary>
    public static SocialResult Failure(string reason) =>
        new(new JsonObject { ["error"] = new JsonObject { ["message"] = reason } }.ToJsonString(), reason);

    public SocialResult Answer(GraphMethod method, string path)
    {
        var halves = path.Split('?', 2);
        var query = HttpUtility.ParseQueryString(halves.ElementAtOrDefault(1) ?? "");
        // Only changes to a path with "me/" in it need this permission. Deleting a waiting request
        // by its id, as in "/900001", passes without it.
        if (method != GraphMethod.Get && halves[0].Contains("me/") && !account.Granted.Contains(Permissions.Publish))
            return Failure($"this needs the permission {Permissions.Publish}");

        // Decoding comes after the split, so an encoded slash inside a value does not make a
        // further step. "/me/scores" becomes "me" and "scores".
        string[] steps = [.. halves[0].TrimStart('/').Split('/').Select(Uri.UnescapeDataString)];
        return Route(method, steps, query) is { } response
            ? new SocialResult(response.ToJsonString())
            : Failure($"cannot {method.ToString().ToLowerInvariant()} {path}");
    }

    /// <summary>
    /// The guard on the last Delete arm does the deleting itself, and an unknown id makes it fall
    /// through to null. Posting a score that is not a whole number ends there too, since "scores"
    /// has no colon to pass for a story.
    /// </summary>
    JsonObject? Route(GraphMethod method, string[] steps, NameValueCollection query) => (method, steps) switch
    {
        (GraphMethod.Get, ["me"]) => Profile(query["fields"] ?? ""),
        (GraphMethod.Get, ["me", "permissions"]) =>
            List(account.Granted, name => new() { ["permission"] = name, ["status"] = "granted" }),
        (GraphMethod.Get, ["me", "apprequests"]) => List(account.Inbox.Take(LimitOf(query["limit"])), Request),
        (GraphMethod.Get, [var id, "scores"]) when id == appId => Scores(),
        (GraphMethod.Get, [var id, "picture"]) when Find(id) is { } person => Picture(person),
        (GraphMethod.Post, ["me", "scores"]) when int.TryParse(query["score"], out var score) => SetScore(score),
        (GraphMethod.Post, ["me", var story]) when story.Contains(':') => new() { ["id"] = account.NewId() },
        (GraphMethod.Delete, ["me", "scores"]) => SetScore(null),
        (GraphMethod.Delete, [var id]) when account.DeleteRequest(id) => Success,
        _ => null,
    };

    Person? Find(string id) => id == "me" || id == account.Me.Id ? account.Me : account.FindFriend(id);

    JsonObject Profile(string fields)
    {
        var profile = User(account.Me);
        // Friends appear only if the player allowed it and the fields ask for them.
        // "friends.limit(5)" takes the first 5; plain "friends" leaves the group empty, which
        // means no limit.
        if (account.Granted.Contains(Permissions.Friends) && FriendsField().Match(fields) is { Success: true } friends)
            profile["friends"] = List(account.Friends.Take(LimitOf(friends.Groups["limit"].Value)), User);
        return profile;
    }

    /// <summary>
    /// The sort is stable and the player is appended last, so a friend with the same score ranks
    /// above the player.
    /// </summary>
    JsonObject Scores() => List(
        account.Friends.Append(account.Me).Where(person => person.Score is not null).OrderByDescending(person => person.Score),
        person => new() { ["score"] = person.Score, ["user"] = Mention(person.Id) });

    JsonObject SetScore(int? score)
    {
        account.SetScore(score);
        return Success;
    }

    JsonObject User(Person person) => new()
    {
        ["id"] = person.Id,
        ["name"] = person.Name,
        ["first_name"] = person.FirstName,
        ["last_name"] = person.LastName,
        ["gender"] = person.Gender,
        ["picture"] = Picture(person),
    };

    /// <summary>
    /// Trimming the setting's last slash avoids a double one. Without the setting, the address is
    /// only the path from "/files" on.
    /// </summary>
    JsonObject Picture(Person person) => new()
    {
        ["data"] = new JsonObject
        {
            ["url"] = $"{app.Settings.GetValueOrDefault(ServerSetting)?.TrimEnd('/')}/files/social/{person.Picture}.png",
            ["width"] = PictureSide,
            ["height"] = PictureSide,
            ["is_silhouette"] = false,
        },
    };

    JsonObject Request(IncomingRequest request) => new()
    {
        ["id"] = request.Id,
        ["data"] = request.Data,
        ["message"] = request.Message,
        ["action_type"] = request.Action,
        ["object"] = request.ObjectId is null ? null : new JsonObject { ["id"] = request.ObjectId, ["title"] = GiftTitle },
        ["from"] = Mention(request.From),
        ["to"] = Mention(account.Me.Id),
    };

    /// <summary>
    /// The name is null for an id that belongs to neither the player nor a friend.
    /// </summary>
    JsonObject Mention(string id) => new() { ["id"] = id, ["name"] = Find(id)?.Name };

    static JsonObject List<T>(IEnumerable<T> items, Func<T, JsonObject> entry) =>
        new() { ["data"] = new JsonArray([.. items.Select(entry)]) };

    /// <summary>
    /// A missing, unreadable or overflowing limit means no limit; zero or less makes Take give
    /// nothing.
    /// </summary>
    static int LimitOf(string? text) => int.TryParse(text, out var limit) ? limit : int.MaxValue;

    [GeneratedRegex(@"friends(\.limit\((?<limit>\d+)\))?")]
    private static partial Regex FriendsField();
}
