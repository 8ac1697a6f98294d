using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Leagues;

/// <summary>One league in one city.</summary>
public sealed record TournamentsStaticData(
    string CityId,
    TournamentType TournamentType,
    IReadOnlyList<PlaceBotSettings> BotsDistribution,
    IReadOnlyList<LeaderboardReward> Rewards);

/// <summary>A band of rivals who share one final score drawn from <paramref name="Trophies"/>.</summary>
public sealed record PlaceBotSettings(int Count, RangeInteger Trophies);
