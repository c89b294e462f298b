namespace Gritwheel.Framework.Services.Social;

/// <summary>What the social client has learnt from the network.</summary>
public sealed class FacebookDb
{
    public int dbSchemaVersion;
    public bool isVirginDb = true;
    public bool isAppLoggedIn;
    public bool isGetPublishPermission;
    public bool isGetReadPermission;
    public FacebookUser? me;
    public List<FacebookUser> friends = [];
    public List<FacebookAppRequest> appRequests = [];

    /// <summary>When the last profile was stored, by the local clock.</summary>
    public DateTime lastRequestMeDt;

    /// <summary>The player first, then the friends.</summary>
    internal IEnumerable<FacebookUser> Users => me is null ? friends : friends.Prepend(me);

    internal FacebookUser? FindUser(string? id) => Users.FirstOrDefault(user => user.id == id);
}
