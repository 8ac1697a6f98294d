using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression;

/// <summary>Reads the game's content from <c>assets/data/StaticData</c>.</summary>
public static class StaticData
{
    public static T Load<T>(string fileName)
        where T : class => Resources.Require<T>(PathOf(fileName));

    /// <summary>Reads a file ahead on another thread, so that a <see cref="Load{T}"/> soon after finds it ready.</summary>
    public static void Prefetch<T>(string fileName)
        where T : class => Resources.Prefetch<T>(PathOf(fileName));

    private static string PathOf(string fileName) => $"StaticData/{fileName}";
}
