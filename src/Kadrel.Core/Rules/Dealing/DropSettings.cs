using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Rules.Dealing;

/// <summary>How the player's opening hand is arranged in a steered round.</summary>
public record StartedDropSettings
{
    /// <summary>The chance in percent that the player opens the match, with a high double.</summary>
    public int PlayerFirstHandChance { get; init; } = 50;

    public IReadOnlyList<TilesDrop> TilesDrop { get; init; } = [];

    /// <summary>Leave one bucket out, chosen at random.</summary>
    public bool ExcludeRandomPoolForDrop { get; init; }

    /// <summary>Doubles from this number up count as high.</summary>
    public int HighDoublesNominal { get; init; } = 5;

    /// <summary>The most doubles in the hand, the opening one included; 0 sets no limit.</summary>
    public int MaxDoublesCount { get; init; } = 2;
}

/// <summary>How the player's draws are arranged in a steered round.</summary>
/// <param name="BoneyardBadTiles">How many tiles that do not fit come before one that does.</param>
public sealed record BoneyardDropSettings(RangeInteger BoneyardBadTiles);
