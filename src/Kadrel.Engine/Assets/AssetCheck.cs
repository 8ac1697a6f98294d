/*
 * Validates a loaded asset by walking its object graph, and names the failing place by its path in
 * the file. Run starts at the root, and Visit makes a new check with a longer path for each child
 * before it lets the value validate itself. The helpers that records call all end in That, which
 * throws, so a Validate method can rely on the checks above each line.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;

namespace Kadrel.Engine.Assets;

/// <summary>Configuration that checks itself at load. Nested records and list items are checked first, unasked.</summary>
public interface IValidated
{
    void Validate(AssetCheck check);
}

/// <summary>Checks the fields of one record of a file; the first failure throws an <see cref="AssetException"/>.</summary>
public sealed class AssetCheck
{
    private readonly string _file;
    private readonly string _path;

    private AssetCheck(string file, string path) => (_file, _path) = (file, path);

    public void That([DoesNotReturnIf(false)] bool holds, string field, string problem)
    {
        if (!holds)
        {
            throw new AssetException(_file, PathTo(field), problem);
        }
    }

    public void Present([NotNull] object? value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value is not null, field, "is missing");

    public void NotEmpty(IEnumerable? value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value is not null && value.Cast<object>().Any(), field, "must not be empty");

    /// <summary>
    /// NaN fails here too, as it does in the other range checks, because every such comparison with
    /// it is false.
    /// </summary>
    public void Positive(double value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value > 0, field, "must be above 0");

    public void NotNegative(double value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= 0, field, "must not be negative");

    public void Between(
        double value, double min, double max, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= min && value <= max, field, $"must be from {min} to {max}");

    public void Percent(int value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Between(value, 0, 100, field);

    public void Distinct<T>(IEnumerable<T> values, string field)
    {
        var seen = new HashSet<T>();
        foreach (var value in values)
        {
            That(seen.Add(value), field, $"has {value} twice");
        }
    }

    /// <summary>Checks an asset and everything in it.</summary>
    public static void Run(object asset, string file) => new AssetCheck(file, "").Visit(asset);

    private void Visit(object? value)
    {
        // An absent value passes; a record that needs it has to say so with Present or NotEmpty.
        if (value is null)
        {
            return;
        }

        var type = value.GetType();
        // The JSON enum converter also accepts numbers, so a value may match no name. Flags are
        // exempt, since a combination such as 1 | 2 need not have a name of its own.
        if (type.IsEnum && !type.IsDefined(typeof(FlagsAttribute), inherit: false))
        {
            That(Enum.IsDefined(type, value), "", $"{value} is not a {type.Name}");
        }

        foreach (var (field, child) in ChildrenOf(value))
        {
            new AssetCheck(_file, PathTo(field)).Visit(child);
        }

        (value as IValidated)?.Validate(this);
    }

    /// <summary>
    /// The order of the cases matters: a string is also a sequence of characters, and a map is also
    /// a sequence of pairs, which would put an index in the path instead of the key.
    /// </summary>
    private static IEnumerable<(string Field, object? Value)> ChildrenOf(object value) => value switch
    {
        string => [],
        IDictionary map => map.Keys.Cast<object>().Select(key => ($"[{key}]", map[key])),
        IEnumerable items => items.Cast<object?>().Select((item, index) => ($"[{index}]", item)),
        _ => Json.Configuration.GetTypeInfo(value.GetType()).Properties
            .Where(IsReadFromFile)
            .Select(property => (property.Name, property.Get?.Invoke(value))),
    };

    /// <summary>
    /// Leaves out computed properties, which have neither a setter nor a constructor parameter and
    /// so cannot come from the file.
    /// </summary>
    private static bool IsReadFromFile(JsonPropertyInfo property) =>
        property.Set is not null || property.AssociatedParameter is not null;

    /// <summary>
    /// Indexes and keys attach without a dot: from "Parts", the field "[2]" gives "Parts[2]", and
    /// then "Pivot" gives "Parts[2].Pivot". An empty field means the value itself.
    /// </summary>
    private string PathTo(string field) =>
        _path.Length == 0 || field.Length == 0 || field[0] == '[' ? _path + field : $"{_path}.{field}";
}
