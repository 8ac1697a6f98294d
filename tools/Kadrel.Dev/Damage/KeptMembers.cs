using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kadrel.Engine.Assets;

namespace Kadrel.Dev.Damage;

/// <summary>
/// Finds what a start on a damaged record lost besides the damage. It compares JSON as JSON, four values at each
/// place: the record before the damage and after it, which say where the damage is, and the record as an undamaged
/// start and the damaged start hold it. Where nothing was damaged, the two starts must agree. A damaged value may read
/// as it was, as the damaged value, as its constructor's value, or as a number between the damaged value and the one
/// it was. A stamp damaged to more than a day ahead of the start may read as the start, where the game finds the
/// clock behind it. An object or a list that the damage replaced or removed as a whole may be built anew. An item of a list
/// with damage in it may cost itself: the other items keep their order, and the game may add some.
/// The game's reader is not asked: the constructor's values come from a new object of the member's type.
/// </summary>
/// <param name="decided">The paths of values that the game works out anew when damage elsewhere in the record, or in
/// themselves, makes it do so.</param>
/// <param name="startStamp">The stored stamp of the moment the damaged start began.</param>
public sealed class KeptMembers(Type? recordType, IReadOnlySet<string> decided, long startStamp)
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
    private const double SecondsInDay = 24 * 60 * 60;

    // How long after the start's first moment the game may settle such a stamp: its first frames.
    private const double SettlingSeconds = 60;

    /// <returns>The path of the first thing lost, with what it was and what it became, or null.</returns>
    public string? Lost(JsonNode? kept, JsonNode? started, JsonNode? original, JsonNode? damaged) =>
        Compare(new Place("$", kept, started, original, damaged, recordType, Fallback: null));

    private string? Compare(Place place)
    {
        if (decided.Contains(place.Path))
        {
            return null;
        }

        if (JsonNode.DeepEquals(place.Original, place.Damaged))
        {
            return JsonNode.DeepEquals(place.Kept, place.Started) ? null : place.Loss;
        }

        return place switch
        {
            { Kept: JsonObject, Started: JsonObject, Original: JsonObject, Damaged: JsonObject } => CompareMembers(place),
            { Kept: JsonArray, Started: JsonArray, Original: JsonArray, Damaged: JsonArray } => CompareItems(place),
            // A whole object or list that was damaged may be built anew, as the game repairs a league.
            { Original: JsonObject, Damaged: not JsonObject } or { Original: JsonArray, Damaged: not JsonArray } => null,
            _ => IsAllowed(place) ? null : place.Loss,
        };
    }

    private string? CompareMembers(Place place)
    {
        var (kept, started) = (place.Kept!.AsObject(), place.Started!.AsObject());
        var fresh = FreshOf(place.Type) as JsonObject;
        foreach (var name in kept.Select(member => member.Key).Union(started.Select(member => member.Key)))
        {
            var member = new Place(
                $"{place.Path}.{name}",
                kept[name],
                started[name],
                place.Original![name],
                place.Damaged![name],
                MemberType(place.Type, name),
                fresh?[name]);
            if (Compare(member) is { } loss)
            {
                return loss;
            }
        }

        return null;
    }

    private string? CompareItems(Place place)
    {
        var (kept, started) = (place.Kept!.AsArray(), place.Started!.AsArray());
        var (original, damaged) = (place.Original!.AsArray(), place.Damaged!.AsArray());
        var itemType = ItemType(place.Type);
        var fresh = FreshOf(itemType);
        var loss = kept.Count != started.Count ? place.Loss : kept.Index()
            .Select(item => Compare(new Place(
                $"{place.Path}[{item.Index}]",
                item.Item,
                started[item.Index],
                original.ElementAtOrDefault(item.Index),
                damaged.ElementAtOrDefault(item.Index),
                itemType,
                fresh)))
            .FirstOrDefault(loss => loss is not null);

        // Else a damaged item costs at most itself: the others keep their order, and the game may add some.
        var damagedItems = original.Count == damaged.Count
            ? Enumerable.Range(0, original.Count).Where(index => !JsonNode.DeepEquals(original[index], damaged[index])).ToHashSet()
            : [Enumerable.Range(0, original.Count).FirstOrDefault(index => index >= damaged.Count || !JsonNode.DeepEquals(original[index], damaged[index]), original.Count)];
        var undamaged = kept.Where((_, index) => !damagedItems.Contains(index));
        return loss is null || IsAllowed(place) || IsInOrder(undamaged, started) ? null : loss;
    }

    private static bool IsInOrder(IEnumerable<JsonNode?> items, JsonArray within)
    {
        var next = 0;
        foreach (var item in items)
        {
            while (next < within.Count && !JsonNode.DeepEquals(item, within[next]))
            {
                next++;
            }

            if (next++ >= within.Count)
            {
                return false;
            }
        }

        return true;
    }

    private bool IsAllowed(Place place) =>
        JsonNode.DeepEquals(place.Started, place.Kept)
        || JsonNode.DeepEquals(place.Started, place.Damaged)
        || JsonNode.DeepEquals(place.Started, place.Fallback)
        || IsBetween(place.Started, place.Damaged, place.Kept)
        || IsSettledAhead(place);

    private bool IsSettledAhead(Place place) =>
        Number(place.Damaged) > startStamp + SecondsInDay
        && Number(place.Started) is { } started && started >= startStamp && started <= startStamp + SettlingSeconds;

    private static bool IsBetween(JsonNode? value, JsonNode? end, JsonNode? otherEnd) =>
        Number(value) is { } number && Number(end) is { } one && Number(otherEnd) is { } other
        && number >= Math.Min(one, other) && number <= Math.Max(one, other);

    private static double? Number(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number ? node.GetValue<double>() : null;

    /// <summary>A new object of the type, as it is written: its constructor's values.</summary>
    private static JsonNode? FreshOf(Type? type)
    {
        if (type is null)
        {
            return null;
        }

        try
        {
            var fresh = type == typeof(string) ? "" : Activator.CreateInstance(type);
            return fresh is null ? null : JsonNode.Parse(Json.Write(fresh));
        }
        catch (MissingMethodException)
        {
            return null;
        }
    }

    private static Type? MemberType(Type? type, string name)
    {
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            if (owner.GetField(name, Members) is { } field)
            {
                return field.FieldType;
            }

            if (owner.GetProperty(name, Members) is { } property)
            {
                return property.PropertyType;
            }
        }

        return null;
    }

    private static Type? ItemType(Type? type) => type switch
    {
        null => null,
        { IsArray: true } => type.GetElementType(),
        { IsGenericType: true } => type.GenericTypeArguments[^1],
        _ => null,
    };

    private sealed record Place(
        string Path, JsonNode? Kept, JsonNode? Started, JsonNode? Original, JsonNode? Damaged, Type? Type, JsonNode? Fallback)
    {
        private const int Shown = 160;

        public string Loss => $"{Path} was {Show(Kept)} and became {Show(Started)}";

        private static string Show(JsonNode? value) => value?.ToJsonString() is { } text
            ? text.Length > Shown ? $"{text[..Shown]}..." : text
            : "absent";
    }
}
