using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kadrel.Core.Leagues;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Quests;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Saving;

namespace Kadrel.App.Tests.Boot;

public sealed class EditedSaveTests
{
    private const string FileName = "preferences.json";

    private static readonly long[] IntExtremes = [-1, int.MaxValue];
    private static readonly long[] StampExtremes = [-1, long.MaxValue];

    [Fact]
    public void No_edited_value_of_a_save_breaks_the_next_start()
    {
        List<string> failures = [];
        var save = PlayedSave();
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

    /// <summary>What a first run leaves behind, and a new record of every kind that it did not write.</summary>
    private static JsonObject PlayedSave()
    {
        using var game = TestGame.InMenu();
        game.Resolve<IPlayerProfileDataProvider>().UnlockTile(1, 1);
        game.Resolve<IPlayerProfileDataProvider>().SetAvatarId(1);
        game.Resolve<IPlayerStatsDataProvider>().WriteJson();
        game.Resolve<IPlayerTimersDataProvider>().PlayDuel();
        UseTheSave(game);
        game.Close();

        var save = JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(FileName)))!.AsObject();
        save.Remove("gdpr_status");
        foreach (var type in typeof(PlayerSave).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsSubclassOf(typeof(BaseSerializableSaveInfo)))
            {
                var record = (BaseSerializableSaveInfo)Activator.CreateInstance(type)!;
                save[record.JsonName] ??= Json.Write(record);
            }
        }

        return save;
    }

    /// <summary>Asks for what the menu shows, since many values are not looked at before that.</summary>
    private static void UseTheSave(TestGame game)
    {
        var cards = game.Resolve<PlayerStatsModelFactory>();
        var leagues = game.Resolve<TournamentsManager>();
        var gifts = game.Resolve<DailyRewardingManager>();
        cards.CreatePlayerStatsModel_CurrentSate();
        gifts.GetReward(gifts.CurrentRewardId);
        game.Resolve<DailyAdsGiftsManager>().GetNextGift();
        game.Resolve<FortuneWheelManager>().Spin();
        game.Resolve<QuestsManager>().GetQuests();
        foreach (var league in leagues.CheckTournaments().Keys)
        {
            var opponents = leagues.GetCompetitorsForView(league).FindAll(row => !row.IsPlayer);
            opponents.ForEach(row => cards.CreateBotStatsModel(row));
        }

        game.Wait(1);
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
            using var game = TestGame.InMenu(new GameSetup { Files = { [FileName] = save.ToJsonString() } });
            UseTheSave(game);

            // A number too long for its field makes the record unparsable, which is reported and survived.
            return game.Errors.FirstOrDefault(error => !error.Contains("parse exc") && !error.Contains("JsonException"));
        }
        catch (Exception exception)
        {
            return exception.GetBaseException().ToString();
        }
    }
}
