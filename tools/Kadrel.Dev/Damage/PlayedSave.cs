using System.Text.Json;
using System.Text.Json.Nodes;
using Kadrel.Core.Leagues;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Quests;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Dev.Damage;

/// <summary>A save with a record of every kind in it, and what reads each of them.</summary>
public static class PlayedSave
{
    public const string FileName = "preferences.json";

    /// <summary>A member that this game does not know, as a newer one may store it.</summary>
    public const string NewerMember = "FromANewerGame";

    public const string NewerValue = """{"Stars":[3,null],"Note":"kept as it was"}""";

    /// <summary>
    /// What a first run leaves behind, and a new record of every kind that it did not write, each with a member that
    /// only a newer game knows.
    /// </summary>
    public static JsonObject Make()
    {
        using var game = TestGame.InMenu();
        game.Resolve<IPlayerProfileDataProvider>().UnlockTile(1, 1);
        game.Resolve<IPlayerProfileDataProvider>().SetAvatarId(1);
        game.Resolve<IPlayerStatsDataProvider>().WriteJson();
        game.Resolve<IPlayerTimersDataProvider>().PlayDuel();
        Use(game);
        game.Close();

        var save = JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(FileName)))!.AsObject();
        save.Remove("gdpr_status");
        return WithNewerMember(WithEveryRecord(save));
    }

    /// <summary>Adds a new record of every kind that the save lacks.</summary>
    public static JsonObject WithEveryRecord(JsonObject save)
    {
        foreach (var (key, type) in RecordTypes())
        {
            save[key] ??= Json.Write(Activator.CreateInstance(type)!);
        }

        return save;
    }

    /// <summary>Gives every record of the save the member that only a newer game knows.</summary>
    public static JsonObject WithNewerMember(JsonObject save)
    {
        foreach (var (key, value) in save.ToList())
        {
            if (value?.GetValueKind() == JsonValueKind.String && value.GetValue<string>().StartsWith('{')
                && JsonNode.Parse(value.GetValue<string>()) is JsonObject record)
            {
                record[NewerMember] = JsonNode.Parse(NewerValue);
                save[key] = record.ToJsonString();
            }
        }

        return save;
    }

    /// <summary>The type stored under each key that holds a record.</summary>
    public static Dictionary<string, Type> RecordTypes()
    {
        var types = new Dictionary<string, Type>
        {
            [PlayerProfileDataProvider.JSON] = typeof(Profile),
            [PlayerStatsInPrefsDataProvider.JSON] = typeof(PlayerStats),
            [PlayerTimersDataProvider.JSON] = typeof(PlayerTimers),
            [AppSpecDataProvider.JSON] = typeof(AppSpecData),
            [SettingsInPrefsDataProvider.JSON] = typeof(Settings),
            [GameSessionProvider.JSON] = typeof(Session),
        };
        foreach (var type in SavedTypes())
        {
            types[((BaseSerializableSaveInfo)Activator.CreateInstance(type)!).JsonName] = type;
        }

        return types;
    }

    /// <summary>Asks for what the menu shows, since many values are not looked at before that.</summary>
    public static void Use(TestGame game)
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

    private static IEnumerable<Type> SavedTypes() => typeof(PlayerSave).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseSerializableSaveInfo)));
}
