/*
 * Logs what the social client reports and puts test actions for it on the debug panel.
 * VuFacebookInit starts the client, then fills its completion delegates with closures from
 * SessionLogger and OutcomeLogger, or with the gift handler, which takes a list of ids. These
 * handlers all end in TraceSocial, which drops the line while the client's LogEnabled is off.
 * AddFacebookSection builds rows that call the same client, so the outcome of a pressed row comes
 * back through those delegates.
 */
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Framework.Services.Social;
using static Gritwheel.Framework.Services.Social.VuFacebook;

namespace Gritwheel.Framework.Core;

// The social client's part in start-up. Nothing in the game depends on its results, so they are only logged.
public sealed partial class VuEngine
{
    /// <summary>
    /// Its row in StartUpSteps has NeedsTech set and IsGuarded off. It is therefore skipped while
    /// VuConstant.EnableTech is off, and an exception in here ends start-up before GameInit is
    /// reached.
    /// </summary>
    static void VuFacebookInit()
    {
        var social = Vu.Facebook;
        social.Init();
        // Plain assignment replaces whatever handler the delegate held before; it does not add to
        // it.
        social.onReadPermissionLoginCompleteDelegate = SessionLogger("VuFacebook_OnLoginComplete");
        // Both kinds of login share one delegate, so a publish login is also logged as
        // VuFacebook_OnLoginComplete. The two permission flags in the line help tell them apart.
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

    /// <summary>
    /// The flags are read inside the inner lambda, so a line shows the state when the callback
    /// fires, not when the logger was made. The text is built before TraceSocial tests LogEnabled,
    /// so the three properties are read even with logging off.
    /// </summary>
    static VuFacebook.Delegate SessionLogger(string handler) => () =>
        TraceSocial($"{handler}: IsAppLoggedIn = {Vu.Facebook.IsAppLoggedIn}, "
            + $"IsGetReadPermission = {Vu.Facebook.IsGetReadPermission}, "
            + $"IsGetPublishPermission = {Vu.Facebook.IsGetPublishPermission}");

    static VuFacebook.OnSuccessDelegate OutcomeLogger(string handler) =>
        isSuccess => TraceSocial($"{handler}:isSuccess = {isSuccess}");

    /// <summary>
    /// Null and an empty list both give the single "no gift" line, while two ids give two lines,
    /// one for each.
    /// </summary>
    static void VuFacebook_OnReceiveGiftComplete(List<string>? objectId)
    {
        if (objectId is null or []) TraceSocial("VuFacebook_OnReceiveGiftComplete: no gift received");
        // A foreach over null would throw, so null is turned into an empty list and the loop
        // simply does not run.
        foreach (var id in objectId ?? []) TraceSocial($"VuFacebook_OnReceiveGiftComplete: gift received objectId = {id}");
    }

    /// <summary>
    /// The first row flips LogEnabled with an exclusive or, and TraceSocial tests that same flag.
    /// Switch it on before trying the other rows, or their outcomes leave no line from the handlers
    /// above.
    /// </summary>
    static void AddFacebookSection()
    {
        // Goes with the calls that choose friends by a FacebookFriendSeleter value. The two
        // friend[0] rows pass a list of one id instead.
        const int Recipients = 100;
        // The rows capture this reference once, when the section is built, whereas ToFirstFriend
        // and TraceSocial read Vu.Facebook again on each call.
        var social = Vu.Facebook;
        var gift = VuConstantTech.FacebookGiftObjectId;
        Vu.Backdoor.AddSection("[ VuFacebook ]",
        [
            PanelRow.LogSwitch("Facebook", () => social.LogEnabled ^= true),
            new("Login", social.ReadPermissionLogin),
            new("Show Picture", social._VuFacebookShowPicture),
            new("Publish Login", social.PublishPermissionLogin),
            PanelRow.Spacing,
            new("Score Post 1pts", () => social.ScorePostMe(1)),
            new("Score Get", social.ScoreGetMeAndFriends),
            new("Score Delete", social.ScoreDeleteMe),
            PanelRow.Spacing,
            new("Invite All", () => social.SendInviteRequest("sample message", "sample title", Recipients, FacebookFriendSeleter.All)),
            new("Invite App non user", () =>
                social.SendInviteRequest("sample message", "sample title", Recipients, FacebookFriendSeleter.AppNonUser)),
            new("Invite App user", () => social.SendInviteRequest("sample message", "sample title", Recipients, FacebookFriendSeleter.AppUser)),
            PanelRow.Spacing,
            new("Post Story", () => social.SendAndShareCustomStory(
                VuConstantTech.FacebookUnlockActionType, VuConstantTech.FacebookCharacterObjectType,
                VuConstantTech.FacebookCharacterObjectId, explicitlyShared: true)),
            PanelRow.Spacing,
            new("Refresh Gift Request", social.RefreshGiftRequests),
            new("Send Gift", () => social.SendGiftRequest("Send message", "Send title", gift, Recipients, FacebookFriendSeleter.All)),
            new("Send Gift to friend[0]", () => ToFirstFriend(id => social.SendGiftRequest("Send message", "Send title", gift, [id]))),
            new("Receive All Gift", social.ReceiveAllGiftRequest),
            new("Askfor Gift", () => social.SendAskforRequest("Ask message", "Ask title", gift, Recipients, FacebookFriendSeleter.All)),
            new("Askfor Gift to friend[0]", () => ToFirstFriend(id => social.SendAskforRequest("Ask message", "Ask title", gift, [id]))),
            new("Reply All Askfor", () => social.ReplyAllAskforRequest("Reply message", "Reply title", gift)),
            PanelRow.Spacing,
            new("Print Facebook Db", Vu.Datastore._PrintModelFromCache<FacebookDb>),
            new("Logout", social.Logout),
        ]);
    }

    // Sends nothing while the player has no friends in the record.
    static void ToFirstFriend(Action<string> send)
    {
        // The pattern needs a first friend with a non-null id. A null list, an empty one or a
        // first entry without an id sends nothing and logs nothing, and later friends are not
        // tried.
        if (Vu.Facebook.Db.friends is [{ id: { } id }, ..]) send(id);
    }

    static void TraceSocial(string line)
    {
        // Tested for each line, so flipping the switch takes effect from the next callback without
        // setting the delegates again.
        if (Vu.Facebook.LogEnabled) Log.Info(line);
    }
}
