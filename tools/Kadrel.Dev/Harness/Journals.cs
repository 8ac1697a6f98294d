/*
 * Reads the line-by-line JSON files of the local services, so that a run can check what the game
 * sent. Journal flushes and reads the raw lines; the other readers build on it, parsing them or
 * shortening them through Describe.
 */
using System.Text.Json.Nodes;
using Kadrel.Services.Local;

namespace Kadrel.Dev.Harness;

/// <summary>What the outside services were sent, read back from their files.</summary>
public static class Journals
{
    public static string[] Journal(this TestGame game, SdkName service)
    {
        // Without this, calls not yet written would be missing below.
        game.Resolve<LocalSdkHost>().Flush();
        var file = FileOf(game, service);
        return File.Exists(file) ? File.ReadAllLines(file) : [];
    }

    /// <summary>Reads the lines and empties the file, whose size is bounded, for a run that would outgrow it.</summary>
    public static List<JsonNode> TakeJournal(this TestGame game, SdkName service = SdkName.DevToDev)
    {
        List<JsonNode> lines = [.. game.Journal(service).Select(line => JsonNode.Parse(line)!)];
        // A missing file reads as no lines, so deleting it is enough to start afresh.
        File.Delete(FileOf(game, service));
        return lines;
    }

    /// <summary>The calls in short, like <c>quest{"id":3}</c>.</summary>
    public static List<string> Sent(this TestGame game, SdkName service = SdkName.DevToDev) =>
        [.. game.Journal(service).Select(Describe)];

    /// <summary>
    /// With 3 lines before and 5 after, returns the last two. The action must not empty the
    /// journal.
    /// </summary>
    public static List<string> SentBy(this TestGame game, Action action, SdkName service = SdkName.DevToDev)
    {
        var before = game.Sent(service).Count;
        action();
        return game.Sent(service)[before..];
    }

    /// <summary>
    /// The brace ends the name, so "quest" doesn't match "quests{".
    /// </summary>
    public static List<string> Named(this List<string> lines, string name) =>
        lines.FindAll(line => line.StartsWith(name + "{", StringComparison.Ordinal));

    private static string FileOf(TestGame game, SdkName service) =>
        game.Folder.PathOf($"services/{service.ToString().ToLowerInvariant()}.jsonl");

    /// <summary>
    /// An event shows its own name and parameters; other calls show the call's name and the
    /// remaining fields, without the time.
    /// </summary>
    private static string Describe(string line)
    {
        var fields = JsonNode.Parse(line)!.AsObject();
        var call = (string)fields["call"]!;
        fields.Remove("call");
        fields.Remove("time");
        return call == "event" ? fields["name"] + fields["params"]?.ToJsonString() : call + fields.ToJsonString();
    }
}
