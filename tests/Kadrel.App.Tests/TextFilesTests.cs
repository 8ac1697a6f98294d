/*
 * Checks the text files of all languages against each other, the fonts and the terms in use.
 * English is the reference: the other languages must match its keys and placeholders, and the keys
 * found in code and configuration must exist in it. Terms in code are found by reflection over
 * static fields, those in configuration by a pattern over the raw JSON.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Kadrel.App.Boot;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Text;
using SkiaSharp;

namespace Kadrel.App.Tests;

public sealed partial class TextFilesTests
{
    /// <summary>
    /// Terms may sit in private fields too, so both kinds of visibility are searched.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<string, string> English = Read("en");

    public static TheoryData<string> Languages => ["en", "ru", "pt-BR", "es-US", "id", "hi", "vi"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_the_same_terms_with_the_same_placeholders(string code)
    {
        var texts = Read(code);

        // Both sides are sorted, so the order of terms within a file does not matter, but a
        // missing or extra one fails.
        Assert.Equal(English.Keys.Order(), texts.Keys.Order());
        Assert.All(texts, term =>
        {
            Assert.False(string.IsNullOrWhiteSpace(term.Value));
            Assert.Equal(PlaceholdersOf(English[term.Key]), PlaceholdersOf(term.Value));
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_fonts_can_draw_every_text(string code)
    {
        var style = new TextStyle(40, SKColors.Black);

        Assert.DoesNotContain(Read(code), term => new Label(term.Value, style).HasMissingGlyph);
    }

    [Fact]
    public void Every_term_that_the_code_declares_has_a_text()
    {
        // Types with open generic parameters are left out, because the value of their static
        // fields cannot be read.
        var keys = new[] { typeof(KadrelGame).Assembly, typeof(SceneNames).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => HoldsTerms(field.FieldType))
            .SelectMany(field => KeysIn(field.GetValue(null)))
            .ToList();

        // Without this, a search that finds nothing would pass the next check with an empty list.
        Assert.NotEmpty(keys);
        Assert.Empty(keys.Except(English.Keys));
    }

    [Fact]
    public void Every_term_that_the_configuration_names_has_a_text()
    {
        // The files are searched as plain text, so a key is found at any depth, whatever the
        // structure around it.
        var keys = Directory.EnumerateFiles(Path.Combine(AssetFolder.Root, "data"), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => QuotedKey().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value)
            .ToList();

        Assert.NotEmpty(keys);
        Assert.Empty(keys.Except(English.Keys));
    }

    private static Dictionary<string, string> Read(string code) => JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Path.Combine(AssetFolder.Root, "text", $"{code}.json")))!;

    /// <summary>
    /// Sorting lets a translation move its placeholders: "{0} of {1}" equals "{1}: {0}". Repeats
    /// are kept, so using {0} twice differs from using it once.
    /// </summary>
    private static string[] PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value).Order()];

    private static bool HoldsTerms(Type type) =>
        type == typeof(Term) || type == typeof(Term[]) || type.GenericTypeArguments.Contains(typeof(Term));

    /// <summary>
    /// Dictionaries must come before other sequences: enumerated directly they give pairs, which
    /// OfType would drop. A null field falls to the last case and gives no keys.
    /// </summary>
    private static IEnumerable<string> KeysIn(object? value) => value switch
    {
        Term term => [term.Key],
        IDictionary map => KeysIn(map.Values),
        IEnumerable items => items.OfType<Term>().Select(term => term.Key),
        _ => [],
    };

    /// <summary>
    /// Matches both braces such as {0} and tags such as &lt;b&gt;, so a lost closing tag is caught
    /// as well.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Placeholder();

    [GeneratedRegex("\"(?<key>(Text|Лист1|quests)/[^\"]+)\"")]
    private static partial Regex QuotedKey();
}
