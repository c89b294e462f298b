/*
 * Loads the player's profile and friends into Db when the stored copy is old enough, or at once
 * after a login. OnRequestMeComplete updates the player first, then the friends, and only then
 * starts the picture downloads, which depend on the addresses just stored.
 */
using Gritwheel.Device.Social;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Social;

// The player's profile and friends.
public sealed partial class VuFacebook
{
    const string UserFields = "id,name,first_name,last_name,age_range,birthday,gender,picture.width(200).height(200)";

    DateTime LocalNow => App.Clock.GetLocalNow().DateTime;

    public void RequestMe()
    {
        var friends = $"friends.limit({Vu.Remote.Config.VuFacebookNumOfFriendsRequest}).fields({UserFields})";
        Network.Graph(GraphMethod.Get, $"/me?fields={UserFields},{friends}", OnRequestMeComplete);
    }

    void UpdateMeIfNeeded()
    {
        // With a gap of 24, a profile stored 23.5 hours ago is kept and one of exactly 24 is
        // renewed. The minimum date stands for a profile that was not stored yet.
        var hoursPassed = (LocalNow - Db.lastRequestMeDt).TotalHours;
        if (Db.lastRequestMeDt == DateTime.MinValue || hoursPassed >= Vu.Remote.Config.VuFacebookRequestMeGapInHours) RequestMe();
    }

    void OnRequestMeComplete(SocialResult result)
    {
        // A failed read leaves lastRequestMeDt alone, so the next check asks again.
        if (Read(result) is not { } profile) return;
        var me = Db.me ??= new FacebookUser();
        UpdateFacebookUser(profile, me);
        // FindUser looks at the player first, so an entry with the player's own id would overwrite
        // the player.
        foreach (var entry in profile["friends"]["data"].Items.Where(entry => entry["id"].Text != me.id)) UpdateFriend(entry);

        StartRoutine(DownloadUserPicturesIfNeeded());
        Db.lastRequestMeDt = LocalNow;
        SaveDb();
    }

    void UpdateFriend(GraphJson entry)
    {
        var id = entry["id"].Text;
        if (Db.FindUser(id) is not { } friend) Db.friends.Add(friend = new FacebookUser());
        UpdateFacebookUser(entry, friend);
        TraceLine($"friend id = {id}");
    }

    static void UpdateFacebookUser(GraphJson json, FacebookUser user)
    {
        user.id = json["id"].Text;
        user.gender = json["gender"].Text;
        user.name = json["name"].Text;
        user.firstName = json["first_name"].Text;
        user.lastName = json["last_name"].Text;

        var picture = json["picture"]["data"];
        // Compared before the address is replaced below, otherwise a change would go unnoticed and
        // the old picture would stay.
        if (picture["url"].Text != user.pictureUrl) user.pictureStatus = PictureStatus.New;
        user.pictureUrl = picture["url"].Text;
        user.pictureWidthInPixel = picture["width"].Number;
        user.pictureIsSilhouette = picture["is_silhouette"].IsTrue;
    }
}
