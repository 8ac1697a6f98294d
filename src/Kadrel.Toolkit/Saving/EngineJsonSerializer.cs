using Kadrel.Engine.Assets;

namespace Kadrel.Toolkit.Saving;

public interface IJsonSerializer
{
    string ToJson(object jsonObject, bool prettyPrint);

    /// <param name="unreadable">The paths of the members that could not be read, and were taken as absent.</param>
    T FromJson<T>(string jsonRaw, out IReadOnlyList<string> unreadable);
}

public sealed class EngineJsonSerializer : IJsonSerializer
{
    public string ToJson(object jsonObject, bool prettyPrint) => Json.Write(jsonObject, prettyPrint);

    public T FromJson<T>(string jsonRaw, out IReadOnlyList<string> unreadable) => Json.Read<T>(jsonRaw, out unreadable);
}
