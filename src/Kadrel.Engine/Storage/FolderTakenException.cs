namespace Kadrel.Engine.Storage;

/// <summary>Another copy of the game has taken the data folder over, so this one writes no save there again.</summary>
internal sealed class FolderTakenException(string message) : IOException(message)
{
    public static FolderTakenException Of(string root) =>
        new($"Another copy of Kadrel has taken the data folder {root} over.");
}
