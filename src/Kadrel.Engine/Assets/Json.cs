using System.Buffers;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kadrel.Engine.Assets;

/// <summary>
/// The JSON of saved records: public fields and members marked <see cref="JsonIncludeAttribute"/>, in declaration
/// order, enums as numbers. A member that is missing or null keeps the value its constructor gave it, and so does one
/// that cannot be read as its type: what is stored is not trusted. A float that is not finite is written as null.
/// A member that the type lacks is kept in its <see cref="JsonExtensionDataAttribute"/> member, if it has one, and
/// written back as it was read.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteSingleConverter(), new FiniteDoubleConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers, AssignReadOnlyFields } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Hand-written files also bind properties and enum names, and a misspelt member is an error.</summary>
    internal static JsonSerializerOptions Configuration { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(), new ColorConverter(), new TermConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AssignReadOnlyFields } },
    };

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T Read<T>(string text) => Read<T>(text, out _);

    /// <summary>Reads a saved record, leaving out each member and item that cannot be read as its type.</summary>
    /// <param name="unreadable">The paths of what was left out, such as <c>Scores[1]</c> or <c>Part.Version</c>.</param>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T Read<T>(string text, out IReadOnlyList<string> unreadable)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The text is not an object.");
        }

        var buffer = new ArrayBufferWriter<byte>();
        ReadableCopy copy;
        using (var writer = new Utf8JsonWriter(buffer))
        {
            copy = new ReadableCopy(Compact, writer);
            if (!copy.TryCopy(document.RootElement, typeof(T)))
            {
                throw new JsonException($"The text is not a {typeof(T).Name}.");
            }
        }

        unreadable = copy.Unreadable;
        return JsonSerializer.Deserialize<T>(buffer.WrittenSpan, Compact)
            ?? throw new JsonException("The text holds no value.");
    }

    /// <summary>Reads a hand-written file, which must be right as it stands: only nulls are left out.</summary>
    internal static T Read<T>(string text, JsonSerializerOptions options)
    {
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions
        {
            AllowTrailingCommas = options.AllowTrailingCommas,
            CommentHandling = options.ReadCommentHandling,
        });
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            CopyWithoutNulls(document.RootElement, writer);
        }

        return JsonSerializer.Deserialize<T>(buffer.WrittenSpan, options)
            ?? throw new JsonException("The text holds no value.");
    }

    private static void CopyWithoutNulls(JsonElement element, Utf8JsonWriter writer)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in element.EnumerateObject().Where(member => HasValue(member.Value)))
                {
                    writer.WritePropertyName(member.Name);
                    CopyWithoutNulls(member.Value, writer);
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray().Where(HasValue))
                {
                    CopyWithoutNulls(item, writer);
                }

                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }

    private static bool HasValue(JsonElement element) => element.ValueKind != JsonValueKind.Null;

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var stored = type.Properties
            .Select(property => (Property: property, Member: (MemberInfo)property.AttributeProvider!))
            .Where(entry => entry.Member is FieldInfo || entry.Member.IsDefined(typeof(JsonIncludeAttribute)))
            .OrderBy(entry => InheritanceDepth(entry.Member.DeclaringType))
            .ThenBy(entry => entry.Member.MetadataToken)
            .Select(entry => entry.Property)
            .ToList();

        type.Properties.Clear();
        foreach (var property in stored)
        {
            if (property.PropertyType == typeof(string) && property.Get is { } get)
            {
                property.Get = record => get(record) ?? "";
            }

            type.Properties.Add(property);
        }
    }

    private static void AssignReadOnlyFields(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property is { Get: not null, Set: null, AttributeProvider: FieldInfo field })
            {
                property.Set = field.SetValue;
            }
        }
    }

    private static int InheritanceDepth(Type? type) => type is null ? 0 : 1 + InheritanceDepth(type.BaseType);
}
