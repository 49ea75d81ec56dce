namespace Vespers.Tests.Storage;

/// <summary>Something on disk that makes a save fail until it is removed.</summary>
public enum SaveObstacle
{
    DiskFull,
    FolderReplacedByFile,
    ReadOnlyFolder,
}
