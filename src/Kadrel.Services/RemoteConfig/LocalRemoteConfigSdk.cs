/*
 * Serves remote config values from a local file, with answers arriving on a later frame. Fetch
 * reads the file into _fetched, Activate puts that in force as _active, and GetValue looks there
 * first and then in the defaults.
 */
using System.Text.Json;
using Kadrel.Engine.Storage;
using Kadrel.Services.Local;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.RemoteConfig;

/// <summary>Fetches from a hand-written file in the data folder: one flat JSON object.</summary>
public sealed class LocalRemoteConfigSdk(LocalSdkHost host, DataFolder folder)
    : LocalSdk(host, SdkName.RemoteConfig), IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public void Fetch(Action<FirebaseFetchInfo> onAnswered) => Answer(() => onAnswered(
        !IsFailing && TryReadFile() ? new(FetchStatus.Success) : new(FetchStatus.Failure, FetchFailureReason.Error)));

    public void Activate(Action onActivated) => Answer(() =>
    {
        // Each read builds a new dictionary, so a later fetch leaves the active values alone until
        // the next Activate.
        _active = _fetched;
        onActivated();
    });

    public string GetValue(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    private bool TryReadFile()
    {
        var path = folder.PathOf(FileName);
        if (!File.Exists(path))
        {
            // No file counts as a success with nothing new, which leaves the defaults in force on
            // a first fetch.
            return true;
        }

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
                ?? throw new JsonException("Expected an object.");
            // Values become text: 3 gives "3", and true gives "True". A null gives the empty text,
            // which GetValue returns instead of the default. A file that fails to parse never gets
            // here, so the earlier values stay.
            _fetched = values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
            return true;
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            ProjectLogger.LogWarning($"Cannot read {path}: {exception.Message}");
            return false;
        }
    }
}
