namespace Kadrel.Engine.Assets;

/// <summary>A configuration file is missing or damaged.</summary>
public sealed class AssetException(string file, string field, string problem, Exception? cause = null)
    : Exception(field.Length > 0 ? $"{file}: {field}: {problem}" : $"{file}: {problem}", cause);
