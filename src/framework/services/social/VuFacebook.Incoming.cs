/*
 * Fetches the requests that friends have sent, keeps them in Db.appRequests and answers them.
 * RefreshGiftRequests asks for the list, and its completion merges the gift entries, drops the
 * handled ones, starts the clean-up of invites and saves. Receiving gifts and replying to ask-fors
 * both choose their targets through OpenRequests and end in DeleteRequest. The isWaitForDelete
 * mark ties these steps together, since it closes a request to further handling while its record
 * still exists.
 */
using Gritwheel.Device.Social;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Social;

// Requests from friends. A refresh stores one, handling it marks it and deletes it on the network, the next refresh drops it.
public sealed partial class VuFacebook
{
    const string RequestFields = "action_type,data,from,id,message,object,to,created_time";

    public OnSuccessDelegate? onRefreshGiftRequestsCompleteDelegate { get; set; }
    public OnReceiveGiftCompleteDelegate? onReceiveGiftCompleteDelegate { get; set; }
    public OnSuccessDelegate? onReplyAskforRequestCompleteDelegate { get; set; }

    public void RefreshGiftRequests()
    {
        Trace(Called);
        if (!Require(Network.IsLoggedIn, NotLoggedIn, onRefreshGiftRequestsCompleteDelegate)) return;
        var path = $"me/apprequests?fields={RequestFields}&limit={Vu.Remote.Config.VuFacebookNumOfAppRequest}";
        Network.Graph(GraphMethod.Get, path, OnRefreshGiftRequestsComplete);
    }

    public void ReceiveGiftRequest(string[] requestId)
    {
        Trace(Called);
        // OpenRequests returns a finished list, so the marks that DeleteRequest sets below do not
        // change it. With ids a, a, b, where a is an open gift and b is already handled, only a is
        // reported. If none is open, the callback gets an empty array.
        var gifts = OpenRequests(FacebookAppRequest.Send, requestId);
        foreach (var gift in gifts) DeleteRequest(gift.id);
        onReceiveGiftCompleteDelegate?.Invoke([.. gifts.Select(gift => gift.objectId)]);
    }

    public void ReceiveAllGiftRequest()
    {
        Trace(Called);
        ReceiveGiftRequest(StoredRequestIds);
    }

    public void ReplyAskforRequest(string message, string title, string objectId, string[] requestId)
    {
        Trace(Called);
        var askfors = OpenRequests(FacebookAppRequest.AskFor, requestId);
        if (!Require(Network.IsLoggedIn, NotLoggedIn, onReplyAskforRequestCompleteDelegate)) return;
        if (!Require(askfors.Count > 0, "No app requests to reply", onReplyAskforRequestCompleteDelegate)) return;
        var gift = Gift(message, title, objectId) with { To = [.. askfors.Select(askfor => askfor.fromUserId)] };
        // The lambda keeps the very list that was answered, so an ask-for stored while the dialog
        // is open is not closed by this reply.
        Network.ShowRequestDialog(gift, result => OnReplyAskforRequestComplete(result, askfors));
    }

    public void ReplyAllAskforRequest(string message, string title, string objectId)
    {
        Trace(Called);
        ReplyAskforRequest(message, title, objectId, StoredRequestIds);
    }

    /// <summary>
    /// Holds ids of both kinds, handled ones included; OpenRequests sifts them for the callers.
    /// </summary>
    string[] StoredRequestIds => [.. Db.appRequests.Select(request => request.id)];

    FacebookAppRequest? FindRequest(string id) => Db.appRequests.Find(request => request.id == id);

    /// <summary>Those of the ids, in their order, that name a request of this kind which is not yet handled.</summary>
    List<FacebookAppRequest> OpenRequests(string actionType, string[] ids) =>
    [
        .. ids.Distinct().Select(FindRequest).OfType<FacebookAppRequest>()
            .Where(request => request.actionType == actionType && !request.isWaitForDelete),
    ];

    void OnReplyAskforRequestComplete(SocialResult result, List<FacebookAppRequest> askfors)
    {
        // A dialog that was cancelled or failed leaves the ask-fors open, so they can be answered
        // later.
        var wasSent = WasSent(Read(result));
        if (wasSent) askfors.ForEach(askfor => DeleteRequest(askfor.id));
        onReplyAskforRequestCompleteDelegate?.Invoke(wasSent);
    }

    void OnRefreshGiftRequestsComplete(SocialResult result)
    {
        // Null means that the response could not be used: nothing is merged or dropped, and false
        // is reported. An empty list is a valid answer, which still drops handled requests and
        // reports true.
        var entries = Read(result)?["data"].Items;
        if (entries is []) Trace(": Have no request data");
        if (entries is not null)
        {
            foreach (var entry in entries.Where(entry => entry["data"].Text == GiftData)) Merge(RequestFrom(entry));
            // Must follow the merge, which needs the marks to tell a handled request from a new
            // one. Dropped earlier, a handled gift that is still listed would be added again as
            // open.
            RemoveIsWaitForDeleteRequest();
            CleanInviteRequest();
            SaveDb();
        }

        onRefreshGiftRequestsCompleteDelegate?.Invoke(entries is not null);
    }

    static FacebookAppRequest RequestFrom(GraphJson entry) => new()
    {
        id = entry["id"].Text,
        data = entry["data"].Text,
        fromUserId = entry["from"]["id"].Text,
        fromUserName = entry["from"]["name"].Text,
        actionType = entry["action_type"].Text,
        objectTitle = entry["object"]["title"].Text,
        objectId = entry["object"]["id"].Text,
    };

    /// <summary>
    /// An unknown request is added. A known open one stays as it is stored, and a handled one that
    /// the network still lists has its delete sent again.
    /// </summary>
    void Merge(FacebookAppRequest listed)
    {
        if (FindRequest(listed.id) is not { } stored) Db.appRequests.Add(listed);
        else if (stored.isWaitForDelete) DeleteRequest(stored.id);
    }

    void RemoveIsWaitForDeleteRequest()
    {
        Trace(Called);
        Db.appRequests.RemoveAll(request => request.isWaitForDelete);
    }

    // An invite has done its work once the player is in the game.
    void CleanInviteRequest()
    {
        Trace(Called);
        Network.Graph(GraphMethod.Get, "me/apprequests", OnCleanInviteRequestComplete);
    }

    void OnCleanInviteRequestComplete(SocialResult result)
    {
        Trace(":  called");
        if (IsFBResultGetError(result, nameof(OnCleanInviteRequestComplete), out var response)) return;
        Trace($":  result.Text={result.Text}");
        var entries = response["data"].Items;
        if (entries is []) Trace(": Have no request data");
        // Merge is given gift entries only, so an invite normally has no record in Db and is just
        // deleted on the network.
        foreach (var entry in entries.Where(entry => entry["data"].Text == InviteData)) DeleteRequest(entry["id"].Text);
    }

    void DeleteRequest(string requestId)
    {
        Trace(Called);
        // Marked before the delete is sent, so that OpenRequests passes over the request whatever
        // becomes of the call. An id without a record skips the assignment, and the delete still
        // goes out.
        FindRequest(requestId)?.isWaitForDelete = true;
        Network.Graph(GraphMethod.Delete, Escape(requestId), OnDeleteRequestComplete);
    }

    void OnDeleteRequestComplete(SocialResult result) => Read(result);
}
