namespace Kadrel.Toolkit.Saving;

/// <summary>The one store of all player data.</summary>
public interface IKeyValueStorageProvider
{
    bool GetKeyAsBool(string keyIsSetup);

    void SetKeyAsBool(string keyName);

    void SetKeyAsBool(string keyName, bool param);

    int GetKey(string keyName, int defaultParam);

    void SetKey(string keyName, int param);

    string GetKey(string keyName, string? defaultParam);

    void SetKey(string keyName, string? param);

    void DeleteKey(string keyName);

    bool KeyExist(string keyName);

    void SetEntityKey<T>(string key, T entity)
        where T : notnull;

    /// <param name="unreadable">The paths of the members that could not be read, and were taken as absent.</param>
    T? GetEntityKey<T>(string key, out IReadOnlyList<string> unreadable);

    /// <summary>Keeps a copy of a text that proved unreadable, before something overwrites it.</summary>
    void SetAside(string keyName);
}
