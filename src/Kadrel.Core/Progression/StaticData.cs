using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression;

/// <summary>Reads the game's content from <c>assets/data/StaticData</c>.</summary>
public static class StaticData
{
    public static T Load<T>(string fileName)
        where T : class => Resources.Require<T>($"StaticData/{fileName}");
}
