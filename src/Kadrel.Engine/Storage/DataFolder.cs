using System.Security.Cryptography;
using Kadrel.Engine.Diagnostics;

namespace Kadrel.Engine.Storage;

/// <summary>The folder that holds everything the game writes.</summary>
public sealed class DataFolder
{
    private const string DamagedFolder = "damaged";
    private const int DigestLength = 12;

    /// <exception cref="DataFolderException">The folder cannot be made.</exception>
    public DataFolder(string root)
    {
        try
        {
            Root = Directory.CreateDirectory(root).FullName;
            Space = new DiskSpace(Root);
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
            throw DataFolderException.Unusable(root, exception);
        }
    }

    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "kadrel");

    public string Root { get; }

    /// <summary>Where unreadable files are kept for a later rescue.</summary>
    public string Damaged => PathOf(DamagedFolder);

    /// <summary>
    /// Raised by any write into this folder that finds no room, lowered by the next save that lands; raised also while
    /// the disk has little room left.
    /// </summary>
    public DiskSpace Space { get; }

    /// <summary>Whether the file system refused something, as opposed to the program being wrong.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Moves a file too large to copy out of the way, whatever it is: a link to a device goes as a link. It is named
    /// by its size and time, so that none replaces another.
    /// </summary>
    /// <returns>Whether the file was moved.</returns>
    public bool MoveAside(string name, string path)
    {
        try
        {
            var file = new FileInfo(path);
            var folder = Directory.CreateDirectory(Damaged).FullName;
            var stamp = file.LinkTarget is null ? $"{file.Length}-{file.LastWriteTimeUtc.Ticks}" : "link";
            File.Move(path, Path.Combine(folder, $"{name}.{stamp}.oversized"), overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Cannot set the damaged {name} aside: {exception.Message}");
            return false;
        }
    }

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Keeps unreadable data for a later rescue. Copies are named by content, so none replaces another.</summary>
    /// <returns>Whether the copy was made.</returns>
    public bool SetAside(string name, byte[] content)
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(content))[..DigestLength];
        try
        {
            var folder = Directory.CreateDirectory(Damaged).FullName;
            File.WriteAllBytes(Path.Combine(folder, $"{name}.{digest}.txt"), content);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Cannot set the damaged {name} aside: {exception.Message}");
            return false;
        }
    }
}
