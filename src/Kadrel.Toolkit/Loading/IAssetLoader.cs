namespace Kadrel.Toolkit.Loading;

/// <summary>A service whose static data the boot loads.</summary>
public interface IAssetLoader
{
    void Load();
}
