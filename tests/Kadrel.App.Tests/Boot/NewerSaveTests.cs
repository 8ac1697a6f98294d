using System.Text.Json;
using System.Text.Json.Nodes;
using Kadrel.Core.Leagues;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Quests;
using Kadrel.Dev.Damage;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Boot;

/// <summary>A save that a newer game wrote, played on by this one and then taken back to the newer game.</summary>
public sealed class NewerSaveTests
{
    private const string Previous = $"{PlayedSave.FileName}.previous";

    /// <summary>A player who has won a match and holds trophies in a city and a league, with a record of every kind.</summary>
    private static readonly Lazy<JsonObject> Won = new(() =>
    {
        using var game = TestGame.AtTable().Player.ForceResult(win: true).Wait(2);
        game.Close();
        return PlayedSave.WithEveryRecord(Read(game, PlayedSave.FileName));
    });

    /// <summary>What the session below leaves of the save as this game wrote it.</summary>
    private static readonly Lazy<(JsonObject File, JsonObject Previous)> Played = new(() => PlaySession(Won.Value));

    [Fact]
    public void A_member_that_only_a_newer_game_knows_outlives_a_session_in_every_record()
    {
        var save = PlayedSave.WithNewerMember(Won.Value.DeepClone().AsObject());
        var records = save.Where(entry => Record(entry.Value)?.ContainsKey(PlayedSave.NewerMember) == true)
            .Select(entry => entry.Key)
            .ToList();

        var (file, previous) = PlaySession(save);

        // The profile, among others, was written: the match paid its coins.
        Assert.Contains(PlayerProfileDataProvider.JSON, records);
        Assert.NotEqual(Coins(Won.Value), Coins(file));
        List<string> lost = [];
        foreach (var (name, ended, played) in new[] { (PlayedSave.FileName, file, Played.Value.File), (Previous, previous, Played.Value.Previous) })
        {
            foreach (var key in records)
            {
                var expected = Changed(played[key], record => record[PlayedSave.NewerMember] = JsonNode.Parse(PlayedSave.NewerValue));
                if (!JsonNode.DeepEquals(Record(expected), Record(ended[key])))
                {
                    lost.Add($"{name}: {key} is {ended[key]}");
                }
            }
        }

        Assert.True(lost.Count == 0, string.Join('\n', lost));
    }

    /// <summary>The same session on the record at this game's own version and at the next, which must agree.</summary>
    [Theory]
    [InlineData(QuestsSerializableSaveInfo.JSON, "Version", QuestsManager.VERSION)]
    [InlineData(TournamentsSerializableSaveInfo.JSON, "Version", TournamentsManager.VERSION)]
    [InlineData(LocationsSerializableSaveInfo.JSON, "Version", LocationsManager.VERSION)]
    [InlineData(TutorialInfo.JSON, "TutorialVersion", OnboardingDataProvider.ACTUAL_TUTORIAL_VERSION)]
    public void A_record_of_a_newer_version_keeps_its_version_and_what_it_holds(string key, string version, int own)
    {
        var (played, _) = PlaySession(WithVersion(key, version, own));

        var (file, previous) = PlaySession(WithVersion(key, version, own + 1));

        var expected = Record(Changed(played[key], record => record[version] = own + 1));
        Assert.True(JsonNode.DeepEquals(expected, Record(file[key])), $"{file[key]}\n{expected}");
        Assert.Equal(own + 1, Record(previous[key])![version]!.GetValue<int>());
    }

    /// <summary>
    /// Starts the game on the save, plays a round and wins the match, quits, starts again and waits a little, which
    /// writes most records at least once.
    /// </summary>
    /// <returns>The file and the copy before it, which the second start made of the file the first one left.</returns>
    private static (JsonObject File, JsonObject Previous) PlaySession(JsonObject save)
    {
        using var game = TestGame.InMenu(new GameSetup { Files = { [PlayedSave.FileName] = save.ToJsonString() } });
        game.SitDown().WaitForDeal().Player.PlayRound().Player.ForceResult(win: true).Wait(2);
        game.Restart().Wait(2).Preferences.Flush();

        Assert.Empty(game.Errors);
        return (Read(game, PlayedSave.FileName), Read(game, Previous));
    }

    private static int Coins(JsonObject file) => Record(file[PlayerProfileDataProvider.JSON])!["Coins"]!.GetValue<int>();

    private static JsonObject WithVersion(string key, string version, int number)
    {
        var save = Won.Value.DeepClone().AsObject();
        save[key] = Changed(save[key], record => record[version] = number);
        return save;
    }

    private static JsonObject Read(TestGame game, string name) =>
        JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(name)))!.AsObject();

    /// <summary>A record is stored as the text of a JSON object.</summary>
    private static JsonObject? Record(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.String ? ParsedObject(value.GetValue<string>()) : null;

    private static JsonObject? ParsedObject(string text) =>
        text.StartsWith('{') ? JsonNode.Parse(text) as JsonObject : null;

    private static JsonNode Changed(JsonNode? stored, Action<JsonObject> change)
    {
        var record = Record(stored)!;
        change(record);
        return record.ToJsonString();
    }
}
