using System.Text;

namespace Kadrel.Engine.Storage;

/// <summary>A file of lines that starts afresh when full, keeping one older file as <c>NAME.old</c>.</summary>
/// <param name="space">While it reports a full disk, lines are dropped: the room is kept for the next save.</param>
public sealed class BoundedFile(string path, int maxBytes, DiskSpace space)
{
    private readonly Lock _appending = new();

    /// <summary>Safe on any thread. False when the file system refused the line, or the disk is full.</summary>
    /// <param name="isLast">Nothing is saved after this line, so it may take the room kept for the next save.</param>
    public bool TryAppendLine(string line, bool isLast = false)
    {
        if (space.IsFull && !isLast)
        {
            return false;
        }

        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            lock (_appending)
            {
                MakeRoom(bytes.Length);
                File.AppendAllBytes(path, bytes);
            }

            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            space.OnFailedWrite(exception);
            return false;
        }
    }

    private void MakeRoom(int bytes)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            file.Directory?.Create();
        }
        else if (file.Length + bytes > maxBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }
    }
}
