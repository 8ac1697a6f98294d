namespace Kadrel.Engine.Storage;

/// <summary>The game cannot run on this data folder. The message is one line, fit to show the user.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The game has ended with changes that never reached the disk.</summary>
    public static DataFolderException Unsaved(string root, SaveFailure failure) => new(failure switch
    {
        SaveFailure.NoRoom => $"The latest progress is not saved: there is no room on the disk of the data folder {root}.",
        SaveFailure.TakenOver => $"The latest progress is not saved: another copy of Kadrel has taken the data folder {root} over.",
        SaveFailure.NoPermission => $"The latest progress is not saved: writing into the data folder {root} is not permitted.",
        _ => $"The latest progress is not saved: the disk of the data folder {root} refuses to write.",
    });

    internal static DataFolderException Unusable(string root, Exception cause) =>
        new($"Cannot use the data folder {root}: {cause.Message}", cause);
}
