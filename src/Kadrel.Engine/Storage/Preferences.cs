using System.Text;

namespace Kadrel.Engine.Storage;

/// <summary>
/// Ints and strings kept across runs. The changes of one frame reach the disk together or not at all.
/// Main thread only.
/// </summary>
public sealed class Preferences : IDisposable
{
    private readonly DataFolder _folder;
    private readonly PreferencesFile _file;
    private readonly PreferencesWriter _writer;
    private readonly OrderedDictionary<string, object> _values;
    private bool _changed;
    private SaveFailure _told;

    /// <exception cref="DataFolderException">The folder is unusable, or another copy of the game has it.</exception>
    public Preferences(DataFolder folder)
    {
        _folder = folder;
        _file = PreferencesFile.Open(folder, out _values);
        _writer = new PreferencesWriter(_file, folder.Space);
    }

    /// <summary>
    /// Raised on the main thread, between frames, when saves begin to fail and when one lands again, with
    /// <see cref="SaveFailure.None"/>. A run of failures is told of once, however its reason changes, but for the
    /// folder taken over by another copy, after which no save lands again.
    /// </summary>
    public event Action<SaveFailure>? SavingChanged;

    /// <summary>Whether the saved progress was there and could not be read, so that the game started afresh.</summary>
    public bool IsLost => _file.IsLost;

    /// <summary>Why the last save failed, or <see cref="SaveFailure.None"/> once one has landed.</summary>
    public SaveFailure Failure => _writer.Failure;

    /// <summary>Whether every change of a finished frame has reached the disk.</summary>
    public bool IsSaved => !_changed && _writer.IsSaved;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    /// <summary>Copies a text that proved unreadable into the data folder, before something overwrites it.</summary>
    public void SetAside(string key) => _folder.SetAside(key, Encoding.UTF8.GetBytes(GetString(key)));

    /// <summary>
    /// Hands this frame's changes to the background writer, and tells whether saves land. The host calls it between
    /// frames.
    /// </summary>
    public void EndFrame()
    {
        PostChanges();
        var failure = _writer.Failure;
        if ((failure == SaveFailure.None) != (_told == SaveFailure.None)
            || (failure == SaveFailure.TakenOver && _told != SaveFailure.TakenOver))
        {
            _told = failure;
            SavingChanged?.Invoke(failure);
        }
    }

    /// <summary>Writes every change now. A failure is logged, and retried in the background.</summary>
    public void Flush()
    {
        EndFrame();
        _writer.WritePending();
    }

    public void Dispose()
    {
        PostChanges();
        _writer.Dispose();
        _file.Dispose();
    }

    private void PostChanges()
    {
        if (_changed)
        {
            _changed = false;
            _writer.Post([.. _values]);
        }
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(_values.GetValueOrDefault(key)))
        {
            _values[key] = value;
            _changed = true;
        }
    }
}
