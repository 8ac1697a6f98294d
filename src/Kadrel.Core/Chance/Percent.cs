namespace Kadrel.Core.Chance;

public static class Percent
{
    private const long Whole = 100;

    /// <summary>The share in whole percent, rounded down; 0 when there is nothing to share.</summary>
    public static int Of(int part, int total) => total > 0 ? int.CreateSaturating(part * Whole / total) : 0;
}
