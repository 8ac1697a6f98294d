namespace Kadrel.Engine.Storage;

/// <summary>Why the preferences cannot reach the disk, in words a player can act on.</summary>
public enum SaveFailure
{
    /// <summary>The last save landed.</summary>
    None,

    /// <summary>The disk, or the user's share of it, is full.</summary>
    NoRoom,

    /// <summary>The file, the folder or the whole disk is closed to writing.</summary>
    NoPermission,

    /// <summary>Anything else the file system turns down, such as a failing disk.</summary>
    Refused,

    /// <summary>Another copy of the game has taken the folder over, and this one saves there no more.</summary>
    TakenOver,
}

internal static class SaveFailures
{
    public static SaveFailure Of(Exception exception)
    {
        const int ReadOnlyFileSystem = 30;
        const int WindowsWriteProtected = unchecked((int)0x80070013);
        return exception switch
        {
            FolderTakenException => SaveFailure.TakenOver,
            _ when DiskSpace.IsFullDisk(exception) => SaveFailure.NoRoom,
            UnauthorizedAccessException => SaveFailure.NoPermission,
            IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } => SaveFailure.NoPermission,
            _ => SaveFailure.Refused,
        };
    }
}
