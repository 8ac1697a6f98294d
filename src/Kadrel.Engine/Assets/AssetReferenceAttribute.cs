/*
 * Lets a JSON member hold the path of another asset file and be read as the asset loaded from it.
 * The attribute picks a converter by the member's type, one for a single asset and one for a list,
 * and both resolve their paths through Follow. Reading is the only direction supported.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kadrel.Engine.Assets;

/// <summary>
/// Marks a member of a configuration record that is written as the path of another file, so that several files can
/// share one asset. On an <see cref="IReadOnlyList{T}"/> it marks every item.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class AssetReferenceAttribute : JsonConverterAttribute
{
    public override JsonConverter? CreateConverter(Type typeToConvert)
    {
        // Only the exact type IReadOnlyList counts as a list; an array or a List would be taken
        // for a single asset. The asset type must be a class, or MakeGenericType throws.
        var isList = typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(IReadOnlyList<>);
        var converter = isList
            ? typeof(Several<>).MakeGenericType(typeToConvert.GenericTypeArguments)
            : typeof(One<>).MakeGenericType(typeToConvert);
        return (JsonConverter?)Activator.CreateInstance(converter);
    }

    /// <summary>
    /// A path that loads nothing fails the parse of the file that names it, rather than leaving a
    /// null in the record.
    /// </summary>
    private static T Follow<T>(string? path)
        where T : class => Resources.Load<T>(path ?? "") ?? throw new JsonException($"there is no file \"{path}\"");

    private abstract class Reference<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("An asset does not remember its path.");
    }

    private sealed class One<T> : Reference<T>
        where T : class
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Follow<T>(reader.GetString());
    }

    private sealed class Several<T> : Reference<IReadOnlyList<T>>
        where T : class
    {
        public override IReadOnlyList<T> Read(
            ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            [.. JsonSerializer.Deserialize<string[]>(ref reader, options)!.Select(Follow<T>)];
    }
}
