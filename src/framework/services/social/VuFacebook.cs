using System.Runtime.CompilerServices;
using Gritwheel.Device.Social;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Social;

/// <summary>The social network's client: logins, friends and their pictures, scores, invites and gifts.</summary>
public sealed partial class VuFacebook : Singleton<VuFacebook>, IVuFacebook
{
    public const int LatestVuFacebookDbSchemaVersion = 1;

    const string Tag = "[VuFacebook]", Called = ": called", ResponseLabel = ": result.Text = ";

    public delegate void Delegate();

    public delegate void OnSuccessDelegate(bool isSuccess);

    public delegate void OnReceiveGiftCompleteDelegate(List<string> objectId);

    public bool LogEnabled { get; set; }

    // Not held in a field: the debug panel can empty the datastore at any time.
    public FacebookDb Db => Vu.Datastore.GetModel<FacebookDb>();

    public bool IsAppLoggedIn => Db.isAppLoggedIn;
    public bool IsGetReadPermission => Db.isGetReadPermission;
    public bool IsGetPublishPermission => Db.isGetPublishPermission;

    ISocialNetwork Network => App.Handles.Get<ISocialNetwork>();

    public void Init()
    {
        LoadDb();
        var settings = new SocialSettings(VuConstantTech.FacebookAppID,
            Cookie: true, Logging: LogEnabled, ChecksStatus: true, ParsesMarkup: false, FrictionlessRequests: true);
        Network.Init(settings, OnInitComplete);
    }

    void LoadDb()
    {
        Db.dbSchemaVersion = LatestVuFacebookDbSchemaVersion;
        Db.isVirginDb = false;
        ForgetUnfinishedDownloads();
        SaveDb();
    }

    void OnInitComplete()
    {
        Trace($": IsAppLoggedIn = {IsAppLoggedIn}, IsLoggedIn = {Network.IsLoggedIn}, "
            + $"AccessTokenExpiresAt = {Network.AccessTokenExpiresAt:u}");
        if (Network.IsLoggedIn) UpdateMeIfNeeded();
        else DbReset();
    }

    void DbReset()
    {
        Network.LogOut();
        Db.isAppLoggedIn = Db.isGetPublishPermission = Db.isGetReadPermission = false;
        (Db.me, Db.friends, Db.appRequests) = (new FacebookUser(), [], []);
        SaveDb();
    }

    static void SaveDb() => Vu.Datastore.SaveModelToDisk<FacebookDb>();

    /// <summary>Whether an operation may go on. If not, logs the refusal and reports the failure.</summary>
    bool Require(bool condition, string refusal, OnSuccessDelegate? report, [CallerMemberName] string operation = "")
    {
        if (condition) return true;
        Trace($": {refusal}", operation);
        report?.Invoke(false);
        return false;
    }

    /// <summary>How a completion begins: logs itself and its response, and gives that, or null after an error.</summary>
    GraphJson? Read(SocialResult result, string label = ResponseLabel, [CallerMemberName] string completion = "")
    {
        Trace(Called, completion);
        if (IsFBResultGetError(result, completion, out var response)) return null;
        Trace(label + result.Text, completion);
        return response;
    }

    /// <summary>An error is logged whatever the log switch says.</summary>
    static bool IsFBResultGetError(SocialResult result, string completion, out GraphJson response)
    {
        response = GraphJson.Parse(result.Text);
        var problem = result switch
        {
            { Error: not "" } => $": result.Error = {result.Error}\n result.Text = {result.Text}",
            { Text: "" } => ": empty reponse",
            _ when !response.Exists || response["error"].Exists => ResponseLabel + result.Text,
            _ => null,
        };
        if (problem is not null) Log.Error($"{Tag}.{completion}{problem}");
        return problem is not null;
    }

    /// <summary>Keeps a value in a Graph path from being read as more path or query.</summary>
    static string Escape(string value) => Uri.EscapeDataString(value);

    void Trace(string suffix, [CallerMemberName] string operation = "") => TraceLine($"{Tag}.{operation}{suffix}");

    void TraceLine(string line)
    {
        if (LogEnabled) Log.Info(line);
    }
}
