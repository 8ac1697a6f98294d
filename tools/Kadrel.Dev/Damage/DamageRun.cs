using System.Text.Json;
using System.Text.Json.Nodes;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.Dev.Damage;

/// <summary>
/// Starts the game on damaged copies of one save. Each must reach the menu without an error that the damage does not
/// explain, keep the records that were not damaged as an undamaged start keeps them, and play a round.
/// </summary>
public sealed record DamageRun(GameSetup Setup, int From, int Count) : IRun<DamageFigures>
{
    // What the game says of a record or a file that it cannot read, and then does without.
    private static readonly string[] Reports = ["parse exc", "System.Text.Json.", "set aside"];

    // Records that the game works out again from another one at each start.
    private static readonly Dictionary<string, string[]> Derived = new()
    {
        // The goal of a session on a second day depends on the day of installation and on the last session.
        ["INSTALL_DATE"] = ["player_goals_json_save"],
        ["PREVIOUS_SESSION_START"] = ["player_goals_json_save"],

        // The quests are stored with their titles in the player's language.
        ["Language"] = ["quests_json"],

        // The mode last chosen is kept twice.
        ["GameMode"] = ["player_session_json"],
    };

    public string[] Arguments => ["damage", "--saves", $"{Count}", "--from", $"{From}", .. Setup.ToArguments()];

    public DamageFigures Play()
    {
        var save = PlayedSave.Make();
        var kept = Start(save.ToJsonString(), previous: null, out _);
        var (figures, failures) = (new DamageFigures(), new List<string>());
        foreach (var index in Enumerable.Range(From, Count))
        {
            var damage = SaveDamage.Make(save, index, Setup.Seed);
            try
            {
                // The game keeps the file before the last one, and falls back on it when the last is unreadable.
                var started = Start(damage.Text, damage.Key.Length == 0 ? save.ToJsonString() : null, out var rounds);
                var damaged = DamagedKeys(save, damage);
                var lost = kept.Where(record => !damaged.Contains(record.Key) && !JsonNode.DeepEquals(record.Value, started[record.Key]));
                if (lost.Select(record => record.Key).FirstOrDefault() is { } key)
                {
                    throw new DriveException($"The undamaged {key} was not kept: {started[key]?.ToJsonString() ?? "gone"}.");
                }

                figures = figures.Plus(new DamageFigures
                {
                    Saves = 1,
                    Kinds = new() { [damage.Kind] = 1 },
                    Keys = [damage.Key],
                    Rounds = rounds,
                });
            }
            catch (Exception exception)
            {
                var reason = exception is DriveException ? exception.Message : $"{exception}";
                failures.Add($"{damage}\n{reason}\nTo repeat: ./dev.sh {string.Join(' ', (this with { From = index, Count = 1 }).Arguments)}");
            }
        }

        return failures.Count == 0 ? figures : throw new DriveException(string.Join('\n', failures));
    }

    /// <summary>A flip in the file may fall inside a record, and leave the file readable.</summary>
    private static HashSet<string> DamagedKeys(JsonObject save, DamagedSave damage)
    {
        if (damage.Key.Length > 0)
        {
            return [damage.Key, .. Derived.GetValueOrDefault(damage.Key, [])];
        }

        try
        {
            var file = JsonNode.Parse(damage.Text) as JsonObject;
            return [.. save.Where(record => file is not null && !JsonNode.DeepEquals(record.Value, file[record.Key])).Select(record => record.Key)];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <returns>The records as the game holds them once it has started.</returns>
    private JsonObject Start(string text, string? previous, out int rounds)
    {
        var files = new Dictionary<string, string> { [PlayedSave.FileName] = text };
        if (previous is not null)
        {
            files[$"{PlayedSave.FileName}.previous"] = previous;
        }

        using var game = TestGame.InMenu(Setup with { Files = files });
        var matchGoesOn = game.Resolve<IMatchmaker>().CurrentMatch is not null;
        if (game.Scene != (matchGoesOn ? SceneNames.GAME_SCENE : SceneNames.MENU_SCENE))
        {
            throw new DriveException($"The game started in {game.Scene}.");
        }

        game.Preferences.Flush();
        var started = JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(PlayedSave.FileName)))!.AsObject();
        PlayedSave.Use(game);
        if (!matchGoesOn)
        {
            new WayToTable(game, GameMode.Classic, Setup.Seed).Walk();
        }

        game.Player.PlayRound();
        rounds = 1;
        if (game.Errors.FirstOrDefault(error => !Reports.Any(error.Contains)) is { } unexpected)
        {
            throw new DriveException($"An error was logged: {unexpected}");
        }

        return started;
    }
}
