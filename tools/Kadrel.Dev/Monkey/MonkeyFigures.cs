using Kadrel.Dev.Soak;

namespace Kadrel.Dev.Monkey;

public sealed record MonkeyFigures : IFigures<MonkeyFigures>
{
    public int Seeds { get; init; }

    public int Actions => Deeds.Values.Sum();

    /// <summary>How often each kind of action was taken.</summary>
    public SortedDictionary<string, int> Deeds { get; init; } = [];

    /// <summary>How often each kind of match, result and reward was booked.</summary>
    public SortedDictionary<string, int> Bookings { get; init; } = [];

    public SortedSet<string> Screens { get; init; } = [];

    /// <summary>The screens that a scene held and never showed.</summary>
    public SortedSet<string> MissedScreens { get; init; } = [];

    public MonkeyFigures Plus(MonkeyFigures other) => new()
    {
        Seeds = Seeds + other.Seeds,
        Deeds = Sum(Deeds, other.Deeds),
        Bookings = Sum(Bookings, other.Bookings),
        Screens = [.. Screens, .. other.Screens],
        MissedScreens = [.. MissedScreens.Union(other.MissedScreens).Except(Screens).Except(other.Screens)],
    };

    private static SortedDictionary<string, int> Sum(SortedDictionary<string, int> first, SortedDictionary<string, int> second) =>
        new(first.Concat(second).AggregateBy(count => count.Key, 0, (sum, count) => sum + count.Value).ToDictionary());
}
