using System.Text.Json.Nodes;
using Kadrel.Dev.Harness;
using Kadrel.Services.Local;

namespace Kadrel.Core.Tests.Analytics;

/// <summary>What an outside service was sent, read back from its file as lines like <c>quest{"id":3}</c>.</summary>
internal static class Journal
{
    public static List<string> Sent(this TestGame game, string service = "devtodev") =>
        [.. File.ReadLines(FlushedFile(game, service)).Select(Describe)];

    /// <summary>Reads the lines and empties the file, whose size is bounded, for a run that would outgrow it.</summary>
    public static List<JsonNode> TakeJournal(this TestGame game, string service = "devtodev")
    {
        var file = FlushedFile(game, service);
        List<JsonNode> lines = [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)!)];
        File.Delete(file);
        return lines;
    }

    public static List<string> SentBy(this TestGame game, Action action, string service = "devtodev")
    {
        var before = game.Sent(service).Count;
        action();
        return game.Sent(service)[before..];
    }

    public static List<string> Named(this List<string> lines, string name) =>
        lines.FindAll(line => line.StartsWith(name + "{", StringComparison.Ordinal));

    private static string FlushedFile(TestGame game, string service)
    {
        game.Resolve<LocalSdkHost>().Flush();
        return game.Folder.PathOf($"services/{service}.jsonl");
    }

    private static string Describe(string line)
    {
        var fields = JsonNode.Parse(line)!.AsObject();
        var call = (string)fields["call"]!;
        fields.Remove("call");
        fields.Remove("time");
        return call == "event" ? fields["name"] + fields["params"]?.ToJsonString() : call + fields.ToJsonString();
    }
}
