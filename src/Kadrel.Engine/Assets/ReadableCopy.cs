using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kadrel.Engine.Assets;

/// <summary>
/// Copies the JSON of a saved record without what cannot be read as the type it is stored for: a member of the wrong
/// kind or out of range is left out, as is an item of a list or a dictionary, and each is named by its path. What is
/// left out then reads as missing, keeping its constructor's value. Nulls are left out without a word. A member that
/// the type lacks is copied unchanged, for the type's extension data, when it has some.
/// </summary>
internal sealed class ReadableCopy(JsonSerializerOptions options, Utf8JsonWriter writer)
{
    private readonly List<string> _unreadable = [];

    /// <summary>The paths of what was left out, such as <c>Tournaments[2].JoinDateUnix</c>.</summary>
    public IReadOnlyList<string> Unreadable => _unreadable;

    /// <param name="name">The member's name, written only once the value is known to be readable.</param>
    /// <returns>Whether the value could be read as the type, and was copied.</returns>
    public bool TryCopy(JsonElement value, Type type, string path = "", string? name = null)
    {
        var info = options.GetTypeInfo(type);
        if (!Fits(value, info))
        {
            _unreadable.Add(path.Length > 0 ? path : "the record");
            return false;
        }

        if (name is not null)
        {
            writer.WritePropertyName(name);
        }

        Write(value, info, path);
        return true;
    }

    private void Write(JsonElement value, JsonTypeInfo info, string path)
    {
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                CopyMembers(value, info, path);
                break;
            case JsonTypeInfoKind.Enumerable:
                CopyItems(value, info.ElementType!, path);
                break;
            case JsonTypeInfoKind.Dictionary:
                CopyEntries(value, info, path);
                break;
            default:
                value.WriteTo(writer);
                break;
        }
    }

    private bool Fits(JsonElement value, JsonTypeInfo info) => info.Kind switch
    {
        JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary => value.ValueKind == JsonValueKind.Object,
        JsonTypeInfoKind.Enumerable => value.ValueKind == JsonValueKind.Array,
        _ => Reads(value, info),
    };

    private static bool Reads(JsonElement value, JsonTypeInfo info)
    {
        try
        {
            JsonSerializer.Deserialize(value, info);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    private void CopyMembers(JsonElement value, JsonTypeInfo info, string path)
    {
        var keepsUnknown = info.Properties.Any(property => property.IsExtensionData);
        writer.WriteStartObject();
        foreach (var member in value.EnumerateObject())
        {
            var property = info.Properties.FirstOrDefault(property => property.Name == member.Name && !property.IsExtensionData);
            if (property is null)
            {
                // A member the type lacks, as a newer game writes, is kept as it stands where the type keeps such
                // members, and is skipped by the reader anyway where it does not.
                if (keepsUnknown)
                {
                    member.WriteTo(writer);
                }
            }
            else if (member.Value.ValueKind != JsonValueKind.Null)
            {
                TryCopy(member.Value, property.PropertyType, Join(path, member.Name), member.Name);
            }
        }

        writer.WriteEndObject();
    }

    private void CopyItems(JsonElement value, Type itemType, string path)
    {
        writer.WriteStartArray();
        foreach (var (index, item) in value.EnumerateArray().Index())
        {
            if (item.ValueKind != JsonValueKind.Null)
            {
                TryCopy(item, itemType, $"{path}[{index}]");
            }
        }

        writer.WriteEndArray();
    }

    private void CopyEntries(JsonElement value, JsonTypeInfo info, string path)
    {
        writer.WriteStartObject();
        foreach (var entry in value.EnumerateObject())
        {
            var entryPath = $"{path}[{entry.Name}]";
            if (entry.Value.ValueKind == JsonValueKind.Null)
            {
                continue;
            }

            if (!IsKey(entry.Name, info.KeyType!))
            {
                _unreadable.Add(entryPath);
                continue;
            }

            TryCopy(entry.Value, info.ElementType!, entryPath, entry.Name);
        }

        writer.WriteEndObject();
    }

    /// <summary>Asks the serializer itself, which knows how each type of key is written.</summary>
    private bool IsKey(string name, Type keyType)
    {
        if (keyType == typeof(string))
        {
            return true;
        }

        var probe = options.GetTypeInfo(typeof(Dictionary<,>).MakeGenericType(keyType, typeof(JsonElement)));
        using var document = JsonDocument.Parse($"{{{JsonSerializer.Serialize(name)}:0}}");
        return Reads(document.RootElement, probe);
    }

    private static string Join(string path, string name) => path.Length > 0 ? $"{path}.{name}" : name;
}
