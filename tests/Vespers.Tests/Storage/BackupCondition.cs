namespace Vespers.Tests.Storage;

/// <summary>What the backup beside a damaged settings file looks like.</summary>
public enum BackupCondition
{
    Good,
    Missing,
    Damaged,
}
