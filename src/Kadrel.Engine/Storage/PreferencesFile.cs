using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Kadrel.Engine.Diagnostics;

namespace Kadrel.Engine.Storage;

/// <summary><c>preferences.json</c> and the good file before it, held by one copy of the game at a time.</summary>
internal sealed class PreferencesFile : IDisposable
{
    private const string Name = "preferences.json";

    /// <summary>Far above what the game writes; a larger file, or an endless one, is taken for damage.</summary>
    private const int MaxBytes = 64 << 20;

    private const int ChunkBytes = 1 << 16;

    private const string LockName = "kadrel.lock";

    // Whole seconds that every file system can hold, far from any time a lock file is really written.
    private static readonly DateTime EarliestStamp = new(1990, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private const int StampSeconds = 300_000_000;

    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly DataFolder _folder;
    private readonly string _current;
    private readonly string _previous;
    private readonly string _temporary;
    private FileStream _claim;
    private (Mark Current, Mark Previous) _seen;
    private bool _gaveUpPrevious;
    private bool _isTakenOver;

    private PreferencesFile(DataFolder folder)
    {
        _folder = folder;
        _current = folder.PathOf(Name);
        _previous = _current + ".previous";
        _temporary = _current + ".tmp";
        _claim = Claim(folder) ?? throw new DataFolderException($"Kadrel is already running on the data folder {folder.Root}.");
    }

    public static PreferencesFile Open(DataFolder folder, out OrderedDictionary<string, object> values)
    {
        PreferencesFile? file = null;
        try
        {
            file = new PreferencesFile(folder);
            values = file.Read();
            file._seen = file.LookAtSaves();
            return file;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            file?.Dispose();
            throw DataFolderException.Unusable(folder.Root, exception);
        }
    }

    /// <summary>Whether both copies were there and neither could be read, so that the game starts afresh.</summary>
    public bool IsLost { get; private set; }

    /// <returns>The size of the file written.</returns>
    /// <exception cref="FolderTakenException">Another copy of the game has the folder now; no write follows.</exception>
    public long Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        HoldFolder();
        try
        {
            var bytes = WriteTemporaryBesidePrevious(values);

            // The copy takes a while to reach the disk, and the folder may change hands meanwhile.
            HoldFolder();
            if (File.Exists(_current))
            {
                File.Replace(_temporary, _current, _previous);
            }
            else
            {
                File.Move(_temporary, _current);
            }

            _seen = LookAtSaves();
            return bytes;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception) && exception is not FolderTakenException)
        {
            // A half-written copy would keep the room that the next try needs.
            RemoveTemporary();
            throw;
        }
    }

    public void Dispose() => _claim.Dispose();

    /// <summary>
    /// The system lets go of the lock when the process ends, however it ends. Its file is stamped with a time of its
    /// own, which tells it from a lock that another copy made after this one's file was removed.
    /// </summary>
    /// <returns>Nothing when another copy holds the folder.</returns>
    private static FileStream? Claim(DataFolder folder)
    {
        FileStream claim;
        try
        {
            claim = new FileStream(folder.PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsLocked(exception))
        {
            return null;
        }

        try
        {
            File.SetLastWriteTimeUtc(claim.SafeFileHandle, EarliestStamp.AddSeconds(RandomNumberGenerator.GetInt32(StampSeconds)));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // Only the owner of a file may set its times; the time it was made tells the two locks apart nearly as well.
        }

        return claim;
    }

    /// <summary>
    /// The folder, or its lock file, may be removed while the game runs, and another copy may start there as a new
    /// player. The lock is taken again only while no other copy has it and no other copy's save is there.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy has the folder, or has saved there.</exception>
    private void HoldFolder()
    {
        if (_isTakenOver)
        {
            throw FolderTakenException.Of(_folder.Root);
        }

        var path = _folder.PathOf(LockName);
        if (File.Exists(path) && WrittenAt(() => File.GetLastWriteTimeUtc(path)) == WrittenAt(() => File.GetLastWriteTimeUtc(_claim.SafeFileHandle)))
        {
            return;
        }

        Directory.CreateDirectory(_folder.Root);
        var claim = Claim(_folder);
        if (claim is null || !IsOwn(Mark.Of(_current), _seen.Current) || !IsOwn(Mark.Of(_previous), _seen.Previous))
        {
            claim?.Dispose();
            _isTakenOver = true;
            Log.Error($"Another copy of Kadrel has taken the data folder {_folder.Root} over, and this one saves no more");
            throw FolderTakenException.Of(_folder.Root);
        }

        _claim.Dispose();
        _claim = claim;
        Log.Warning($"The lock of the data folder {_folder.Root} was gone, and was taken again");
    }

    /// <summary>A time beyond the calendar, where the system's clock may be set, reads as the calendar's last moment.</summary>
    private static DateTime WrittenAt(Func<DateTime> read)
    {
        try
        {
            return read();
        }
        catch (ArgumentOutOfRangeException)
        {
            return DateTime.MaxValue;
        }
    }

    /// <summary>A missing file is nobody's save.</summary>
    private static bool IsOwn(Mark now, Mark seen) => now == default || now == seen;

    private (Mark Current, Mark Previous) LookAtSaves() => (Mark.Of(_current), Mark.Of(_previous));

    private static bool IsLocked(IOException exception)
    {
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        return exception.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;
    }

    private OrderedDictionary<string, object> Read()
    {
        // With no copy and no write cut short, this is a first start.
        var isMissing = !File.Exists(_current);
        var hadCopy = !isMissing || File.Exists(_previous);
        if (!hadCopy && !File.Exists(_temporary))
        {
            return [];
        }

        List<string> unreadable = [];
        var current = ReadOrSetAside(_current, unreadable);
        if (current is not null && unreadable.Count == 0)
        {
            _folder.Space.OnRead(new FileInfo(_current).Length);
            return current;
        }

        // A value of the wrong kind costs only itself: the good file before this one may still hold it.
        var previous = ReadOrSetAside(_previous, []);
        if (isMissing && previous is not null)
        {
            Log.Warning($"{Name} is missing, so the game goes on from {Name}.previous");
        }

        IsLost = hadCopy && current is null && previous is null;
        var values = current ?? previous ?? [];
        foreach (var key in unreadable)
        {
            if (previous?.GetValueOrDefault(key) is { } older)
            {
                values[key] = older;
            }
        }

        // Not by Write, which would make the damaged file the previous one.
        _folder.Space.OnRead(WriteTemporary(values));
        File.Move(_temporary, _current, overwrite: true);
        return values;
    }

    /// <param name="unreadable">Receives the keys whose values are neither integers nor strings, and were left out.</param>
    private OrderedDictionary<string, object>? ReadOrSetAside(string path, List<string> unreadable)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var name = Path.GetFileName(path);
        var (content, isWhole) = ReadAtMost(path, MaxBytes);
        if (!isWhole)
        {
            MoveAside(path, $"{name} is larger than {MaxBytes} bytes and was set aside");
            return null;
        }

        try
        {
            var values = Parse(Decode(content), unreadable);
            if (unreadable.Count > 0)
            {
                SetAside(name, content, $"{name} has values that are neither integers nor strings, which were set aside: {string.Join(", ", unreadable)}");
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            SetAside(name, content, $"{name} is damaged and was set aside: {exception.Message}", exception);
            return null;
        }
    }

    /// <returns>The whole file, or nothing and false past the limit: a device or a pipe may never end.</returns>
    private static (byte[] Content, bool IsWhole) ReadAtMost(string path, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        if (stream.CanSeek && stream.Length > maxBytes)
        {
            return ([], false);
        }

        using var content = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (content.Length + read > maxBytes)
            {
                return ([], false);
            }

            content.Write(chunk, 0, read);
        }

        return (content.ToArray(), true);
    }

    /// <summary>As the file would be read whole: a byte order mark says how it is encoded.</summary>
    private static string Decode(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private void SetAside(string name, byte[] content, string report, Exception? cause = null)
    {
        if (!_folder.SetAside(name, content))
        {
            throw new IOException($"{name} is damaged and cannot be set aside.", cause);
        }

        Log.Error(report);
    }

    /// <summary>Too large to be copied, the file itself goes.</summary>
    private void MoveAside(string path, string report)
    {
        var name = Path.GetFileName(path);
        if (!_folder.MoveAside(name, path))
        {
            throw new IOException($"{name} is damaged and cannot be set aside.");
        }

        Log.Error(report);
    }

    private static OrderedDictionary<string, object> Parse(string text, List<string> unreadable)
    {
        using var document = JsonDocument.Parse(text);
        OrderedDictionary<string, object> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var value = member.Value;
            if (value.ValueKind == JsonValueKind.String)
            {
                values[member.Name] = value.GetString()!;
            }
            else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
            {
                values[member.Name] = number;
            }
            else
            {
                unreadable.Add(member.Name);
            }
        }

        return values;
    }

    /// <summary>With no room for the copy beside the previous file, the previous file goes: the newest progress is the one to keep.</summary>
    private long WriteTemporaryBesidePrevious(IEnumerable<KeyValuePair<string, object>> values)
    {
        try
        {
            return WriteTemporary(values);
        }
        catch (IOException exception) when (DiskSpace.IsFullDisk(exception) && File.Exists(_previous))
        {
            RemoveTemporary();
            File.Delete(_previous);
            if (!_gaveUpPrevious)
            {
                Log.Warning($"No room for a new {Name} beside {Name}.previous, which was given up");
                _gaveUpPrevious = true;
            }

            return WriteTemporary(values);
        }
    }

    /// <summary>A link there stands for a file that the game did not make, and stays.</summary>
    private void RemoveTemporary()
    {
        try
        {
            var file = new FileInfo(_temporary);
            if (file.Exists && file.LinkTarget is null)
            {
                file.Delete();
            }
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // The next try writes over it.
        }
    }

    private long WriteTemporary(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var stream = File.Create(_temporary);
        using var writer = new Utf8JsonWriter(stream, Layout);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
            {
                writer.WriteNumber(key, number);
            }
            else
            {
                writer.WriteString(key, (string)value);
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        stream.Flush(flushToDisk: true);
        return stream.Length;
    }

    /// <summary>What a file looked like, enough to tell when something else has written it.</summary>
    private readonly record struct Mark(long Length, DateTime Written)
    {
        /// <summary>The default for a missing file.</summary>
        public static Mark Of(string path)
        {
            var file = new FileInfo(path);
            return file.Exists ? new Mark(file.Length, WrittenAt(() => file.LastWriteTimeUtc)) : default;
        }
    }
}
