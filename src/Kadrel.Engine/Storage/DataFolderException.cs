namespace Kadrel.Engine.Storage;

/// <summary>The game cannot run on this data folder. The message is one line, fit to show the user.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static DataFolderException Unusable(string root, Exception cause) =>
        new($"Cannot use the data folder {root}: {cause.Message}", cause);
}
