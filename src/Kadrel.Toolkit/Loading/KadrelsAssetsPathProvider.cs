namespace Kadrel.Toolkit.Loading;

/// <summary>Where the asset of each type lies.</summary>
public interface IAssetsPathProvider
{
    Dictionary<Type, string> StaticsPaths { get; }
}

public sealed class KadrelsAssetsPathProvider : IAssetsPathProvider
{
    public Dictionary<Type, string> StaticsPaths { get; } = [];
}
