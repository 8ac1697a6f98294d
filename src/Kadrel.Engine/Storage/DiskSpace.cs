namespace Kadrel.Engine.Storage;

/// <summary>
/// Whether the disk of the data folder has run out of room. While it has, the log and the journals add nothing, so
/// that the room the next save of the preferences needs for its temporary copy goes to that save. Safe on any thread.
/// </summary>
public sealed class DiskSpace
{
    private volatile bool _isFull;

    public bool IsFull => _isFull;

    /// <summary>Whether a write failed for want of room, as opposed to rights or a lock.</summary>
    public static bool IsFullDisk(Exception exception)
    {
        const int NoSpace = 28;
        const int LinuxQuota = 122;
        const int MacQuota = 69;
        const int WindowsDiskFull = unchecked((int)0x80070070);
        const int WindowsHandleDiskFull = unchecked((int)0x80070027);
        var quota = OperatingSystem.IsMacOS() ? MacQuota : LinuxQuota;
        return exception is IOException { HResult: var code }
            && (code is NoSpace or WindowsDiskFull or WindowsHandleDiskFull || code == quota);
    }

    /// <summary>Raises the signal if the write failed for want of room.</summary>
    internal void OnFailedWrite(Exception exception)
    {
        if (IsFullDisk(exception))
        {
            _isFull = true;
        }
    }

    /// <summary>A save has landed, so the room was found.</summary>
    internal void OnSaved() => _isFull = false;
}
