using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Leagues;

/// <summary>
/// A league in terms of what a match is worth, so that one table serves every city and follows its balance.
/// </summary>
/// <param name="Bands">The rivals, the strongest first.</param>
/// <param name="Rewards">The prizes, the first place first.</param>
public sealed record LeagueTemplate(
    IReadOnlyList<LeagueTemplate.Band> Bands, IReadOnlyList<LeagueTemplate.Prize> Rewards) : IValidated
{
    public int RivalCount => Bands.Sum(band => band.Count);

    public TournamentsStaticData ForCity(CityBalance city, TournamentType type) => new(
        city.CityId,
        type,
        [.. Bands.Select(band => band.ForCity(city))],
        [.. Rewards.Select(prize => prize.ForCity(city))]);

    public void Validate(AssetCheck check)
    {
        for (var i = 1; i < Bands.Count; i++)
        {
            var isBelow = Bands[i].Wins.Max <= Bands[i - 1].Wins.Min;
            check.That(isBelow, $"{nameof(Bands)}[{i}]", "must lie below the band before it");
        }
    }

    private static int Scale(float times, int amount) => (int)MathF.Round(times * amount);

    /// <param name="Wins">The final score, counted in won matches.</param>
    public sealed record Band(int Count, RangeFloat Wins) : IValidated
    {
        public PlaceBotSettings ForCity(CityBalance city) =>
            new(Count, new RangeInteger(Scale(Wins.Min, city.TrophiesForWin), Scale(Wins.Max, city.TrophiesForWin)));

        public void Validate(AssetCheck check)
        {
            check.Positive(Count);
            check.NotNegative(Wins.Min);
        }
    }

    /// <param name="Tickets">The coins, counted in match tickets.</param>
    /// <param name="XpOfWins">The XP, counted in won matches.</param>
    public sealed record Prize(float Tickets, float XpOfWins, int Chests, int Gems)
    {
        public LeaderboardReward ForCity(CityBalance city) => new()
        {
            Coins = Scale(Tickets, city.MatchTicketCost),
            Xp = Scale(XpOfWins, city.XPForWin),
            Chests = Chests,
            Gems = Gems,
        };
    }
}
