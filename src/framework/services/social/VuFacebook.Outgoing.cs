/*
 * Builds the player's invites, gifts and ask-fors and shows them in the network's request dialog.
 * A request is addressed either to given ids through To, or by BySelector, which sets a filter and
 * a limit for the friend selector. Gifts and ask-fors meet in Send, which checks the login and the
 * recipients, while an invite goes to the dialog directly. Each completion passes the response to
 * WasSent and gives the answer to the callback of its operation.
 */
using Gritwheel.Device.Social;

namespace Gritwheel.Framework.Services.Social;

// Invites, gifts and ask-fors that the player sends through the network's dialog.
public sealed partial class VuFacebook
{
    /// <summary>
    /// GiftData is carried by gifts and ask-fors alike, and the action tells those two apart. A
    /// refresh stores entries with GiftData and deletes those with InviteData, so the two values
    /// must stay different.
    /// </summary>
    const string GiftData = "gift", InviteData = "invite", NotLoggedIn = "FB not login, failed";

    /// <summary>Which friends the network's selector offers.</summary>
    public enum FacebookFriendSeleter
    {
        AppNonUser,
        AppUser,
        All,
    }

    public OnSuccessDelegate? onSendInviteRequestCompleteDelegate { get; set; }
    public OnSuccessDelegate? onSendGiftRequestCompleteDelegate { get; set; }
    public OnSuccessDelegate? onSendAskforRequestCompleteDelegate { get; set; }

    public void SendInviteRequest(string message, string title, int? maxRecipients, FacebookFriendSeleter filter)
    {
        Trace(Called);
        if (!Require(Network.IsLoggedIn, "FB not login, invite failed", onSendInviteRequestCompleteDelegate)) return;
        // An invite has neither an action nor an object; its data alone marks it when the requests
        // are listed again.
        var invite = new AppRequest(message, title, RequestAction.None, ObjectId: null, InviteData);
        Network.ShowRequestDialog(BySelector(invite, maxRecipients, filter), OnSendInviteRequestComplete);
    }

    public void SendGiftRequest(
        string message, string title, string objectId, int? maxRecipients, FacebookFriendSeleter filter) =>
        SendGiftRequest(BySelector(Gift(message, title, objectId), maxRecipients, filter));

    /// <summary>
    /// A null array becomes an empty one, which Send turns down with false. Left null, it would
    /// pass that check and reach the dialog without recipients.
    /// </summary>
    public void SendGiftRequest(string message, string title, string objectId, string[]? toUserId) =>
        SendGiftRequest(Gift(message, title, objectId) with { To = toUserId ?? [] });

    public void SendAskforRequest(
        string message, string title, string objectId, int? maxRecipients, FacebookFriendSeleter filter) =>
        SendAskforRequest(BySelector(Askfor(message, title, objectId), maxRecipients, filter));

    public void SendAskforRequest(string message, string title, string objectId, string[]? toUserId) =>
        SendAskforRequest(Askfor(message, title, objectId) with { To = toUserId ?? [] });

    /// <summary>
    /// Also the base of the reply to an ask-for, which is an ordinary gift addressed to the friends
    /// who asked.
    /// </summary>
    static AppRequest Gift(string message, string title, string objectId) =>
        new(message, title, RequestAction.Send, objectId, GiftData);

    static AppRequest Askfor(string message, string title, string objectId) =>
        new(message, title, RequestAction.AskFor, objectId, GiftData);

    /// <summary>
    /// All, like any value not named here, gives a null filter. To is left as it was, since the
    /// selector takes the place of a list of ids.
    /// </summary>
    static AppRequest BySelector(AppRequest request, int? maxRecipients, FacebookFriendSeleter filter) => request with
    {
        MaxRecipients = maxRecipients,
        Filter = filter switch
        {
            FacebookFriendSeleter.AppNonUser => AppRequest.AppNonUsers,
            FacebookFriendSeleter.AppUser => AppRequest.AppUsers,
            _ => null,
        },
    };

    /// <summary>
    /// A missing response compares as null with false and so counts as not sent. A response without
    /// the member reads as not cancelled and counts as sent; only a true value there makes it
    /// unsent.
    /// </summary>
    static bool WasSent(GraphJson? response) => response?["cancelled"].IsTrue == false;

    void SendGiftRequest(AppRequest gift) =>
        Send(gift, onSendGiftRequestCompleteDelegate, OnSendGiftRequestComplete, nameof(SendGiftRequest));

    void SendAskforRequest(AppRequest askfor) =>
        Send(askfor, onSendAskforRequestCompleteDelegate, OnSendAskforRequestComplete, nameof(SendAskforRequest));

    /// <summary>
    /// The report passed in serves refusals before the dialog opens. After that the completion
    /// reads the callback property afresh, so a handler exchanged meanwhile gets the answer.
    /// </summary>
    void Send(AppRequest request, OnSuccessDelegate? report, Action<SocialResult> completion, string operation)
    {
        Trace(Called, operation);
        if (!Require(Network.IsLoggedIn, NotLoggedIn, report, operation)) return;
        // The pattern matches an empty list but not null, so a request for the selector, with To
        // unset, goes on to the dialog.
        if (request.To is []) report?.Invoke(false);
        else Network.ShowRequestDialog(request, completion);
    }

    void OnSendInviteRequestComplete(SocialResult result)
    {
        var response = Read(result, ":  result.Text=");
        onSendInviteRequestCompleteDelegate?.Invoke(WasSent(response));
    }

    void OnSendGiftRequestComplete(SocialResult result)
    {
        var response = Read(result);
        onSendGiftRequestCompleteDelegate?.Invoke(WasSent(response));
    }

    void OnSendAskforRequestComplete(SocialResult result)
    {
        var response = Read(result);
        onSendAskforRequestCompleteDelegate?.Invoke(WasSent(response));
    }
}
