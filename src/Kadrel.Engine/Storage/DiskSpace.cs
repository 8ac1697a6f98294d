namespace Kadrel.Engine.Storage;

/// <summary>
/// Whether the disk of the data folder has room to spare. While it has not, the log and the journals add nothing, so
/// that the room the next save of the preferences needs for its temporary copy goes to that save. Safe on any thread.
/// </summary>
public sealed class DiskSpace
{
    /// <summary>A save may grow between two writes, and the log and the journals write between two saves.</summary>
    private const int SavesKeptFree = 4;

    /// <summary>A new player's first saves are far smaller than the ones that follow within minutes.</summary>
    private const long SmallestSave = 16 << 10;

    private readonly DriveInfo? _drive;
    private volatile bool _isFull;
    private long _saveBytes;

    /// <param name="root">A folder on the disk to watch, or nothing to watch only for failed writes.</param>
    public DiskSpace(string? root = null)
    {
        try
        {
            _drive = root is null ? null : new DriveInfo(root);
        }
        catch (ArgumentException)
        {
            _drive = null;
        }
    }

    /// <summary>A write has failed for want of room, or less is free than a few saves of the preferences take.</summary>
    public bool IsFull => _isFull || FreeBytes() < SavesKeptFree * Math.Max(Interlocked.Read(ref _saveBytes), SmallestSave);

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

    /// <summary>A save of this many bytes has landed, so the room was found.</summary>
    internal void OnSaved(long bytes)
    {
        Interlocked.Exchange(ref _saveBytes, bytes);
        _isFull = false;
    }

    /// <summary>Before the first save of a run, the file read at the start tells what a save takes.</summary>
    internal void OnRead(long bytes) => Interlocked.Exchange(ref _saveBytes, bytes);

    /// <summary>As much as a disk that cannot say is taken to have.</summary>
    private long FreeBytes()
    {
        try
        {
            return _drive?.AvailableFreeSpace ?? long.MaxValue;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return long.MaxValue;
        }
    }
}
