/*
 * Plays a social network on the local sample account. Graph requests are answered by SampleGraph,
 * while logging in and sending requests go through Ask, which opens a sheet and turns its closing
 * into one answer. Results are worked out at once or when the sheet closes, but handlers are
 * posted, so none runs inside the call that caused it.
 */
using System.Text.Json.Nodes;
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Social;

/// <summary>Paddock, a social network of one sample account. It lives in the data folder; nothing leaves the machine.</summary>
sealed class SampleNetwork(App app) : ISocialNetwork
{
    SocialSettings? settings;
    Sheet? dialog;

    public bool IsLoggedIn => AccessTokenExpiresAt is not null;

    public DateTimeOffset? AccessTokenExpiresAt => Account.SessionEnds;

    /// <summary>
    /// Made on first use, so the account's files are not read before something asks for it.
    /// </summary>
    SampleAccount Account => field ??= new SampleAccount(app);

    public void Init(SocialSettings settings, Action ready)
    {
        this.settings = settings;
        Init(ready);
    }

    public void Init(Action ready)
    {
        // Closing first posts the open dialog's answer ahead of the ready handler.
        dialog?.Close();
        app.Post(ready);
    }

    public void LogIn(string scope, Action<SocialResult> done)
    {
        // Nobody logs in without showing who they are.
        string[] asked = [.. scope.Split(',', StringSplitOptions.RemoveEmptyEntries).Prepend(Permissions.Profile).Distinct()];
        Ask(done, answer => LoginSheet.Open(Account.Me, asked, () =>
        {
            Account.Grant(asked);
            answer(new JsonObject { ["is_logged_in"] = true, ["user_id"] = Account.Me.Id });
        }));
    }

    public void LogOut() => Account.EndSession();

    public void Graph(GraphMethod method, string path, Action<SocialResult> done)
    {
        if (settings is { Logging: true }) Log.Info($"[Paddock] {method} {path}");
        // The answer reflects the account at the time of the call, even though the handler gets it
        // later. Before Init there is no app id, so a request for scores matches no route.
        var result = IsLoggedIn ? new SampleGraph(Account, app, settings?.AppId).Answer(method, path) : SampleGraph.NoSession;
        app.Post(() => done(result));
    }

    public void ShowRequestDialog(AppRequest request, Action<SocialResult> done)
    {
        if (RefusalOf(request) is { } refusal)
        {
            app.Post(() => done(refusal));
            return;
        }

        // The request is recorded only when the player confirms; backing out leaves the account as
        // it was.
        Ask(done, answer => new FriendSelector(request, FriendsOffered(request), chosen => answer(new JsonObject
        {
            ["request"] = Account.Send(request, chosen),
            ["to"] = new JsonArray([.. chosen.Select(friend => (JsonNode)friend.Id)]),
        })).Open());
    }

    SocialResult? RefusalOf(AppRequest request)
    {
        if (!IsLoggedIn) return SampleGraph.NoSession;
        // Finds the first recipient who is not a friend. A null or empty list has none and passes.
        return request.To?.FirstOrDefault(id => Account.FindFriend(id) is null) is { } stranger
            ? SampleGraph.Failure($"{stranger} is not a friend")
            : null;
    }

    /// <summary>
    /// Named recipients override the filter, and an unknown filter offers every friend.
    /// </summary>
    Person[] FriendsOffered(AppRequest request) =>
    [
        .. Account.Friends.Where(friend => request.To?.Contains(friend.Id) ?? request.Filter switch
        {
            AppRequest.AppUsers => friend.Score is not null,
            AppRequest.AppNonUsers => friend.Score is null,
            _ => true,
        }),
    ];

    // One dialog at a time. However it closes, it counts as cancelled unless it gives an answer in that frame.
    void Ask(Action<SocialResult> done, Func<Action<JsonObject>, Sheet> open)
    {
        dialog?.Close();
        var response = new JsonObject { ["cancelled"] = true };
        dialog = open(answer => response = answer);
        // The response is read in the posted action, not here, because a confirm button closes the
        // sheet before it gives its answer. Read at closing, it would still say cancelled.
        dialog.Closed += () => app.Post(() => done(new SocialResult(response.ToJsonString())));
    }
}
