namespace Kadrel.Toolkit.Loading;

/// <summary>A service that reads a saved record in <see cref="IAssetLoader.Load"/>.</summary>
public interface ISaveLoader : IAssetLoader;
