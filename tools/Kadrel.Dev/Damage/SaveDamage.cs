/*
 * Makes one damaged copy of a save from its number and a seed, so that the same save, number and
 * seed give the same damage again. Make picks the key and the kind from the number alone, and a
 * seeded Random settles the rest. Damage then works on the stored value: a number or plain text is
 * changed directly, while a record kept as JSON text is either garbled as text or parsed, changed
 * in one member and written back. The random draws happen in a fixed order, so adding or moving
 * one changes what the existing numbers stand for.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kadrel.Dev.Damage;

/// <summary>One damaged copy of a save. An empty key stands for the file as a whole.</summary>
public sealed record DamagedSave(int Index, string Key, string Kind, string Change, string Text)
{
    public override string ToString() => $"save {Index}: {(Key.Length > 0 ? Key : "the file")} {Kind}: {Change}";
}

/// <summary>
/// Damages a save in every record in turn and in every way in turn, at the places that a seed picks: cut off,
/// characters flipped, a value of the wrong type, a member missing, an extreme number. Now and then the file as a
/// whole is cut off or flipped instead.
/// </summary>
public static class SaveDamage
{
    /// <summary>
    /// Make picks from this list by position, so a new order or length changes the damage that a
    /// number stands for.
    /// </summary>
    public static readonly string[] Kinds = ["cut", "flip", "type", "missing", "extreme"];

    private const int FileDamageEvery = 20;
    private const int SeedSpread = 100_003;
    // Whole characters only: a lone half of a pair cannot be written to a file.
    private const string Noise = "{}[]\",:\\0a-.e\u0000é€";

    /// <summary>
    /// The limits of long do not fit a member read as an int, while the limits of int just do.
    /// </summary>
    private static readonly long[] Extremes = [int.MinValue, int.MaxValue, long.MinValue, long.MaxValue, -1, 0];
    private static readonly JsonNode?[] Strangers = [null, true, "", "nonsense", 0, -1, 1.5, new JsonArray(), new JsonObject()];

    public static DamagedSave Make(JsonObject save, int index, int seed)
    {
        // The spread keeps neighbouring seeds apart: seed 2 with save 5 gives 200011, and seed 1
        // reaches that only at save 100008.
        var random = new Random((seed * SeedSpread) + index);
        // Sorted, so that the key for a number does not hang on the order in which the save lists
        // its members.
        var keys = save.Select(member => member.Key).Order(StringComparer.Ordinal).ToArray();
        // The kind moves on once all keys have had a turn. With 10 keys, save 37 gets kind 37 / 10
        // = 3, "missing", on key 37 % 10 = 7.
        var kind = Kinds[index / keys.Length % Kinds.Length];
        // Saves 19, 39, 59 and so on damage the file, in place of the key whose turn it was.
        if (index % FileDamageEvery == FileDamageEvery - 1)
        {
            var text = save.ToJsonString();
            var (damaged, change) = kind == "cut" || random.Next(2) == 0 ? Cut(text, random) : Flip(text, random);
            return new DamagedSave(index, "", kind == "cut" ? "cut" : "flip", change, damaged);
        }

        var key = keys[index % keys.Length];
        // The damage is done in place, so it needs a copy: the caller's save stays whole for the
        // next number.
        var copy = save.DeepClone().AsObject();
        var note = Damage(copy, key, kind, random);
        return new DamagedSave(index, key, kind, note, copy.ToJsonString());
    }

    private static string Damage(JsonObject save, string key, string kind, Random random)
    {
        // The values at the top of the save must be whole numbers or strings; another kind, or
        // null, throws here or below.
        var value = save[key]!;
        // A third of the "missing" turns drop the key itself; the others keep it and empty or thin
        // out its value.
        if (kind == "missing" && random.Next(3) == 0)
        {
            save.Remove(key);
            return "the key is gone";
        }

        if (value.GetValueKind() == JsonValueKind.Number)
        {
            var number = value.GetValue<long>();
            // A cut drops the last digit, 1234 to 123. A flip turns one of the lowest 31 bits, 5
            // to 7 for bit 1, so a number from 0 to int.MaxValue stays in that range. A null is
            // stored as JSON null under a key that remains.
            JsonNode? damaged = kind switch
            {
                "cut" => number / 10,
                "flip" => number ^ (1L << random.Next(31)),
                "type" => Stranger(random, JsonValueKind.Number),
                "missing" => null,
                _ => OneOf(Extremes, random),
            };
            save[key] = damaged;
            return $"{number} became {damaged?.ToJsonString() ?? "null"}";
        }

        var text = value.GetValue<string>();
        // Cuts and flips hit the raw text, so a record may no longer parse. The other kinds reach
        // into a record and leave it valid JSON; text that is no record is replaced as a whole.
        if (kind is "cut" or "flip" || !text.StartsWith('{'))
        {
            var (damaged, note) = kind switch
            {
                "cut" => Cut(text, random),
                "flip" => Flip(text, random),
                "type" => ($"{random.Next()}", "a number in place of the text"),
                "missing" => ("", "emptied"),
                _ => ($"{OneOf(Extremes, random)}", "an extreme number as text"),
            };
            save[key] = kind == "type" ? JsonValue.Create(random.Next()) : damaged;
            return note;
        }

        var record = JsonNode.Parse(text)!;
        // Without a member there is nothing for OneOf to pick, and it would throw on the empty
        // array.
        if (!Members(record).Any())
        {
            save[key] = Stranger(random, JsonValueKind.String);
            return "an empty record became another value";
        }

        var change = DamageMember(record, kind, random);
        save[key] = record.ToJsonString();
        return change;
    }

    /// <summary>Changes one member, anywhere in the record.</summary>
    private static string DamageMember(JsonNode record, string kind, Random random)
    {
        var members = Members(record).ToList();
        var numbers = members.Where(member => member.Value?.GetValueKind() == JsonValueKind.Number).ToList();
        // An extreme goes to a number if the record has one anywhere, else to any member.
        var (parent, name, old) = OneOf([.. kind == "extreme" && numbers.Count > 0 ? numbers : members], random);
        JsonNode? damaged = kind switch
        {
            "type" => Stranger(random, old?.GetValueKind()),
            "extreme" => OneOf(Extremes, random),
            _ => null,
        };

        // Taken before the change, because a removed node no longer knows its place. A null member
        // has no node to ask, so its path is put together from its parent's.
        var path = old?.GetPath() ?? $"{parent.GetPath()}.{name}";
        if (kind == "missing")
        {
            if (parent is JsonObject owner)
            {
                owner.Remove(name);
            }
            else
            {
                // The later items move up by one, so the list gets shorter and keeps no gap.
                parent.AsArray().RemoveAt(int.Parse(name, CultureInfo.InvariantCulture));
            }

            return $"{path} is gone";
        }

        if (parent is JsonArray items)
        {
            items[int.Parse(name, CultureInfo.InvariantCulture)] = damaged;
        }
        else
        {
            parent[name] = damaged;
        }

        return $"{path} became {damaged?.ToJsonString() ?? "null"}";
    }

    /// <summary>Every member of every object, and every item of every list, with what holds it.</summary>
    private static IEnumerable<(JsonNode Parent, string Name, JsonNode? Value)> Members(JsonNode? node) => node switch
    {
        JsonObject members => members.ToList().SelectMany(member =>
            Members(member.Value).Prepend((node, member.Key, member.Value))),
        JsonArray items => items.Index().SelectMany(item => Members(item.Item).Prepend((node, $"{item.Index}", item.Item))),
        _ => [],
    };

    private static JsonNode? Stranger(Random random, JsonValueKind? kind)
    {
        // Leaves out strangers of the value's own kind: a number never becomes 0, -1 or 1.5 here.
        // JSON counts true and false as two kinds, so false may become true.
        var choices = Strangers.Where(stranger => (stranger?.GetValueKind() ?? JsonValueKind.Null) != kind).ToArray();
        // A JsonNode can have one parent only, so a shared list or object has to be cloned before
        // it is put into a record.
        return OneOf(choices, random)?.DeepClone();
    }

    private static (string Text, string Change) Cut(string text, Random random)
    {
        // The upper bound is exclusive, so at least one character goes: 10 characters are cut to
        // between 0 and 9. An empty text stays empty.
        var length = random.Next(text.Length);
        return (text[..length], $"cut to {length} of {text.Length} characters");
    }

    private static (string Text, string Change) Flip(string text, Random random)
    {
        if (text.Length == 0)
        {
            return (Noise[..1], "an empty text got a character");
        }

        var chars = text.ToCharArray();
        var flips = random.Next(1, 4);
        for (var flip = 0; flip < flips; flip++)
        {
            var at = random.Next(chars.Length);
            // Changing one half of a surrogate pair would leave the other alone, so this pick is
            // passed over.
            if (char.IsSurrogate(chars[at]))
            {
                continue;
            }

            // One of the low seven bits is turned, which keeps ASCII within ASCII: 'a' (97) with
            // bit 5 becomes 'A' (65). About half the time a Noise character is put in instead.
            var flipped = (char)(chars[at] ^ (1 << random.Next(7)));
            chars[at] = random.Next(2) == 0 || char.IsSurrogate(flipped) ? Noise[random.Next(Noise.Length)] : flipped;
        }

        return (new string(chars), $"{flips} characters flipped");
    }

    private static T OneOf<T>(T[] choices, Random random) => choices[random.Next(choices.Length)];
}
