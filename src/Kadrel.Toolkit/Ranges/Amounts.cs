namespace Kadrel.Toolkit.Ranges;

/// <summary>
/// Sums of coins, gems, chests, XP and trophies. A grant never wraps: past the largest integer it stays there, as a
/// hand-edited save may well hold amounts that large.
/// </summary>
public static class Amounts
{
    public static int Sum(int left, int right) => int.CreateSaturating((long)left + right);

    public static int Times(int factor, int amount) => int.CreateSaturating((long)factor * amount);

    public static int Total(IEnumerable<int> amounts) => amounts.Aggregate(0, Sum);

    /// <summary>No stored amount is negative: such a value counts as absent.</summary>
    public static int Stored(int value, int fallback = 0) => value < 0 ? fallback : value;
}
