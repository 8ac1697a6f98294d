using Kadrel.Toolkit.Logging;

namespace Kadrel.Toolkit.Saving;

public static class StoredRecords
{
    /// <summary>Begins the report of the members of a record that could not be read.</summary>
    public const string UnreadableReport = "left out as unreadable, so read as absent:";

    /// <summary>A hand-edited record may have any number of bad members; the log names this many.</summary>
    private const int NamedMembers = 8;

    /// <summary>
    /// The record under a key, or null when there is none. A member that cannot be read counts as missing, and costs
    /// only itself. Text that is not a JSON object counts as none. Either way the text is set aside, because the next
    /// write will replace it, and reported.
    /// </summary>
    public static T? ReadRecord<T>(this IKeyValueStorageProvider store, string key, Action<Exception> report)
        where T : class => store.ReadRecord<T>(key, report, out _);

    /// <param name="unreadable">The paths of the members that could not be read.</param>
    public static T? ReadRecord<T>(
        this IKeyValueStorageProvider store, string key, Action<Exception> report, out IReadOnlyList<string> unreadable)
        where T : class
    {
        unreadable = [];
        try
        {
            var record = store.GetEntityKey<T>(key, out unreadable);
            if (unreadable.Count > 0)
            {
                store.SetAside(key);
                ProjectLogger.LogError($"ERROR: {key}: {UnreadableReport} {Names(unreadable)}");
            }

            return record;
        }
        catch (Exception exception)
        {
            store.SetAside(key);
            report(exception);
            return null;
        }
    }

    private static string Names(IReadOnlyList<string> members) => members.Count > NamedMembers
        ? $"{string.Join(", ", members.Take(NamedMembers))} and {members.Count - NamedMembers} more"
        : string.Join(", ", members);
}
