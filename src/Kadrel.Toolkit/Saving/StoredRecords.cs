namespace Kadrel.Toolkit.Saving;

public static class StoredRecords
{
    /// <summary>
    /// The record under a key, or null when there is none. Text that cannot be parsed counts as none: it is set aside,
    /// because the next write will replace it, and reported.
    /// </summary>
    public static T? ReadRecord<T>(this IKeyValueStorageProvider store, string key, Action<Exception> report)
        where T : class
    {
        try
        {
            return store.GetEntityKey<T>(key);
        }
        catch (Exception exception)
        {
            store.SetAside(key);
            report(exception);
            return null;
        }
    }
}
