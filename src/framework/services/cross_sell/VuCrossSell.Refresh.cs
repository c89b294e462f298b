/*
 * StartRefresh launches a routine: the full refresh when the document is too old or the
 * environment is staging, else the short one. The full refresh downloads the document, merges it
 * with the stored state and goes on to the short one. The short one marks installed apps, then
 * downloads the pictures whose version tag differs from the stored tag. StorePicture checks and
 * writes each picture and makes its app ready to serve. The routines pause at web requests, so
 * state may change between their steps.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Services.CrossSell;

// Keeps the document, the pictures and the installed apps current.
// One refresh runs at a time; one asked for meanwhile is dropped.
public sealed partial class VuCrossSell
{
    Routine? refreshRoutine;

    /// <summary>Held while a refresh runs, and let go however it ends, also when it is stopped or fails.</summary>
    bool AppResumeCoroutineLock => refreshRoutine is { IsRunning: true };

    void StartRefresh()
    {
        if (Vu.Remote.Config.InReview)
        {
            Trace("[VuCrossSell] OnAppResumeCoroutine FAILED because InReview=TRUE. "
                + "Turn off InReview in RemoteConfig to receive VuCrossSell ads.");
            return;
        }

        if (!initCompleted || AppResumeCoroutineLock) return;
        refreshRoutine = StartRoutine(OnAppResumeCoroutine());
    }

    IEnumerable<Wait> OnAppResumeCoroutine() =>
        IsConfigTooOld() || environment == EnvironmentStaging ? FullRefresh() : ShortRefresh();

    /// <param name="onLoaded">Called when a document was downloaded and taken on.</param>
    IEnumerable<Wait> FullRefresh(Action? onLoaded = null)
    {
        foreach (var wait in DownloadAndLoadConfig(onLoaded)) yield return wait;
        // Runs after a failed download too, on the document already held; with none held the merge
        // returns at once.
        Guarded(MergeDbAndConfig);
        foreach (var wait in ShortRefresh()) yield return wait;
    }

    IEnumerable<Wait> ShortRefresh()
    {
        // Comes first, because an app marked installed here gets no picture downloaded below.
        CheckDeviceInstalledApps();
        foreach (var wait in DownloadAdImagesIfNeeded()) yield return wait;
    }

    IEnumerable<Wait> DownloadAdImagesIfNeeded()
    {
        if (crossableCsApps is not { Count: > 0 } apps)
        {
            Trace("[VuCrossSell] No priority found in config or Config is not downloaded yet.\nSkip Download Image routine.");
            yield break;
        }

        Guarded(CreateFolderIfMissing);
        var downloaded = 0;
        // Walks a copy, so that a change to the list during a wait cannot break the loop.
        foreach (var app in apps.ToList())
        {
            if (PictureToDownload(app) is not var (url, tag)) continue;
            Trace($"[VuCrossSell] :: DownloadAdImagesIfNeeded () :: Downloading [ {url} ]...");
            var request = App.Web.Get(url);
            yield return Wait.For(request);

            // After an error the stored tag is unchanged, so the picture is still due at a later
            // refresh.
            if (request.Error is not null) TraceWarning($"[VuCrossSell] :: DownloadAdImagesIfNeeded() - {request.Error}");
            else if (StorePicture(app.appData, request, tag)) downloaded++;
        }

        Trace($"[VuCrossSell] :: Download Images rountine completed! Downloaded [ {downloaded} ] images.\n");
    }

    /// <summary>The address and version tag of the app's picture for this orientation; null when none is due.</summary>
    (string Url, string Tag)? PictureToDownload(CsApp app)
    {
        // Both address and tag must be there. A stored tag "000001" and the same one in the
        // document mean nothing is due; a different tag makes the picture due, unless the app is
        // installed.
        var settings = app.appConfig;
        var (url, tag) = VuConstantTech.isPortrait
            ? (settings.fullAdPortraitUrl, settings.fullAdPortraitHash)
            : (settings.fullAdLandscapeUrl, settings.fullAdLandscapeHash);
        if (string.IsNullOrEmpty(url))
        {
            TraceWarning($"[VuCrossSell] :: DownloadAdImagesIfNeeded() - imageUrl of [ {settings.sku} ] is empty in config.\n"
                + "Verify VuServer cross sell config.");
        }
        else if (string.IsNullOrEmpty(tag))
        {
            TraceWarning($"[VuCrossSell] :: DownloadAdImagesIfNeeded() - imageHash of [ {settings.sku} ] is empty in config.\n"
                + "Verify VuServer cross sell config.");
        }
        else if (app.appData.fullAdHash != tag && app.appData.status != CsAppStatus.Installed) return (url, tag);
        return null;
    }

    bool StorePicture(CsAppData state, WebRequest request, string tag)
    {
        try
        {
            // Meanwhile the player may have installed the app, and then it keeps no picture.
            if (state.status == CsAppStatus.Installed) return false;
            // Decoded as a test: bytes that are no picture are not written, and the previous
            // picture and tag stay.
            if (Texture.Decode(request.Bytes) is null)
            {
                TraceWarning($"[VuCrossSell] :: DownloadAdImagesIfNeeded() - [ {request.Url} ] is not a picture.");
                return false;
            }

            // For the sku "zamblo" and an address ending in zamblo_portrait.jpg the name is
            // "zamblo-zamblo_portrait.jpg". Names made this way pass IsOurs, so PathOfPicture
            // gives a path and not null.
            var file = CrossSellFileName.For(state.sku, request.Url);
            if (!App.Files.Write(PathOfPicture(file)!, request.Bytes))
            {
                Log.Error($"[VuCrossSell] Exception caught: the picture [ {file} ] could not be written.");
                return false;
            }

            (state.fullAdHash, state.fullAdFilename, state.status) = (tag, file, CsAppStatus.ReadyToServe);
            // Half a kilobyte rounds up: 2560 bytes are logged as 3 kb.
            Trace($"[VuCrossSell] Image [ {request.Url} ] downloaded successfully. "
                + $"File size = {Math.Round(request.Bytes.Length / 1024.0, MidpointRounding.AwayFromZero)} kb");
            return true;
        }
        catch (Exception e)
        {
            Log.Error("[VuCrossSell] Exception caught: " + e.Message);
            return false;
        }
    }

    void CheckDeviceInstalledApps() => Guarded(() =>
    {
        // Starts from null at each check, so the callback gets just the apps found in this one.
        newInstallCsApps = null;
        if (crossableCsApps is null) return;
        // An app already marked installed is passed over, so it is not reported again.
        foreach (var app in crossableCsApps.Where(app => app.appData.status != CsAppStatus.Installed))
        {
            if (!IsAppInstalled(app.appConfig)) continue;
            var state = app.appData;
            state.status = CsAppStatus.Installed;
            // Deleted before the name is cleared, because PictureOf finds the file by that name.
            if (PictureOf(state) is { } picture) App.Files.Delete(picture);
            (state.fullAdFilename, state.fullAdHash) = ("", "");
            (newInstallCsApps ??= []).Add(app);
        }

        PerformAdRotationCheck();
        if (newInstallCsApps is not { Count: > 0 } installed || onAppInstalledDelegate is null) return;
        Trace($"<<<<< [CALLBACK VuCrossSell] OnCrossSellAppInstalled() :: Number of Apps Installed = {installed.Count}");
        onAppInstalledDelegate(installed);
    });

    static bool IsAppInstalled(CsAppConfig settings) =>
        VuNativeDeepLink.Instance.DetectApp(settings.deepLinkScheme, settings.androidPackage);

    /// <summary>The stored picture's path when the file is there. A stored name that is not one of ours counts as none.</summary>
    string? PictureOf(CsAppData state) =>
        PathOfPicture(state.fullAdFilename) is { } path && App.Files.Exists(path) ? path : null;

    /// <summary>
    /// A stored name such as "a/b.png" does not match the pattern and gives null, so no path is
    /// built from it.
    /// </summary>
    static string? PathOfPicture(string? file) =>
        CrossSellFileName.IsOurs(file) ? $"{CrossSellFolderPath}/{file}" : null;
}
