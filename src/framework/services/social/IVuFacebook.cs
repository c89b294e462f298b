using static Gritwheel.Framework.Services.Social.VuFacebook;

namespace Gritwheel.Framework.Services.Social;

/// <summary>The social network's client. Each operation ends in the callback of its name.</summary>
public interface IVuFacebook
{
    bool IsAppLoggedIn { get; }
    bool IsGetReadPermission { get; }
    bool IsGetPublishPermission { get; }
    FacebookDb Db { get; }

    VuFacebook.Delegate? onReadPermissionLoginCompleteDelegate { get; set; }
    VuFacebook.Delegate? onPublishPermissionLoginCompleteDelegate { get; set; }
    VuFacebook.Delegate? onLogoutCompleteDelegate { get; set; }
    OnSuccessDelegate? onScorePostMeCompleteDelegate { get; set; }
    OnSuccessDelegate? onScoreGetMeAndFriendsCompleteDelegate { get; set; }
    OnSuccessDelegate? onScoreDeleteMeCompleteDelegate { get; set; }
    OnSuccessDelegate? onSendInviteRequestCompleteDelegate { get; set; }
    OnSuccessDelegate? onRefreshGiftRequestsCompleteDelegate { get; set; }
    OnReceiveGiftCompleteDelegate? onReceiveGiftCompleteDelegate { get; set; }
    OnSuccessDelegate? onSendGiftRequestCompleteDelegate { get; set; }
    OnSuccessDelegate? onSendAskforRequestCompleteDelegate { get; set; }
    OnSuccessDelegate? onReplyAskforRequestCompleteDelegate { get; set; }

    void Init();

    void ReadPermissionLogin();

    void PublishPermissionLogin();

    void Logout();

    /// <summary>Null until the picture has been downloaded.</summary>
    Sprite? GetSpriteOfUserPicture(string facebookId);

    void ScorePostMe(int score);

    /// <summary>Puts the scores on the users in <see cref="Db"/>.</summary>
    void ScoreGetMeAndFriends();

    void ScoreDeleteMe();

    void SendAndShareCustomStory(string actionType, string objectType, string objectID, bool explicitlyShared);

    void SendInviteRequest(string message, string title, int? maxRecipients, FacebookFriendSeleter filter);

    /// <summary>Adds the gifts and ask-fors that wait on the network to <see cref="Db"/>, and drops the handled ones.</summary>
    void RefreshGiftRequests();

    void SendAskforRequest(string message, string title, string objectId, string[]? toUserId);

    void SendAskforRequest(string message, string title, string objectId, int? maxRecipients, FacebookFriendSeleter filter);

    /// <summary>Sends a gift to the friends who made these requests.</summary>
    void ReplyAskforRequest(string message, string title, string objectId, string[] requestId);

    void ReplyAllAskforRequest(string message, string title, string objectId);

    void SendGiftRequest(string message, string title, string objectId, string[]? toUserId);

    void SendGiftRequest(string message, string title, string objectId, int? maxRecipients, FacebookFriendSeleter filter);

    /// <summary>Reports the gifted objects, each gift only once.</summary>
    void ReceiveGiftRequest(string[] requestId);

    void ReceiveAllGiftRequest();
}
