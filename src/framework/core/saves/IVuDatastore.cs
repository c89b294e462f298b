namespace Gritwheel.Framework.Core.Saves;

/// <summary>Keeps plain data models on the device, one XML file for each type. Failures are logged, never thrown.</summary>
public interface IVuDatastore
{
    bool LogEnabled { get; set; }

    /// <summary>The save record.</summary>
    GameDb db { get; }

    void Init();

    /// <summary>The one shared instance: from the cache, else its file, else the last good copy, else new.</summary>
    T GetModel<T>() where T : class, new();

    /// <summary>Does nothing when no such model is cached.</summary>
    void SaveModelToDisk<T>();

    void SaveAllModelsToDisk();

    /// <summary>Saves the save record and the app-time statistics.</summary>
    void SaveDbToDisk();

    /// <summary>Null when there is no file.</summary>
    string? ReadModelFromDiskAsXmlString<T>();

    /// <summary>Null when there are no files.</summary>
    string? _ReadAllModelsFromDiskAsXmlString();

    /// <summary>Deletes every preference too.</summary>
    void DeleteAllModelsFromDisk();

    void DeleteModelFromDisk<T>();
}
