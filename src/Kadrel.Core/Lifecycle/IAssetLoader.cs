namespace Kadrel.Core.Lifecycle;

/// <summary>A service whose data the boot loads.</summary>
public interface IAssetLoader
{
    void Load();
}

/// <summary>A loader that reads a save record. The boot calls it in both of its passes.</summary>
public interface ISaveLoader : IAssetLoader;
