namespace Kadrel.Core.Chance;

public static class Percent
{
    /// <summary>The chance of something that always happens.</summary>
    public const int Certain = 100;
}
