/*
 * Checks that contradictory league tuning is refused with the name of the faulty field, and that a
 * weekly rival's shown percentage follows its step pattern.
 */
using Kadrel.Core.Leagues;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Tests.Leagues;

public sealed class LeagueContentTests
{
    /// <summary>
    /// Each replacement breaks one rule of the real tuning file; 07:00-07:30, for instance, cuts
    /// half an hour out of the day's slots. The first string must occur in that file, since Replace
    /// otherwise changes nothing and no exception comes.
    /// </summary>
    [Theory]
    [InlineData("\"RewardingPlaces\": 3", "\"RewardingPlaces\": 2", "RewardingPlaces")]
    [InlineData("\"RewardingPlaces\": 3", "\"RewardingPlaces\": 4", "Daily.Rewards")]
    [InlineData("06:00-23:00", "23:00-06:00", "InDayDistribution.LeagueActiveTime")]
    [InlineData("07:00-08:00", "7-8", "InDayDistribution.Percents[1].TimeRange")]
    [InlineData("07:00-08:00", "07:00-07:30", "InDayDistribution.Percents")]
    [InlineData("\"Sunday\", \"Percent\": 100", "\"Sunday\", \"Percent\": 90", "InWeekDistribution.Percents")]
    [InlineData("\"Max\": 9.5", "\"Max\": 11", "Daily.Bands[1]")]
    public void Tuning_that_cannot_work_is_refused_by_field(string original, string replacement, string field)
    {
        var text = File.ReadAllText(Path.Combine(AssetFolder.Root, "data/StaticData/tournaments_general.json"));

        var failure = Assert.Throws<AssetException>(
            () => Resources.Parse<TournamentsGeneralStaticData>(text.Replace(original, replacement), "leagues.json"));

        Assert.Contains(field, failure.Message);
    }

    [Fact]
    public void A_weekly_rival_shows_the_last_day_on_which_it_stepped_up()
    {
        // The modulo puts Sunday, which is 0, last, so the percentages climb 10, 25, 40 and on to
        // 100 from Monday to Sunday.
        var days = Enumerable.Range(1, 7).Select(day => (DayOfWeek)(day % 7)).ToList();
        var week = new TrophiesInWeekDistribution(
            [.. days.Select((day, index) => new BotTrophiesWeeklySettings(day, 10 + (15 * index)))],
            [[true, false, true, false, false, true, true], [false, false, true]]);

        // A day marked false repeats the last percentage reached: Thursday and Friday stay at
        // Wednesday's 40.
        Assert.Equal([10, 10, 40, 40, 40, 85, 100], days.Select(day => week.GetPercent(0, day)));
        // Rival 9 is served by the second pattern, where days beyond its three entries count as
        // steps. Monday gives 10 although it is marked false.
        Assert.Equal([10, 10, 40, 55, 70, 85, 100], days.Select(day => week.GetPercent(9, day)));
    }
}
