namespace Tidecall.Platform.Storage;

/// <summary>What the player has to be told about the save file.</summary>
public enum SaveNotice
{
    /// <summary>The file was damaged or gone, and the last good copy took its place.</summary>
    RestoredFromBackup,

    /// <summary>The file was damaged and there was no good copy.</summary>
    StartedAfresh,

    /// <summary>The disk refused a write. The changes are kept in memory and tried again.</summary>
    WriteFailed,
}
