using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Services.RateUs;

/// <summary>
/// Asks for a rating in the store, once with a reward, and for feedback when the player declines. Answers reach the
/// engine through three callbacks; counters and undelivered feedback live in <see cref="VuRateUsDb"/>.
/// </summary>
public sealed partial class VuRateUs : Singleton<VuRateUs>, IVuRateUs
{
    public const string VuRateUsShowTimingIdentifier = "VuRateUsShowTimingId";
    public const int VuRateUsAppDsVersion = 1;

    const string Tag = "[VuRateUs] ";
    const string CallbackTag = "<<<<< [CALLBACK VuRateUs] ";
    const string EditorRefusal = Tag + "VuRate Us won't work in Editor. Build to device to test integation.\n";

    SceneObject? tutorialObject;
    VuRateUsTutorialController? tutorialController;
    string sku = "", serverHost = "", appleAppId = "", androidPackageName = "";
    string askTitle = "", askMessage = "", thankTitle = "", thankMessage = "";
    string askTitleIncent = "", askMessageIncent = "", thankTitleIncent = "", thankMessageIncent = "";
    int maxNumOfFeedbackPrompt = 1;
    bool isInitialised;

    /// <summary>The kind of the last alert of this process; not stored, so a thank-you after a restart is the plain one.</summary>
    bool isIncent;

    public delegate void OnRateUsAlertShownDelegate();

    public delegate void OnRateUsAlertClosedDelegate(bool isYes, bool isIncent);

    public delegate void OnRateUsTutorialClosedDelegate();

    public bool LogEnabled { get; set; }
    public OnRateUsAlertShownDelegate? onRateUsAlertShownDelegate { get; set; }
    public OnRateUsAlertClosedDelegate? onRateUsAlertClosedDelegate { get; set; }
    public OnRateUsTutorialClosedDelegate? onRateUsTutorialClosedDelegate { get; set; }

    /// <summary>The datastore's cached model, so that a reset of all data leaves no stale copy here. Null before <see cref="Init"/>.</summary>
    VuRateUsDb? db => isInitialised ? Vu.Datastore.GetModel<VuRateUsDb>() : null;

    static bool IsInEditor => App.Current.Setup.IsEditor;

    static int AppTime => Vu.Stats.AppTimeInSeconds;

    public void Init(
        string sku, string appleAppId, string androidPackageName, string serverHost, int maxNumOfFeedbackPrompt,
        string askTitle, string askMessage, string thankTitle, string thankMessage,
        string askTitleIncent, string askMessageIncent, string thankTitleIncent, string thankMessageIncent)
    {
        if (!VuConstant.EnableTech) return;
        (this.sku, this.appleAppId, this.androidPackageName, this.serverHost) = (sku, appleAppId, androidPackageName, serverHost);
        this.maxNumOfFeedbackPrompt = maxNumOfFeedbackPrompt;
        (this.askTitle, this.askMessage, this.thankTitle, this.thankMessage) = (askTitle, askMessage, thankTitle, thankMessage);
        (this.askTitleIncent, this.askMessageIncent) = (askTitleIncent, askMessageIncent);
        (this.thankTitleIncent, this.thankMessageIncent) = (thankTitleIncent, thankMessageIncent);
        isInitialised = true;
        LoadModel();
        MakeTutorial();
        StartFeedbackSender();
    }

    /// <summary>Shows the store page. The tutorial ends here, and so does the game's rate button.</summary>
    public void __OpenAppStore()
    {
        CloseTutorialPopup();
        VuNativeAppStore.Instance.OpenDeviceAppStore(appleAppId, androidPackageName);
        Trace($"Opening App Store: appleAppId=[ {appleAppId} ], androidPackageName=[ {androidPackageName} ]");
    }

    /// <summary>The player left the tutorial without going to the store.</summary>
    public void OnTutorialDismissed() => CloseTutorialPopup();

    public void ShowTutorial() => tutorialController?.ShowAnimation();

    protected override void OnCreated() => RateUsTutorialTemplate.Register(App.Templates);

    protected override void OnAppPause(bool paused)
    {
        if (paused || !VuConstant.EnableTech) return;
        StartFeedbackSender();
        StartRoutine(ThankOnReturn());
    }

    void MakeTutorial()
    {
        if (tutorialController is null)
        {
            tutorialObject = Vu.Engine.InstantiateEnginePrefab(RateUsTutorialTemplate.Name);
            tutorialObject?.Show();
            tutorialController = tutorialObject?.GetAllInTree<VuRateUsTutorialController>().FirstOrDefault();
        }

        if (tutorialController is null) Log.Error(Tag + "Failed to initialize Tutorial Script. (this.tutorialScript==null)");
        else Trace("Init successful!\n(TutorialScript initialized too)\n\n");
    }

    /// <summary>Brings the stored model to the current schema, and saves it once.</summary>
    void LoadModel()
    {
        var model = Vu.Datastore.GetModel<VuRateUsDb>();
        while (model.VuRateUsDbDsVersion < VuRateUsAppDsVersion)
        {
            if (model.VuRateUsDbDsVersion != 0) model.VuRateUsDbDsVersion = 1;
            model.VuRateUsDbDsVersion++;
        }

        SaveModel();
        if (LogEnabled) VuUtil.ConvertObjectToXmlString<VuRateUsDb>(model, "VuRateUs Db", showDebugLog: true);
    }

    static void SaveModel() => Vu.Datastore.SaveModelToDisk<VuRateUsDb>();

    void CloseTutorialPopup()
    {
        if (onRateUsTutorialClosedDelegate is null) return;
        Trace(CallbackTag + "OnRateUsTutorialClosed called - Closed", tagged: false);
        onRateUsTutorialClosedDelegate();
    }

    void Trace(string line, bool tagged = true)
    {
        if (LogEnabled) Log.Info(tagged ? Tag + line : line);
    }
}
