/*
 * Posts, fetches and deletes scores and publishes custom stories through the network's Graph
 * calls. Each operation checks the session first, and all but the fetch also need the publish
 * permission; MayPublish does this for posting and deleting scores. The completions turn the
 * response into true or false for the callback, and fetched scores are written to the users
 * already in Db.
 */
using Gritwheel.Device.Social;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Social;

// Scores and stories.
public sealed partial class VuFacebook
{
    public OnSuccessDelegate? onScorePostMeCompleteDelegate { get; set; }
    public OnSuccessDelegate? onScoreGetMeAndFriendsCompleteDelegate { get; set; }
    public OnSuccessDelegate? onScoreDeleteMeCompleteDelegate { get; set; }
    public OnSuccessDelegate? OnSendAndShareCustomStoryCompleteDelegate { get; set; }

    public void ScorePostMe(int score)
    {
        if (!MayPublish("post score", onScorePostMeCompleteDelegate, nameof(ScorePostMe))) return;
        // Zero and negative scores do not reach the network: the callback gets false right here,
        // and the return above keeps a sent score from falling through to it.
        if (score > 0)
        {
            Network.Graph(GraphMethod.Post, $"me/scores?score={score}", OnScorePostMeComplete);
            return;
        }

        Log.Error($"{Tag}.ScorePostMe: post score failed, score must greater than 0");
        onScorePostMeCompleteDelegate?.Invoke(false);
    }

    public void ScoreGetMeAndFriends()
    {
        if (!Require(Network.IsLoggedIn, "get score failed, user not login yet", onScoreGetMeAndFriendsCompleteDelegate)) return;
        var path = $"{Escape(VuConstantTech.FacebookAppID)}/scores?fields=score";
        Network.Graph(GraphMethod.Get, path, OnScoreGetMeAndFriendsComplete);
    }

    public void ScoreDeleteMe()
    {
        if (MayPublish("delete score", onScoreDeleteMeCompleteDelegate, nameof(ScoreDeleteMe)))
            Network.Graph(GraphMethod.Delete, "me/scores?score", OnScoreDeleteMeComplete);
    }

    public void SendAndShareCustomStory(string actionType, string objectType, string objectID, bool explicitlyShared)
    {
        const string Operation = "SendAndShareStory", Refusal = "post story failed, user not publish login yet";
        Trace(Called, Operation);
        // Both conditions share one check and one message, so a missing login and a missing
        // permission look the same in the log.
        if (!Require(Network.IsLoggedIn && IsGetPublishPermission, Refusal, OnSendAndShareCustomStoryCompleteDelegate, Operation))
            return;

        // With action win, object type level and id 3, the path ends in
        // :win?level=3&fb:explicitly_shared=True, since a bool is written with a capital.
        var path = $"me/{Escape(VuConstantTech.FacebookAppNamespace)}:{Escape(actionType)}"
            + $"?{Escape(objectType)}={Escape(objectID)}&fb:explicitly_shared={explicitlyShared}";
        Network.Graph(GraphMethod.Post, path, OnSendAndShareCustomStoryComplete);
    }

    /// <summary>
    /// The second check runs only if the first one holds, so a refused call meets one refusal and
    /// not two.
    /// </summary>
    bool MayPublish(string what, OnSuccessDelegate? report, string operation) =>
        Require(Network.IsLoggedIn, $"{what} failed, user not login yet", report, operation)
        && Require(IsGetPublishPermission, $"{what} failed, user not publish login yet", report, operation);

    void OnScorePostMeComplete(SocialResult result)
    {
        var response = Read(result, ": result.Text=");
        // Only a success member that reads as true counts; a failed read, an absent member or a
        // number such as 1 gives false.
        onScorePostMeCompleteDelegate?.Invoke(response?["success"].IsTrue ?? false);
    }

    void OnScoreGetMeAndFriendsComplete(SocialResult result)
    {
        var scores = Read(result, ": result.Text=")?["data"].Items;
        if (scores is []) Trace(": Have no score data");
        // A score that is absent or not a whole number, such as 3.5, is taken as 0. A failed read
        // becomes an empty list here, so no score changes.
        foreach (var entry in scores ?? []) TakeScore(entry["user"]["id"].Text, entry["score"].Number);
        // An empty list still reports true, and users without an entry keep the score they had.
        onScoreGetMeAndFriendsCompleteDelegate?.Invoke(scores is not null);
    }

    void TakeScore(string id, int score)
    {
        // Scores do not create users: an id that the profile has not brought yet is skipped, so
        // the profile should be loaded before the scores.
        if (Db.FindUser(id) is { } user) user.score = score;
        else if (LogEnabled)
            Log.Warning($"{Tag}.OnScoreGetMeAndFriendsComplete: do not have data of {id} yet, skip to save score of this user");
    }

    void OnScoreDeleteMeComplete(SocialResult result)
    {
        var response = Read(result, ":  result.Text=");
        onScoreDeleteMeCompleteDelegate?.Invoke(response?["success"].IsTrue ?? false);
    }

    void OnSendAndShareCustomStoryComplete(SocialResult result)
    {
        var response = Read(result);
        // Unlike the score calls, this takes any readable response as success and does not look
        // for a success member.
        OnSendAndShareCustomStoryCompleteDelegate?.Invoke(response is not null);
    }
}
