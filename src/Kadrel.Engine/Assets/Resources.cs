using System.Collections.Concurrent;
using System.Text.Json;
using Kadrel.Engine.Storage;

namespace Kadrel.Engine.Assets;

/// <summary>
/// The configuration files of <c>assets/data</c>, by path without the extension. Any thread may ask; each file is
/// read once, by whoever asks first, and those who come while it is being read wait for it.
/// </summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<(string Path, Type Type), Lazy<object?>> Loaded = [];
    private static readonly ConcurrentDictionary<string, object> Substitutes = [];

    /// <summary>The first missing or damaged file since <see cref="Unload"/>, whoever caught the exception.</summary>
    public static AssetException? FirstFailure { get; private set; }

    /// <summary>The asset, shared by all who ask for it; null when there is no such file.</summary>
    /// <exception cref="AssetException">The file is damaged.</exception>
    public static T? Load<T>(string path)
        where T : class
    {
        if (Substitutes.TryGetValue(path, out var asset))
        {
            return (T)asset;
        }

        var key = (path, typeof(T));
        var entry = Loaded.GetOrAdd(key, _ => new Lazy<object?>(() => File.Exists(FullPath(path)) ? LoadCopy<T>(path) : null));
        try
        {
            if (entry.Value is T found)
            {
                return found;
            }

            // A missing file may yet be written, as a test does.
            Forget(key, entry);
            return null;
        }
        catch
        {
            // A file that was damaged is read again by the next who asks.
            Forget(key, entry);
            throw;
        }
    }

    /// <summary>Starts to read an asset on another thread, for someone who will ask for it soon.</summary>
    public static void Prefetch<T>(string path)
        where T : class => ThreadPool.UnsafeQueueUserWorkItem(
        _ =>
        {
            try
            {
                Load<T>(path);
            }
            catch (Exception)
            {
                // The one who asks for it reads it again, and gets the failure itself.
            }
        },
        null);

    /// <summary>An asset that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw Remember(new AssetException(FileName(path), "", "is missing"));

    /// <summary>The file read anew, for a caller that means to change it.</summary>
    public static T LoadCopy<T>(string path)
        where T : class => ReadFile<T>(FileName(path));

    /// <summary>Reads and checks the text of a configuration file.</summary>
    public static T Parse<T>(string text, string file)
        where T : class
    {
        try
        {
            var asset = Json.Read<T>(text, Json.Configuration);
            AssetCheck.Run(asset, file);
            return asset;
        }
        catch (JsonException exception)
        {
            // Past the syntax check, lines refer to a compacted copy of the text, so only the path helps.
            var place = exception.Path?.TrimStart('$', '.') ?? $"line {(exception.LineNumber ?? 0) + 1}";
            var problem = exception.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            throw new AssetException(file, place, problem, exception);
        }
    }

    /// <summary>Serves <paramref name="asset"/> in place of the file until the result is disposed.</summary>
    public static IDisposable Substitute(string path, object asset)
    {
        Substitutes[path] = asset;
        return new Substitution(path);
    }

    /// <summary>Forgets what was loaded, so that the next boot does not see what this one did to it.</summary>
    public static void Unload()
    {
        Loaded.Clear();
        FirstFailure = null;
    }

    /// <param name="file">From the root of the assets, with its extension.</param>
    internal static T ReadFile<T>(string file)
        where T : class
    {
        try
        {
            return Parse<T>(File.ReadAllText(Path.Combine(AssetFolder.Root, file)), file);
        }
        catch (AssetException damage)
        {
            Remember(damage);
            throw;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            throw Remember(new AssetException(file, "", "cannot be read", exception));
        }
    }

    private static void Forget((string, Type) key, Lazy<object?> entry) =>
        Loaded.TryRemove(new KeyValuePair<(string, Type), Lazy<object?>>(key, entry));

    private static AssetException Remember(AssetException failure)
    {
        FirstFailure ??= failure;
        return failure;
    }

    private static string FileName(string path) => $"data/{path}.json";

    private static string FullPath(string path) => Path.Combine(AssetFolder.Root, FileName(path));

    private sealed class Substitution(string path) : IDisposable
    {
        public void Dispose() => Substitutes.TryRemove(path, out _);
    }
}
