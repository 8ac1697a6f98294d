/*
 * Keeps player data in the engine's preferences as integers and strings. Flags are stored as 1 or
 * 0, and a whole record as one JSON string under one key, so writing a record replaces all of its
 * former text. The overloads that take a serializer do the work for the interface's own record
 * methods.
 */
using Kadrel.Engine.Storage;
using Kadrel.Toolkit.Text;

namespace Kadrel.Toolkit.Saving;

public sealed class PrefsStorageProvider(Preferences preferences) : IKeyValueStorageProvider
{
    private const int INVALID_INT_VALUE = -1;

    private readonly EngineJsonSerializer _engineJsonSerializer = new();

    /// <summary>
    /// A missing key reads as -1 and so as false, just as a stored 0 does.
    /// </summary>
    public bool GetKeyAsBool(string keyIsSetup) => GetKey(keyIsSetup, INVALID_INT_VALUE) > 0;

    public void SetKeyAsBool(string keyName) => SetKeyAsBool(keyName, true);

    public void SetKeyAsBool(string keyName, bool param) => SetKey(keyName, param ? 1 : 0);

    public int GetKey(string keyName, int defaultParam) => preferences.GetInt(keyName, defaultParam);

    public void SetKey(string keyName, int param) => preferences.SetInt(keyName, param);

    public string GetKey(string keyName, string? defaultParam) => preferences.GetString(keyName, defaultParam ?? "");

    /// <summary>
    /// Null is stored as an empty text, which GetEntityKey takes for no record.
    /// </summary>
    public void SetKey(string keyName, string? param) => preferences.SetString(keyName, param ?? "");

    public void DeleteKey(string keyName) => preferences.DeleteKey(keyName);

    public bool KeyExist(string keyName) => preferences.HasKey(keyName);

    public void SetEntityKey<T>(string key, T entity)
        where T : notnull => SetEntityKey(key, entity, _engineJsonSerializer);

    public void SetEntityKey<T>(string key, T entity, IJsonSerializer serializer)
        where T : notnull => SetKey(key, serializer.ToJson(entity, prettyPrint: false));

    public T? GetEntityKey<T>(string key, out IReadOnlyList<string> unreadable) =>
        GetEntityKey<T>(key, _engineJsonSerializer, out unreadable);

    public T? GetEntityKey<T>(string key, IJsonSerializer serializer, out IReadOnlyList<string> unreadable)
    {
        var text = GetKey(key, "");
        unreadable = [];
        // Blank text never reaches the serializer and leaves the list empty; an exception from the
        // serializer goes on to the caller.
        return text.IsValidString() ? serializer.FromJson<T>(text, out unreadable) : default;
    }

    public void SetAside(string keyName) => preferences.SetAside(keyName);
}
