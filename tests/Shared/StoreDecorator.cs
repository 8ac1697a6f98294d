/*
 * Forwards each storage call unchanged to the wrapped provider, so a test's subclass overrides
 * just the operation it wants to disturb and leaves the rest working. An override can call its
 * base method to reach the real store, or use Inner to inspect it directly.
 */
using Kadrel.Toolkit.Saving;

namespace Kadrel.Tests.Shared;

/// <summary>A store that passes every call on to another, so that a test can make one of them fail.</summary>
internal abstract class StoreDecorator(IKeyValueStorageProvider inner) : IKeyValueStorageProvider
{
    public IKeyValueStorageProvider Inner => inner;

    public virtual bool GetKeyAsBool(string keyIsSetup) => inner.GetKeyAsBool(keyIsSetup);

    /// <summary>
    /// Both overloads go straight to the inner store, not through one another, so overriding one
    /// leaves calls to the other untouched.
    /// </summary>
    public virtual void SetKeyAsBool(string keyName) => inner.SetKeyAsBool(keyName);

    public virtual void SetKeyAsBool(string keyName, bool param) => inner.SetKeyAsBool(keyName, param);

    public virtual int GetKey(string keyName, int defaultParam) => inner.GetKey(keyName, defaultParam);

    public virtual void SetKey(string keyName, int param) => inner.SetKey(keyName, param);

    public virtual string GetKey(string keyName, string? defaultParam) => inner.GetKey(keyName, defaultParam);

    public virtual void SetKey(string keyName, string? param) => inner.SetKey(keyName, param);

    public virtual void DeleteKey(string keyName) => inner.DeleteKey(keyName);

    public virtual bool KeyExist(string keyName) => inner.KeyExist(keyName);

    public virtual void SetEntityKey<T>(string key, T entity)
        where T : notnull => inner.SetEntityKey(key, entity);

    public virtual T? GetEntityKey<T>(string key, out IReadOnlyList<string> unreadable) =>
        inner.GetEntityKey<T>(key, out unreadable);

    public virtual void SetAside(string keyName) => inner.SetAside(keyName);
}
