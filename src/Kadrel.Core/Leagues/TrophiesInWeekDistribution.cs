using Kadrel.Engine.Assets;

namespace Kadrel.Core.Leagues;

/// <summary>How the weekly rivals' scores grow. They rest on different days, so the table shifts unevenly.</summary>
/// <param name="Percents">Monday first.</param>
/// <param name="IncrementsVariations">For each entry of the curve, whether a rival steps up to it.</param>
public sealed record TrophiesInWeekDistribution(
    IReadOnlyList<BotTrophiesWeeklySettings> Percents,
    IReadOnlyList<IReadOnlyList<bool>> IncrementsVariations) : IValidated
{
    public int GetCountIncrementsVariations() => IncrementsVariations.Count;

    public IReadOnlyList<bool> GetIncrementsVariation(int weekDistrIdForWeekly) =>
        IncrementsVariations.ElementAtOrDefault(weekDistrIdForWeekly) ?? IncrementsVariations[^1];

    /// <summary>The share of the last day, up to today, on which the rival stepped up.</summary>
    public int GetPercent(int weekDistrIdForWeekly, DayOfWeek today)
    {
        var pattern = GetIncrementsVariation(weekDistrIdForWeekly);
        var percent = Percents[0].Percent;
        foreach (var (index, day) in Percents.Index())
        {
            if (pattern[Math.Min(index, pattern.Count - 1)])
            {
                percent = day.Percent;
            }

            if (day.DayOfWeek == today)
            {
                break;
            }
        }

        return percent;
    }

    public void Validate(AssetCheck check)
    {
        var endsFull = Percents is [.., { Percent: TournamentsGeneralStaticData.FULL_PERCENT }];
        check.That(endsFull, nameof(Percents), "must end at 100");
        check.NotEmpty(IncrementsVariations);
        foreach (var (index, pattern) in IncrementsVariations.Index())
        {
            check.NotEmpty(pattern, $"{nameof(IncrementsVariations)}[{index}]");
        }
    }
}

/// <summary>The share of its final score that a rival has reached on a day.</summary>
public sealed record BotTrophiesWeeklySettings(DayOfWeek DayOfWeek, int Percent);
