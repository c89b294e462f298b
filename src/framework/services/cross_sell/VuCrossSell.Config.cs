/*
 * Pairs each promoted app's settings with its stored state in crossableCsApps, in the order of the
 * priority lines. LoadDb supplies the state, and LoadConfig or DownloadAndLoadConfig the document;
 * MergeDbAndConfig needs both and returns at once while either is missing. The list and the
 * selected app are read through db, which notices when the datastore has a different model and
 * merges again through MoveTo.
 */
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.CrossSell;

// The server's document, the stored state, and the merge of the two into the ordered list of promotable apps.
public sealed partial class VuCrossSell
{
    const string MockServerMark = "/mockserver";

    // A reply may be anything up to the web client's limit; the start of it tells what went wrong.
    const int MaxLoggedCharacters = 8000;

    // Taken from the datastore on each use. The debug panel's data reset puts a new model in the cache; the promoted
    // apps' states then move to that one, or their counts would go on in the old one and never reach the disk again.
    VuCrossSellDb? db
    {
        get
        {
            // Null until LoadDb has run, so the datastore is not asked before then.
            if (mergedDb is null) return null;
            var current = Vu.Datastore.GetModel<VuCrossSellDb>();
            if (!ReferenceEquals(current, mergedDb)) MoveTo(current);
            return current;
        }
    }

    List<CsApp>? crossableCsApps
    {
        // Reading db first lets a replaced model rebuild the list before it is returned.
        get => db is null ? null : m_crossableCsApps;
        set => m_crossableCsApps = value;
    }

    CsApp? selectedCsApp
    {
        get => db is null ? null : m_selectedCsApp;
        set => m_selectedCsApp = value;
    }

    void LoadDb() => Prepare(mergedDb = Vu.Datastore.GetModel<VuCrossSellDb>());

    void MoveTo(VuCrossSellDb model)
    {
        // mergedDb is set before the merge, because the merge reads db again: with the old
        // reference still there it would call MoveTo without end.
        Prepare(mergedDb = model);
        var selected = m_selectedCsApp?.appData.sku;
        MergeDbAndConfig();
        // The selection is found again by sku among the rebuilt pairs, as the old pair still
        // points at the old model's state. It becomes null when the app is no longer listed.
        m_selectedCsApp = m_crossableCsApps?.FirstOrDefault(app => app.appData.sku == selected);
    }

    static void Prepare(VuCrossSellDb model)
    {
        // A stored list that reads as nil, or holds a nil entry, is as good as none.
        model.appData = [.. model.appData?.OfType<CsAppData>() ?? []];
        while (model.dbCrossSellDsVersion < AppCrossSellDsVersion)
        {
            if (model.dbCrossSellDsVersion != 0) model.dbCrossSellDsVersion = 1;
            model.dbCrossSellDsVersion++;
            Vu.Datastore.SaveModelToDisk<VuCrossSellDb>();
        }
    }

    void LoadConfig()
    {
        if (App.Files.Exists(ConfigFilePath)) config = DeserializeXmlToConfig(App.Files.ReadText(ConfigFilePath));
        Trace(config is null
            ? "[VuCrossSell] LoadConfig :: Config file not downloaded yet. "
                + "Waiting for downloading to complete before re-loading."
            : $"[VuCrossSell] Config, Version: [ {config.configSource}-v{config.configVersion} ] "
                + "read from disk successfully!\n\n");
    }

    static VuCrossSellConfig? DeserializeXmlToConfig(string? xmlStr)
    {
        if (xmlStr is null) return null;
        if (ModelXml.TryRead(xmlStr, out VuCrossSellConfig? read, out var failure)) return read;
        Log.Error($"[VuCrossSell] :: DeserializeXmlToObject() - exception: {failure.StackTrace}\n\n"
            + $"Failed to serialize this xml:\n{FitForLog(xmlStr)}");
        return null;
    }

    void MergeDbAndConfig()
    {
        if (config is null || db is null) return;
        // Cleared first, so that a document without a usable priority list leaves null, not the
        // list of the document before it.
        crossableCsApps = null;
        if (DetermineSkuPriorityFromConfig() is not { } priority) return;

        crossableCsApps = [];
        // With the sample document and ourSku "zamblo", the priorities are zamblo, ledgefall,
        // wobbin, fenrow and brontle: zamblo is dropped as our own, the last three have no
        // settings, and ledgefall alone is added.
        foreach (var sku in priority.Where(sku => sku != ourSku))
        {
            if (GetAppConfigFromConfig(sku) is not { } settings)
            {
                TraceWarning($"[VuCrossSell] There's a sku [ {sku} ] in our priority list "
                    + "but without an AppConfig defined in xml, "
                    + "let's skip this sku.");
                continue;
            }

            crossableCsApps.Add(new CsApp(StateOf(sku, settings.rotationLimit), settings));
        }

        PerformAdRotationCheck();
        // Saved after the rotation check, so that new states, raised limits and any changes from
        // the check reach the disk together.
        Vu.Datastore.SaveModelToDisk<VuCrossSellDb>();
        var count = crossableCsApps.Count;
        if (count > 0) Trace($"[VuCrossSell] Config Loaded. \n[ {count} ] crossable apps available!\n\n");
    }

    // A rotation already granted is never taken back by a document that grants less.
    CsAppData StateOf(string sku, int rotationLimit)
    {
        if (GetAppDataFromDb(sku) is { } stored)
        {
            // With 10 stored and 5 in the document it stays 10; with 3 stored it rises to 5.
            stored.currentRotationLimit = Math.Max(stored.currentRotationLimit, rotationLimit);
            return stored;
        }

        var made = new CsAppData { sku = sku, currentRotationLimit = rotationLimit };
        // The same object goes into the model and the pair, so later changes through the pair are
        // saved with the model.
        db!.appData.Add(made);
        return made;
    }

    List<string>? DetermineSkuPriorityFromConfig()
    {
        if (config?.crossPriorities is not { } lines) return null;
        try
        {
            string? defaultValue = null, ownValue = null;
            foreach (var line in lines)
            {
                // "zamblo: zamblo, ledgefall" gives the key "zamblo" and the value
                // "zamblo,ledgefall". A line that is null, or has no colon or more than one, is
                // skipped; of two lines with the same key the later counts.
                if ((line ?? "").Replace(" ", "").Split(':') is not [var key, var value]) continue;
                (key, value) = (key.Trim(), value.Trim());
                if (key == DefaultPriorityKeyword) defaultValue = value;
                else if (string.Equals(key, ourSku, StringComparison.OrdinalIgnoreCase)) ownValue = value;
            }

            // A line for our own sku beats the default, in whatever order they stand.
            if ((ownValue ?? defaultValue) is not { } chosen)
            {
                Log.Error("[VuCrossSell] :: GetPriorityList() :: ERROR - "
                    + "Config file doesn't contain any priority list including "
                    + "wildcard *. Kindly check config file.");
                return null;
            }

            return [.. chosen.Split(',').Select(sku => sku.Trim())];
        }
        catch (Exception e)
        {
            Log.Error("[VuCrossSell] Exception caught: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// The first entry wins when a sku occurs twice, and nil entries are passed over.
    /// </summary>
    CsAppConfig? GetAppConfigFromConfig(string sku) =>
        config?.appConfigs?.FirstOrDefault(app => string.Equals(app?.sku, sku, StringComparison.OrdinalIgnoreCase));

    CsAppData? GetAppDataFromDb(string sku) =>
        db?.appData?.FirstOrDefault(app => string.Equals(app?.sku, sku, StringComparison.OrdinalIgnoreCase));

    // Compared as an age, not as a date sum: the server may send an age that no date can be added to, which then never
    // comes round.
    bool IsConfigTooOld() => App.Files.LastWriteTime(ConfigFilePath) is not { } written
        || (App.Clock.GetUtcNow() - written).TotalHours >= downloadConfigOnlyAfterXHours;

    /// <summary>
    /// Each early exit leaves config and the stored file as they were, and onLoaded is then not
    /// called.
    /// </summary>
    IEnumerable<Wait> DownloadAndLoadConfig(Action? onLoaded = null)
    {
        Trace("[VuCrossSell] :: DownloadAndLoadConfig () :: Downloading Config ... [ START ]");
        if (serverHost is null)
        {
            Log.Error("[VuCrossSell] :: DownloadAndLoadConfig () :: Downloading Config ... FAILED. ServerHost is null.");
            yield break;
        }

        // A host that holds the mock mark is itself the whole address; any other gets the path,
        // key and environment added.
        var url = serverHost.Contains(MockServerMark, StringComparison.Ordinal) ? serverHost
            : $"{serverHost}/api/get-config?key={CrossSellConfigKey}&environment={Uri.EscapeDataString(environment)}";
        Trace($"[VuCrossSell] Downloading config.\nURL=[ {url} ]\n\n");
        var request = App.Web.Get(url);
        yield return Wait.For(request);

        if (request.Error is not null)
        {
            TraceWarning($"[VuCrossSell] :: DownloadAndLoadConfig - {request.Error}");
            yield break;
        }

        // Parsed before anything is replaced, so a reply that is not a readable document cannot
        // overwrite the one held.
        if (DeserializeXmlToConfig(request.Text) is not { } downloaded)
        {
            TraceWarning("[VuCrossSell] :: DownloadAndLoadConfig() - Unable to deserialize cross sell config: \n\n"
                + FitForLog(request.Text));
            yield break;
        }

        config = downloaded;
        // The reply is stored as it came. The write also renews the file's time, from which
        // IsConfigTooOld counts the age.
        App.Files.WriteText(ConfigFilePath, request.Text);
        Trace("[VuCrossSell] :: Download Config from VuServer successful.\n");
        onLoaded?.Invoke();
    }

    public string _GenerateSampleCrossSellConfig()
    {
        var sample = new VuCrossSellConfig
        {
            appConfigs =
            [
                SampleApp("zamblo", "Zamblo Must Hop", "Zamblo Hop", "1000000003", "com.quenmarl.games.zamblo"),
                SampleApp("ledgefall", "Gritwheel", "Gritwheel", VuConstantTech.IOSAppId, VuConstantTech.AndroidPackageName),
            ],
            crossPriorities = ["*: zamblo, ledgefall, brontle", "zamblo: zamblo, ledgefall, wobbin, fenrow, brontle"],
        };
        var text = (VuUtil.ConvertObjectToXmlString<VuCrossSellConfig>(sample) ?? "")
            .Replace(" xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"", "")
            .Replace(" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"", "")
            .Replace("utf-16", "utf-8");
        Trace($"[VuCrossSell] :: GenerateSampleCrossSellConfig() :: sample xml:\n{text}\n\n\n");
        return text;
    }

    static CsAppConfig SampleApp(string sku, string title, string shortTitle, string storeId, string package) => new()
    {
        sku = sku,
        appTitle = title,
        shortAppTitle = shortTitle,
        itunesAppId = storeId,
        androidPackage = package,
        deepLinkScheme = package,
        rotationLimit = 5,
        fullAdPortraitUrl = $"{SampleFilesAddress}/{sku}_portrait.jpg",
        fullAdPortraitHash = "000001",
        fullAdLandscapeUrl = $"{SampleFilesAddress}/{sku}_landscape.jpg",
        fullAdLandscapeHash = "000001",
    };

    /// <summary>
    /// 8000 characters pass whole; 8001 are cut to 8000 and an ellipsis.
    /// </summary>
    static string FitForLog(string text) => text.Length <= MaxLoggedCharacters ? text : text[..MaxLoggedCharacters] + "…";

    static string SampleFilesAddress => VuConstantTech.VuServerHostName + "/files/cross_sell";
}
