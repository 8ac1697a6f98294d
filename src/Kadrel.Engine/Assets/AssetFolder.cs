namespace Kadrel.Engine.Assets;

/// <summary>The <c>assets</c> folder, which the build puts beside the program.</summary>
public static class AssetFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");
}
