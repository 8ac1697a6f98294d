/*
 * Loads an asset of one type by path and keeps it for readers of StaticData, which is null until a
 * load succeeds. The path comes from the constructor, from LoadPath or from a table keyed by type.
 */
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Toolkit.Loading;

public interface IAssetProvider<out T>
{
    T? StaticData { get; }
}

/// <summary>Loads and holds one configuration asset.</summary>
public class AssetProvider<T>(string assetsPaths, string errorMessage) : IAssetProvider<T>, IAssetLoader
    where T : class
{
    private readonly IAssetsPathProvider? _assetsPaths;
    private string _path = assetsPaths;

    public AssetProvider(IAssetsPathProvider assetsPaths)
        : this("", "") => _assetsPaths = assetsPaths;

    public T? StaticData { get; private set; }

    public void Load()
    {
        // The table, where there is one, decides on each load; a type missing from it throws.
        _path = _assetsPaths?.StaticsPaths[typeof(T)] ?? _path;
        // A failed load only logs, and data from an earlier load stays in place.
        if (LoadStaticData() is { } data)
        {
            StaticData = data;
        }
        else
        {
            ProjectLogger.LogError($"ERROR: Data not loaded of type: {typeof(T).Name} {errorMessage}");
        }
    }

    public void LoadPath(string assetsPaths)
    {
        _path = assetsPaths;
        Load();
    }

    public T? LoadStaticData() => Resources.Load<T>(_path);
}
