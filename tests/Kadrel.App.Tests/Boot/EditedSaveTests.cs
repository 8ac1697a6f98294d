using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kadrel.Dev.Damage;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Boot;

public sealed class EditedSaveTests
{
    private static readonly long[] IntExtremes = [-1, int.MaxValue];
    private static readonly long[] StampExtremes = [-1, long.MaxValue];

    [Fact]
    public void No_edited_value_of_a_save_breaks_the_next_start()
    {
        List<string> failures = [];
        var save = PlayedSave.Make();
        foreach (var (key, value) in save)
        {
            foreach (var edited in EditsOfStored(value!))
            {
                var copy = save.DeepClone();
                copy[key] = edited.Value;
                if (FailureOf(copy) is { } failure)
                {
                    failures.Add($"{key}{edited.Change}: {failure}");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static IEnumerable<(string Change, JsonNode Value)> EditsOfStored(JsonNode stored)
    {
        if (stored.GetValueKind() == JsonValueKind.Number)
        {
            return Numbers(IntExtremes);
        }

        var text = stored.GetValue<string>();
        return text.StartsWith('{')
            ? Edits(JsonNode.Parse(text)).Select(edit => (edit.Change, (JsonNode)edit.Value.ToJsonString()))
            : StampExtremes.Select(number => ($" = {number}", (JsonNode)$"{number}"));
    }

    /// <summary>Copies of a value with one thing changed in each. Of a list, the first item stands for all.</summary>
    private static IEnumerable<(string Change, JsonNode Value)> Edits(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Edits(member.Value).Select(edit =>
            ($".{member.Key}{edit.Change}", Changed(node, copy => copy[member.Key] = edit.Value)))),
        JsonArray { Count: > 0 } items => Edits(items[0])
            .Select(edit => ($"[0]{edit.Change}", Changed(node, copy => copy[0] = edit.Value)))
            .Append((" = []", new JsonArray())),
        JsonValue when node.GetValueKind() == JsonValueKind.Number =>
            Numbers(Regex.IsMatch(node.GetPath(), "(?i)time|date") ? StampExtremes : IntExtremes),
        JsonValue when node.GetValueKind() == JsonValueKind.String => [(" = nonsense", "nonsense")],
        _ => [],
    };

    private static IEnumerable<(string Change, JsonNode Value)> Numbers(long[] numbers) =>
        numbers.Select(number => ($" = {number}", (JsonNode)number));

    private static JsonNode Changed(JsonNode original, Action<JsonNode> change)
    {
        var copy = original.DeepClone();
        change(copy);
        return copy;
    }

    private static string? FailureOf(JsonNode save)
    {
        try
        {
            using var game = TestGame.InMenu(new GameSetup { Files = { [PlayedSave.FileName] = save.ToJsonString() } });
            PlayedSave.Use(game);

            // A number too long for its field makes the record unparsable, which is reported and survived.
            return game.Errors.FirstOrDefault(error => !error.Contains("parse exc") && !error.Contains("JsonException"));
        }
        catch (Exception exception)
        {
            return exception.GetBaseException().ToString();
        }
    }
}
