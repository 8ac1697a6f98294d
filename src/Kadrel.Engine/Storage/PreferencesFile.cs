using System.Text.Encodings.Web;
using System.Text.Json;
using Kadrel.Engine.Diagnostics;

namespace Kadrel.Engine.Storage;

/// <summary><c>preferences.json</c> and the good file before it, held by one copy of the game at a time.</summary>
internal sealed class PreferencesFile : IDisposable
{
    private const string Name = "preferences.json";

    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly DataFolder _folder;
    private readonly FileStream _claim;
    private readonly string _current;
    private readonly string _previous;
    private readonly string _temporary;

    private PreferencesFile(DataFolder folder)
    {
        _folder = folder;
        _current = folder.PathOf(Name);
        _previous = _current + ".previous";
        _temporary = _current + ".tmp";
        _claim = Claim(folder);
    }

    public static PreferencesFile Open(DataFolder folder, out OrderedDictionary<string, object> values)
    {
        PreferencesFile? file = null;
        try
        {
            file = new PreferencesFile(folder);
            values = file.Read();
            return file;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            file?.Dispose();
            throw DataFolderException.Unusable(folder.Root, exception);
        }
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        WriteTemporary(values);
        if (File.Exists(_current))
        {
            File.Replace(_temporary, _current, _previous);
        }
        else
        {
            File.Move(_temporary, _current);
        }
    }

    public void Dispose() => _claim.Dispose();

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream Claim(DataFolder folder)
    {
        var path = folder.PathOf("kadrel.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsLocked(exception))
        {
            throw new DataFolderException($"Kadrel is already running on the data folder {folder.Root}.", exception);
        }
    }

    private static bool IsLocked(IOException exception)
    {
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        return exception.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;
    }

    private OrderedDictionary<string, object> Read()
    {
        // With no write cut short, a missing file is a first start or a deliberate reset.
        if (!File.Exists(_current) && !File.Exists(_temporary))
        {
            return [];
        }

        if (ReadOrSetAside(_current) is { } values)
        {
            return values;
        }

        // Not by Write, which would make the damaged file the previous one.
        values = ReadOrSetAside(_previous) ?? [];
        WriteTemporary(values);
        File.Move(_temporary, _current, overwrite: true);
        return values;
    }

    private OrderedDictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            var name = Path.GetFileName(path);
            if (!_folder.SetAside(name, File.ReadAllBytes(path)))
            {
                throw new IOException($"{name} is damaged and cannot be set aside.", exception);
            }

            Log.Error($"{name} is damaged and was set aside: {exception.Message}");
            return null;
        }
    }

    private static OrderedDictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        OrderedDictionary<string, object> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var value = member.Value;
            values[member.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
        }

        return values;
    }

    private void WriteTemporary(IEnumerable<KeyValuePair<string, object>> values)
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
    }
}
