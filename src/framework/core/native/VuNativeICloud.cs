namespace Gritwheel.Framework.Core.Native;

/// <summary>The other platform's cloud backup.</summary>
public interface IVuNativeICloud
{
    /// <summary>Whether the file is now left out of the backup.</summary>
    bool ExcludeFilePathFromICloudBackup(string filePath);
}

/// <summary>This platform has no such backup, so there is nothing to leave a file out of.</summary>
public sealed class VuNativeICloud : Singleton<VuNativeICloud>, IVuNativeICloud
{
    public bool ExcludeFilePathFromICloudBackup(string filePath) => false;
}
