/*
 * Starts the game on saves edited by hand and checks that a bad value costs no more than itself. A
 * save is a JSON object whose records are themselves stored as JSON text, so an edit parses a
 * record, changes it and writes it back as text. Some tests damage one chosen member and compare
 * the player's holdings with those of the undamaged save. The broadest one makes every edit that
 * the helpers yield from a played save and starts a game on each, gathering the failures into one
 * message.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kadrel.Core.Leagues;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Dev.Damage;
using Kadrel.Dev.Harness;
using Kadrel.Toolkit.Saving;

namespace Kadrel.App.Tests.Boot;

public sealed class EditedSaveTests
{
    /// <summary>
    /// One value below zero and the largest that an int holds.
    /// </summary>
    private static readonly long[] IntExtremes = [-1, int.MaxValue];
    /// <summary>
    /// For stored times and for texts that are no record, which get the largest long instead.
    /// </summary>
    private static readonly long[] StampExtremes = [-1, long.MaxValue];

    /// <summary>A player who has won a match, reached level 2 with 50 gems, and holds chests and trophies.</summary>
    private static readonly Lazy<JsonObject> Earned = new(() =>
    {
        // Played once, on first use, and then shared by the tests. The object can be changed, so a
        // test must clone it before editing.
        using var game = TestGame.AtTable().Player.ForceResult(win: true).Wait(2);
        var profile = game.Resolve<IPlayerProfileDataProvider>();
        profile.ApplyLevelAndXp(2, 30);
        profile.IncreaseGems(50);
        profile.IncreaseChests(2);
        // The file is read only after closing, so that it holds the gains made above.
        game.Close();
        return JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(PlayedSave.FileName)))!.AsObject();
    });

    /// <summary>
    /// Each row gives the record, its member, the damaging JSON and the one holding that may be
    /// lost. An empty last value means that all holdings must survive.
    /// </summary>
    [Theory]
    [InlineData(PlayerProfileDataProvider.JSON, "CurrentLevel", "\"2\"", "Level")]
    [InlineData(LocationsSerializableSaveInfo.JSON, "Version", "\"1\"", "")]
    [InlineData(PlayerStatsInPrefsDataProvider.JSON, "GamesCount", "1.5", "GamesCount")]
    [InlineData(TournamentsSerializableSaveInfo.JSON, "Version", "\"1\"", "")]
    public void A_member_of_the_wrong_type_costs_only_itself(string key, string member, string damage, string lost)
    {
        var save = Earned.Value.DeepClone().AsObject();
        var record = JsonNode.Parse(save[key]!.GetValue<string>())!;
        record[member] = JsonNode.Parse(damage);
        save[key] = record.ToJsonString();
        // Measured by starting the game on the undamaged save, so that whatever a start itself
        // changes is on both sides of the comparison.
        var earned = Holdings(Earned.Value);
        // Guards the test itself: if a holding were zero, losing it could go unnoticed.
        Assert.True(earned is { Level: 2, Gems: >= 50, Chests: >= 2, Trophies: > 0, GamesCount: > 0, Wins: > 0, Coins: > 0 }, $"{earned}");

        using var game = TestGame.InMenu(new GameSetup { Files = { [PlayedSave.FileName] = save.ToJsonString() } });

        Assert.StartsWith($"[ZVK]:ERROR: {key}: {StoredRecords.UnreadableReport} {member}", Assert.Single(game.Errors));
        // Compares the rest of the damaged record with the undamaged one, leaving out the member
        // that was edited.
        var (kept, stored) = (OwnPart(game.Preferences.GetString(key), member), OwnPart(Earned.Value[key]!.GetValue<string>(), member));
        Assert.True(JsonNode.DeepEquals(stored, kept), $"{kept.ToJsonString()}\n{stored.ToJsonString()}");
        // The second pass checks the holdings after a restart, when they come from what the game
        // itself has saved.
        foreach (var start in (int[])[1, 2])
        {
            var held = Holdings(game);
            // A holding that may be lost takes the value found in the game, so it always matches;
            // the others must equal what was earned.
            Assert.Equal(earned with
            {
                Level = lost == "Level" ? held.Level : earned.Level,
                GamesCount = lost == "GamesCount" ? held.GamesCount : earned.GamesCount,
            }, held);
            game.Restart();
        }

        game.SitDown().Player.PlayRound();
        // Restarts may report the same member again, so the count is left open, but no other error
        // may appear.
        Assert.All(game.Errors, error => Assert.StartsWith($"[ZVK]:ERROR: {key}: {StoredRecords.UnreadableReport} {member}", error));
    }

    [Fact]
    public void A_restored_match_with_a_float_too_large_plays_on_and_saves_its_result()
    {
        using var first = TestGame.AtTable();
        first.Close();
        var save = JsonNode.Parse(File.ReadAllText(first.Folder.PathOf(PlayedSave.FileName)))!.AsObject();
        var stats = JsonNode.Parse(save[PlayerStatsInPrefsDataProvider.JSON]!.GetValue<string>())!;
        // The match must be unfinished, or there would be nothing to reconnect to.
        Assert.False(stats["PreviousMatchIsComplete"]!.GetValue<bool>());
        var stored = stats.ToJsonString();
        var multiplier = stats["PreviousMatch"]!["BotData"]!["LegendData"]!["WinRateMultiplier"]!.ToJsonString();
        // 1e308 is valid JSON and fits a double, but lies far beyond the largest float, about
        // 3.4e38.
        save[PlayerStatsInPrefsDataProvider.JSON] = stored.Replace($"\"WinRateMultiplier\":{multiplier}", "\"WinRateMultiplier\":1e308");
        // Fails if the replacement found nothing, in which case the test would run on an undamaged
        // save.
        Assert.NotEqual(stored, save[PlayerStatsInPrefsDataProvider.JSON]!.GetValue<string>());

        using var game = TestGame.Start(new GameSetup { Files = { [PlayedSave.FileName] = save.ToJsonString() } })
            .WaitForBoot();
        Assert.Equal(SceneNames.GAME_SCENE, game.Scene);
        game.WaitFor("ReconnectButton").Click("ReconnectButton").WaitForDeal().Player.PlayRound();
        game.WaitFor("NextRoundButton").Preferences.Flush();

        var result = JsonNode.Parse(game.Preferences.GetString(PlayerStatsInPrefsDataProvider.JSON))!["PreviousMatch"]!;
        Assert.Single(result["Losers"]!.AsArray());
        // The unreadable multiplier comes back as 1 and is saved that way with the result.
        Assert.Equal(1, result["BotData"]!["LegendData"]!["WinRateMultiplier"]!.GetValue<float>());
        Assert.StartsWith($"[ZVK]:ERROR: {PlayerStatsInPrefsDataProvider.JSON}: {StoredRecords.UnreadableReport} PreviousMatch.BotData.LegendData.WinRateMultiplier\n", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_restored_match_in_a_city_that_the_game_lacks_is_reported_once()
    {
        using var game = TestGame.AtTable();
        // Changed in the running match, so the restart restores a match with an unknown city.
        game.Match.CityId = "atlantis";

        game.Restart().WaitFor("ReconnectButton").Click("ReconnectButton").WaitForDeal();
        game.Player.PlayRound();
        game.Player.PlayRound();
        game.Player.ForceResult(win: true).WaitFor("NextButton");

        // A single error has to cover the reconnection, both rounds and the result.
        Assert.Contains("atlantis", Assert.Single(game.Errors));
    }

    [Fact]
    public void No_edited_value_of_a_save_breaks_the_next_start()
    {
        // Collected rather than asserted one by one, so a single run lists every edit that breaks
        // a start.
        List<string> failures = [];
        var save = PlayedSave.Make();
        foreach (var (key, value) in save)
        {
            foreach (var edited in EditsOfStored(value!))
            {
                // Each edit gets its own clone, as the save is still being enumerated and must not
                // carry over earlier edits.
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

    /// <summary>
    /// The record without one member, and without what a league works out anew at each start: its opponents, who
    /// play on between starts, and the player's card, which follows the level.
    /// </summary>
    private static JsonObject OwnPart(string record, string member)
    {
        var own = JsonNode.Parse(record)!.AsObject();
        own.Remove(member);
        // Records without tournaments give an empty list here and lose only the named member.
        foreach (var league in own["Tournaments"]?.AsArray() ?? [])
        {
            league!.AsObject().Remove("Competitors");
            league.AsObject().Remove("PreviousWinners");
            league.AsObject().Remove("PlayerMetaInfo");
        }

        return own;
    }

    private static Holding Holdings(JsonObject save)
    {
        // The game is gone once this returns, which is fine because a Holding carries plain
        // numbers.
        using var game = TestGame.InMenu(new GameSetup { Files = { [PlayedSave.FileName] = save.ToJsonString() } });
        return Holdings(game);
    }

    private static Holding Holdings(TestGame game)
    {
        var profile = game.Resolve<IPlayerProfileDataProvider>();
        var stats = game.Resolve<IPlayerStatsDataProvider>().PlayerStats;
        return new Holding(
            profile.Profile.Coins,
            profile.Profile.Gems,
            profile.Level,
            profile.XP,
            game.Resolve<IPlayerTrophiesGetter>().GetCollectedTrophies(),
            stats.GamesCount,
            stats.WinMatches,
            profile.Profile.Chests);
    }

    /// <summary>
    /// Yields the edits of one entry with a label for each. A bare number gets the int extremes, a
    /// record is edited member by member and turned back into text, and other text is replaced by
    /// the stamp extremes as digits. A record {"Level":2} gives ".Level = -1" and ".Level =
    /// 2147483647".
    /// </summary>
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

    /// <summary>
    /// Clones before changing, so the original stays whole for the next edit. The copy has no
    /// parent, which lets the caller place it in an outer copy; a JsonNode that already has a
    /// parent cannot be added to another.
    /// </summary>
    private static JsonNode Changed(JsonNode original, Action<JsonNode> change)
    {
        var copy = original.DeepClone();
        change(copy);
        return copy;
    }

    /// <summary>
    /// Starts a game on the save and uses it. Returns null if all went well, otherwise the first
    /// error that is not about an unreadable value, or the innermost exception as text.
    /// </summary>
    private static string? FailureOf(JsonNode save)
    {
        try
        {
            using var game = TestGame.InMenu(new GameSetup { Files = { [PlayedSave.FileName] = save.ToJsonString() } });
            PlayedSave.Use(game);

            // A number too long for its field cannot be read, which is reported and costs only itself.
            return game.Errors.FirstOrDefault(error => !error.Contains(StoredRecords.UnreadableReport));
        }
        catch (Exception exception)
        {
            return exception.GetBaseException().ToString();
        }
    }

    /// <summary>
    /// Being a record, it compares by value and allows a copy with single holdings replaced.
    /// </summary>
    private sealed record Holding(int Coins, int Gems, int Level, int Xp, int Trophies, int GamesCount, int Wins, int Chests);
}
