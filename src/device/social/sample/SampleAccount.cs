using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gritwheel.Device.Social;

/// <summary>A member of the sample network.</summary>
/// <param name="Picture">The name of both the art in "social/" and its copy among the server's files.</param>
/// <param name="Score">Null for one who does not play the game.</param>
sealed record Person(string Id, string FirstName, string LastName, string Gender, string Picture, int? Score = null)
{
    public string Name => $"{FirstName} {LastName}";
}

/// <summary>A request that waits for the player.</summary>
sealed record IncomingRequest(
    string Id, string From, string Data, string Message, string? Action = null, string? ObjectId = null);

/// <summary>The people of the sample network, and the requests that a new account finds waiting.</summary>
sealed record SampleTable(Person Me, Person[] Friends, IncomingRequest[] Inbox);

/// <summary>All that changes in the sample account.</summary>
sealed class AccountState
{
    public DateTimeOffset? SessionEnds { get; set; }
    public List<string> Granted { get; set; } = [];
    public int? Score { get; set; }
    public List<IncomingRequest> Inbox { get; set; } = [];
    public long LastId { get; set; } = 900_000;
}

[JsonSerializable(typeof(SampleTable))]
[JsonSerializable(typeof(AccountState))]
sealed partial class SampleJson : JsonSerializerContext;

/// <summary>The player's account on the sample network, kept in the data folder.</summary>
sealed class SampleAccount
{
    const string TableFile = "social_network.json", StatePath = "/SampleNetwork/Account.json";

    static readonly TimeSpan SessionLength = TimeSpan.FromDays(60);
    static readonly SampleJson Json = new(Table.Options());

    readonly App app;
    readonly SampleTable table = Table.Read(TableFile, Json.SampleTable);
    readonly AccountState state;

    public SampleAccount(App app)
    {
        this.app = app;
        foreach (var request in table.Inbox)
            Table.Require(FindFriend(request.From) is not null, TableFile, "inbox.from", "must be the id of a friend");
        state = LoadState() ?? new AccountState { Inbox = [.. table.Inbox] };
    }

    public Person Me => table.Me with { Score = state.Score };
    public IReadOnlyList<Person> Friends => table.Friends;
    public IReadOnlyList<IncomingRequest> Inbox => state.Inbox;
    public IReadOnlyList<string> Granted => state.Granted;

    /// <summary>Null without a session, and once it has run out.</summary>
    public DateTimeOffset? SessionEnds => state.SessionEnds > app.Clock.GetUtcNow() ? state.SessionEnds : null;

    public Person? FindFriend(string id) => Friends.FirstOrDefault(friend => friend.Id == id);

    /// <summary>Starts a session, or prolongs it and adds to what it allows.</summary>
    public void Grant(IEnumerable<string> permissions)
    {
        state.Granted = [.. (SessionEnds is null ? [] : state.Granted).Union(permissions)];
        state.SessionEnds = app.Clock.GetUtcNow() + SessionLength;
        Save();
    }

    public void EndSession()
    {
        if (state.SessionEnds is null) return;
        (state.SessionEnds, state.Granted) = (null, []);
        Save();
    }

    public void SetScore(int? score)
    {
        state.Score = score;
        Save();
    }

    /// <summary>Gives the id of the request. Those who play answer at once: a wish with a gift, a gift with a wish.</summary>
    public string Send(AppRequest request, IEnumerable<Person> recipients)
    {
        if (request.Action != RequestAction.None)
        {
            var (action, message) = request.Action == RequestAction.AskFor ? ("send", "Here you go!") : ("askfor", "One more?");
            foreach (var friend in recipients.Where(friend => friend.Score is not null))
                state.Inbox.Add(new($"{++state.LastId}", friend.Id, request.Data, message, action, request.ObjectId));
        }

        return NewId();
    }

    /// <summary>False when there is no such request.</summary>
    public bool DeleteRequest(string id)
    {
        if (state.Inbox.RemoveAll(request => request.Id == id) == 0) return false;
        Save();
        return true;
    }

    public string NewId()
    {
        state.LastId++;
        Save();
        return $"{state.LastId}";
    }

    void Save() => app.Files.WriteText(StatePath, JsonSerializer.Serialize(state, Json.AccountState));

    AccountState? LoadState()
    {
        try
        {
            return app.Files.ReadText(StatePath) is { } text ? JsonSerializer.Deserialize(text, Json.AccountState) : null;
        }
        catch (JsonException damage)
        {
            Log.Warning($"The sample account starts afresh: {damage.Message}");
            return null;
        }
    }
}
