/*
 * Downloads the users' pictures, stores them as files and turns them into sprites on demand.
 * DownloadUserPicturesIfNeeded runs as a routine that takes each user with status New through
 * DownloadPicture and StorePicture, which names and writes the file. GetSpriteOfUserPicture serves
 * only pictures marked Available, from m_userPictureCache or through LoadPicture. The
 * pictureStatus of each user links the two sides, and setting it back to New is what makes a later
 * routine fetch the picture again.
 */
using System.Security.Cryptography;
using System.Text;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Social;

// The users' pictures: their download, their files and their sprites.
public sealed partial class VuFacebook
{
    const string FacebookFolderPath = "/Facebook", PictureObjectName = "FacebookPictureSprite";
    /// <summary>
    /// LongestPlainId must stay below 64, the length of a SHA-256 hash in hexadecimal, or a plain
    /// id could take the file name of a hashed one.
    /// </summary>
    const int LongestPlainId = 60, WeakInternetSeconds = 10;

    /// <summary>
    /// Keyed by user id and filled by LoadPicture only after a successful decode, so a failed load
    /// is tried again at the next call.
    /// </summary>
    readonly Dictionary<string, Sprite> m_userPictureCache = [];

    public Sprite? GetSpriteOfUserPicture(string facebookId)
    {
        var asked = $"{Tag} GetSpriteOfUserPicture: facebookId [ {facebookId} ]";
        if (Db.FindUser(facebookId) is not { } user)
        {
            Log.Error($"{asked} not found. Return Null.");
            return null;
        }

        if (user.pictureStatus != PictureStatus.Available) return null;
        if (user.pictureFilename is { } file && App.Files.Exists(PathOf(file)))
            return m_userPictureCache.GetValueOrDefault(facebookId) ?? LoadPicture(facebookId, file);

        // The file has gone although the status promised it. New lets the next download routine
        // bring it back, whereas Available would keep that routine away from this user.
        user.pictureStatus = PictureStatus.New;
        Log.Error($"{asked} found but image file [ {user.pictureFilename} ] not found "
            + "although status == available. Return Null.");
        return null;
    }

    /// <summary>The Graph path that answers with the address of a user's picture.</summary>
    public string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null) =>
        $"/{Escape(facebookID)}/picture?g"
        + (width is null ? "" : $"&width={width}")
        + (height is null ? "" : $"&height={height}")
        + (type is null ? "" : $"&type={Escape(type)}")
        + "&redirect=false";

    public void _VuFacebookShowPicture()
    {
        // Without a player or the scene object nothing happens. With both, a picture that is not
        // ready sets the sprite to null.
        if (Db.me is not { } me || App.Scene.Find(PictureObjectName)?.Find<SpriteRenderer>() is not { } renderer) return;
        renderer.Sprite = GetSpriteOfUserPicture(me.id ?? "");
        VuUtil.SendStatusToBackdoor("Show Picture [ DONE ]");
    }

    static string PathOf(string pictureFilename) => $"{FacebookFolderPath}/{pictureFilename}";

    // An id comes from the network. Any but a plain one is hashed, to a name too long to be that of a plain one.
    static string FileNameFor(string id)
    {
        // Capitals are not plain: where file names ignore case, Ab and ab would share one file.
        // The id 12_ab gives 12_ab.jpg, while Ab, an empty id or one with a slash gives 64
        // hexadecimal digits and the ending.
        var isPlain = id.Length is > 0 and <= LongestPlainId
            && id.All(letter => letter is '_' or (>= '0' and <= '9') or (>= 'a' and <= 'z'));
        return (isPlain ? id : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)))) + ".jpg";
    }

    Sprite? LoadPicture(string facebookId, string file)
    {
        if (App.Files.ReadBytes(PathOf(file)) is not { } bytes || Texture.Decode(bytes) is not { } texture)
        {
            Log.Error($"{Tag} Error during loading of texture [ {file} ] : the file cannot be read as a picture.");
            return null;
        }

        TraceLine($"{Tag} Texture [ {file} ] loaded.");
        return m_userPictureCache[facebookId] = Sprite.FromTexture(texture);
    }

    // A download does not outlive the process that started it.
    void ForgetUnfinishedDownloads()
    {
        // The routine picks up only New, so a stored Downloading would otherwise keep its picture
        // from being fetched.
        foreach (var user in Db.Users.Where(user => user.pictureStatus == PictureStatus.Downloading))
            user.pictureStatus = PictureStatus.New;
    }

    IEnumerable<Wait> DownloadUserPicturesIfNeeded()
    {
        App.Files.CreateFolder(FacebookFolderPath);
        var count = 0;
        // Works on a copy, because the routine pauses between users and a profile that arrives
        // meanwhile may add friends, which would break a running enumeration. The status is read
        // at each user's turn, not when the copy is made.
        foreach (var user in Db.Users.ToList())
        {
            if (string.IsNullOrEmpty(user.pictureUrl)) Log.Warning($"{Tag} User [ {user.id} ] has no picture address.");
            else if (user.pictureStatus == PictureStatus.New)
                foreach (var wait in DownloadPicture(user, user.pictureUrl, () => count++)) yield return wait;
        }

        TraceLine($"{Tag} :: Download Images rountine completed! Downloaded [ {count} ] images.\n");
    }

    IEnumerable<Wait> DownloadPicture(FacebookUser user, string url, Action onStored)
    {
        TraceLine($"{Tag} Downloading picture [ {url} ]");
        // Set before the first wait, so that another routine started in the meantime passes over
        // this user.
        user.pictureStatus = PictureStatus.Downloading;
        foreach (var wait in SimulatedDelay()) yield return wait;
        var request = App.Web.Get(url);
        yield return Wait.For(request);

        // Meanwhile a newer profile may have brought another picture, which has a download of its own.
        if (user.pictureUrl == url && StorePicture(user, request)) onStored();
    }

    static IEnumerable<Wait> SimulatedDelay()
    {
        // The setting is read again before each second, so switching it off ends the delay early.
        // When it is off from the start, there is no wait at all.
        for (var second = 1; VuConstant.SimulateWeakInternet && second <= WeakInternetSeconds; second++)
        {
            Log.Info($"Simulating Delay of [{second}/{WeakInternetSeconds}]s ...");
            yield return Wait.Seconds(1);
        }
    }

    bool StorePicture(FacebookUser user, WebRequest request)
    {
        // Decoded only to prove that the bytes are a picture; the file gets them as they were
        // received. A failure returns the status to New, for a later routine to retry.
        if (request.Error is not null || Texture.Decode(request.Bytes) is null)
        {
            if (LogEnabled) Log.Warning($"{Tag} Download of [ {request.Url} ] failed: {request.Error ?? "it is not a picture"}");
            user.pictureStatus = PictureStatus.New;
            return false;
        }

        var file = FileNameFor(user.id ?? "");
        // The file name and the Available status are set only after the write has succeeded, so a
        // failed write does not announce a picture.
        if (!App.Files.Write(PathOf(file), request.Bytes))
        {
            Log.Error($"{Tag} Exception caught: the picture [ {file} ] could not be written.");
            return false;
        }

        (user.pictureFilename, user.pictureStatus) = (file, PictureStatus.Available);
        TraceLine($"{Tag} Image [ {file} ] downloaded successfully. File size = {Math.Round(request.Bytes.Length / 1024.0)} kb");
        return true;
    }
}
