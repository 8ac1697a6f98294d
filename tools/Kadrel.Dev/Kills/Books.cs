using Kadrel.Core.Player;
using Kadrel.Core.Progression.Quests;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.Dev.Kills;

/// <summary>
/// What a start finds booked: where the player sits, the balances, the chests, the count of matches by their end and
/// of rounds, and how far each of the day's quests has come.
/// </summary>
public sealed record Books(Seat Seat, Balances Balances, int Chests, string Matches, int Rounds, string Quests)
{
    /// <summary>Boots the game on a save, as far as it goes without the player, and reads the books there.</summary>
    public static Books AtStart(GameSetup setup)
    {
        using var game = TestGame.Start(setup).WaitForBoot();
        return Of(game);
    }

    public static Books Of(TestGame game)
    {
        var stats = game.Resolve<IPlayerStatsDataProvider>().PlayerStats;
        var quests = game.Resolve<QuestsDataProvider>().GetDailyQuests();
        return new Books(
            Seat.Of(game),
            Balances.Of(game),
            game.Resolve<IPlayerProfileDataProvider>().Profile.Chests,
            $"won {stats.WinMatches}, lost {stats.LooseMatches}, left {stats.LeaveMatches}, of {stats.MultiplayerAmount} played",
            stats.GamesCount,
            string.Join(", ", quests.Select(quest => $"{quest.ClearQuestId} {quest.CurrentCount}{(quest.IsCompleted ? " done" : "")}")));
    }

    public override string ToString() =>
        $"{Seat}, {Balances.Coins} coins, {Balances.Gems} gems, {Balances.Xp} XP, {Balances.Trophies} trophies "
        + $"({Balances.LeagueTrophies.Daily} daily, {Balances.LeagueTrophies.Weekly} weekly), {Chests} chests, "
        + $"matches {Matches}, {Rounds} rounds, quests [{Quests}]";
}
