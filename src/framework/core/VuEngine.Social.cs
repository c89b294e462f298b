using Gritwheel.Framework.Services.Social;

namespace Gritwheel.Framework.Core;

// The social client's part in start-up. Nothing in the game depends on its results, so they are only logged.
public sealed partial class VuEngine
{
    static void VuFacebookInit()
    {
        var social = Vu.Facebook;
        social.Init();
        social.onReadPermissionLoginCompleteDelegate = SessionLogger("VuFacebook_OnLoginComplete");
        social.onPublishPermissionLoginCompleteDelegate = social.onReadPermissionLoginCompleteDelegate;
        social.onLogoutCompleteDelegate = SessionLogger("VuFacebook_OnLogoutComplete");
        social.onScorePostMeCompleteDelegate = OutcomeLogger("VuFacebook_OnScorePostMeComplete");
        social.onScoreGetMeAndFriendsCompleteDelegate = OutcomeLogger("VuFacebook_OnScoreGetMeAndFriendsComplete");
        social.onScoreDeleteMeCompleteDelegate = OutcomeLogger("VuFacebook_OnScoreDeleteMeComplete");
        social.onSendInviteRequestCompleteDelegate = OutcomeLogger("VuFacebook_OnSendInviteRequestComplete");
        social.OnSendAndShareCustomStoryCompleteDelegate = OutcomeLogger("VuFacebook_SendAndShareCustomStory");
        social.onRefreshGiftRequestsCompleteDelegate = OutcomeLogger("VuFacebook_OnRefreshGiftRequestsComplete");
        social.onReceiveGiftCompleteDelegate = VuFacebook_OnReceiveGiftComplete;
        social.onSendGiftRequestCompleteDelegate = OutcomeLogger("VuFacebook_OnSendGiftRequestComplete");
        social.onSendAskforRequestCompleteDelegate = OutcomeLogger("VuFacebook_OnSendAskforRequestComplete");
        social.onReplyAskforRequestCompleteDelegate = OutcomeLogger("VuFacebook_OnReplyAskforRequestComplete");
    }

    static VuFacebook.Delegate SessionLogger(string handler) => () =>
        TraceSocial($"{handler}: IsAppLoggedIn = {Vu.Facebook.IsAppLoggedIn}, "
            + $"IsGetReadPermission = {Vu.Facebook.IsGetReadPermission}, "
            + $"IsGetPublishPermission = {Vu.Facebook.IsGetPublishPermission}");

    static VuFacebook.OnSuccessDelegate OutcomeLogger(string handler) =>
        isSuccess => TraceSocial($"{handler}:isSuccess = {isSuccess}");

    static void VuFacebook_OnReceiveGiftComplete(List<string>? objectId)
    {
        if (objectId is null or []) TraceSocial("VuFacebook_OnReceiveGiftComplete: no gift received");
        foreach (var id in objectId ?? []) TraceSocial($"VuFacebook_OnReceiveGiftComplete: gift received objectId = {id}");
    }

    static void TraceSocial(string line)
    {
        if (Vu.Facebook.LogEnabled) Log.Info(line);
    }
}
