namespace Kadrel.Dev.Kills;

public sealed record KillFigures
{
    public int Kills { get; init; }

    /// <summary>Kills that came before the menu was reached.</summary>
    public int KillsInBoot { get; init; }

    /// <summary>Starts that reached the menu, the last one after the last kill included.</summary>
    public int StartsInMenu { get; init; }

    /// <summary>Starts that went on with the match that the kill broke off.</summary>
    public int StartsAtTable { get; init; }

    /// <summary>Kills at the table whose next start came soon enough to take the match up, as it must have.</summary>
    public int KillsAtTable { get; init; }

    /// <summary>Kills aimed at a moment, by its kind, each held to the books of a twin quit there.</summary>
    public SortedDictionary<string, int> AimedKills { get; init; } = [];

    public int Actions { get; init; }

    /// <summary>Actions whose changes the kill took away.</summary>
    public int LostActions { get; init; }

    /// <summary>The age at the kill of the oldest change that did not reach the disk.</summary>
    public double LongestLossSeconds { get; init; }

    public List<string> Failures { get; init; } = [];
}
