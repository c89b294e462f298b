using System.Diagnostics;
using Gritwheel.Framework.Core.Stats;

namespace Gritwheel.Framework.Core.Saves;

/// <summary>The cache of data models, which their users change in place, and the files behind it.</summary>
public sealed partial class VuDatastore : Singleton<VuDatastore>, IVuDatastore
{
    public const string DsDirectory = "/Datastores";
    public const string DsFilepathFormat = DsDirectory + "/{0}.xml";

    readonly OrderedDictionary<string, object> datamodels = [];
    readonly Dictionary<string, GuardedFile> modelFiles = [];

    // The last write of each model's file that was asked for, which its load waits for: not those of the other models.
    readonly Dictionary<string, Task> lastWrites = [];

    public bool LogEnabled { get; set; }

    public GameDb db => GetModel<GameDb>();

    /// <summary>Whether the save record was found damaged when it was loaded, and what took its place.</summary>
    public Recovery SaveRecovery => FileOf(nameof(GameDb)).Recovery;

    public void Init()
    {
        if (LogEnabled) Log.Info("VuDatastore :: Init() Successful!\n");
    }

    public T GetModel<T>() where T : class, new() =>
        datamodels.TryGetValue(typeof(T).Name, out var model) ? (T)model : LoadModelFromDisk<T>();

    public void SaveModelToDisk<T>()
    {
        if (datamodels.TryGetValue(typeof(T).Name, out var model)) SaveModelToDisk(model);
    }

    /// <summary>The files are written on their own thread; a read, a delete or the pause waits for them.</summary>
    public void SaveAllModelsToDisk()
    {
        foreach (var model in datamodels.Values) SaveModelToDisk(model);
    }

    public void SaveDbToDisk()
    {
        SaveModelToDisk(db);
        SaveModelToDisk<VuStatsDb>();
    }

    public string? ReadModelFromDiskAsXmlString<T>()
    {
        App.Writes.Finish();
        return App.Files.ReadText(PathOf(typeof(T).Name));
    }

    public void DeleteAllModelsFromDisk()
    {
        App.Writes.Finish();
        GuardedFile.DeleteFolder(App.Files, DsDirectory);
        datamodels.Clear();
        App.Preferences.DeleteAll();
    }

    public void DeleteModelFromDisk<T>()
    {
        App.Writes.Finish();
        FileOf(typeof(T).Name).Delete();
        datamodels.Remove(typeof(T).Name);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) return;
        SaveAllModelsToDisk();
        App.Writes.Finish();
        ReportDiskUse();
    }

    T LoadModelFromDisk<T>() where T : class, new()
    {
        var name = typeof(T).Name;
        var started = Stopwatch.GetTimestamp();
        if (lastWrites.Remove(name, out var written)) written.Wait();
        var model = FileOf(name).Load(Parse<T>) ?? CreateModel<T>();
        datamodels[name] = model;
        NoteDiskAccess(started, name, isWrite: false);
        return model;
    }

    void SaveModelToDisk(object? datamodel)
    {
        if (datamodel is null)
        {
            if (LogEnabled) Log.Info("[VuDatastore] SaveDataModelToDisk() - datamodel is null");
            return;
        }

        var name = datamodel.GetType().Name;
        var started = Stopwatch.GetTimestamp();
        var file = FileOf(name);

        // A copy made as it stands now is made into text on the writer's thread, which takes the frame milliseconds.
        if (ModelCopy.TryCopy(datamodel, out var copy))
        {
            var logSink = App.Setup.LogSink;
            lastWrites[name] = App.Writes.Add(() =>
            {
                if (Serialize(copy, nameof(SaveModelToDisk), line => logSink(LogLevel.Error, line)) is { } text) NoteSave(file.Save(text));
            });
        }
        else if (Serialize(datamodel, nameof(SaveModelToDisk), Log.Error) is { } xml)
        {
            lastWrites[name] = App.Writes.Add(() => NoteSave(file.Save(xml)));
        }

        NoteDiskAccess(started, name, isWrite: true);
    }

    GuardedFile FileOf(string modelName)
    {
        if (!modelFiles.TryGetValue(modelName, out var file))
            modelFiles[modelName] = file = new GuardedFile(App.Files, PathOf(modelName));
        return file;
    }

    static string PathOf(string modelName) => string.Format(DsFilepathFormat, modelName);

    static T CreateModel<T>() where T : class, new()
    {
        var model = new T();
        // A trial run, so that a developer hears of a model that cannot be saved before its first save.
        if (VuConstant.IsDebug) Serialize(model, nameof(LoadModelFromDisk), Log.Error);
        return model;
    }

    static T? Parse<T>(string xml) where T : class
    {
        var failure = ModelXml.TryRead(xml, out T? model, out var unreadable) ? (model as IKeptInRange)?.KeepInRange() : unreadable.Message;
        if (failure is null) return model;
        Log.Error("Failed to deserialize DB. Probably db XML contains type that cannot be cast to type in Model.\n"
            + $"Check if you have changed your data type for your db schema. Error:\n{failure} ({typeof(T).Name})");
        return null;
    }

    static string? Serialize(object model, string operation, Action<string> logError)
    {
        try
        {
            return ModelXml.Write(model, model.GetType());
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException)
        {
            logError($"[VuDatastore] {operation}() :: Unable to serialize model [ {model.GetType().Name} ], error={e.Message}");
            return null;
        }
    }
}
