using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Leagues;

/// <summary>When the daily league runs, and how its rivals' scores grow over the day.</summary>
public sealed record TrophiesInDayDistribution(
    string LeagueActiveTime, IReadOnlyList<BotTrophiesDailySettings> Percents) : IValidated
{
    public TimeRange Window => field ??= Parsers.ParseTimeRange(LeagueActiveTime);

    /// <summary>The first entry also serves a time that no entry covers.</summary>
    public int GetPercent(TimeSpan timeOfDay) => (FindEntry(timeOfDay) ?? Percents[0]).Percent;

    public void Validate(AssetCheck check)
    {
        CheckTimeRange(check, LeagueActiveTime, nameof(LeagueActiveTime));

        // A gap can only begin where the window does or right after an entry.
        var uncovered = Percents
            .Select(entry => entry.Hours.Max + TimeSpan.FromSeconds(1))
            .Append(Window.Min)
            .Where(time => Window.TimeInRange(time) && FindEntry(time) is null)
            .ToList();
        check.That(uncovered.Count == 0, nameof(Percents), $"has a gap at {uncovered.FirstOrDefault()}");
        check.That(
            GetPercent(Window.Max) == TournamentsGeneralStaticData.FULL_PERCENT,
            nameof(Percents),
            "must be at 100 when the window closes");
    }

    internal static void CheckTimeRange(AssetCheck check, string text, string field)
    {
        TimeRange? range;
        try
        {
            range = Parsers.ParseTimeRange(text);
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            range = null;
        }

        var isWithinDay = range is { Max.Days: 0 } && range.Min <= range.Max;
        check.That(isWithinDay, field, "must be a part of one day, like 10:00-22:00");
    }

    private BotTrophiesDailySettings? FindEntry(TimeSpan time) =>
        Percents.FirstOrDefault(entry => entry.Hours.TimeInRange(time));
}

/// <summary>The share of its final score that a rival shows during a part of the day.</summary>
public sealed record BotTrophiesDailySettings(string TimeRange, int Percent) : IValidated
{
    public TimeRange Hours => field ??= Parsers.ParseTimeRange(TimeRange);

    public void Validate(AssetCheck check)
    {
        TrophiesInDayDistribution.CheckTimeRange(check, TimeRange, nameof(TimeRange));
        check.Between(Percent, 0, TournamentsGeneralStaticData.FULL_PERCENT);
    }
}
