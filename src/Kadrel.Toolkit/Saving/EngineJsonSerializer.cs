using Kadrel.Engine.Assets;

namespace Kadrel.Toolkit.Saving;

public interface IJsonSerializer
{
    string ToJson(object jsonObject, bool prettyPrint);

    T FromJson<T>(string jsonRaw);
}

public sealed class EngineJsonSerializer : IJsonSerializer
{
    public string ToJson(object jsonObject, bool prettyPrint) => Json.Write(jsonObject, prettyPrint);

    public T FromJson<T>(string jsonRaw) => Json.Read<T>(jsonRaw);
}
