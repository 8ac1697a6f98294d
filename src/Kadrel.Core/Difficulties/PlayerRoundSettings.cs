using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Dealing;
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Difficulties;

/// <summary>The player's side of a steered round: the deal, and the draws.</summary>
public sealed record PlayerRoundSettings : StartedDropSettings, IValidated
{
    /// <summary>A hand less its opening double.</summary>
    public const int TilesFromBuckets = CommonConstants.HAND_SIZE - 1;

    /// <summary>How many tiles that do not fit the player draws before one that does.</summary>
    public RangeInteger BoneyardBadTiles { get; init; } = new();

    /// <summary>Whether the buckets complete the hand, whichever one is left out.</summary>
    public bool FillsHand()
    {
        var total = TilesDrop.Sum(bucket => bucket.Count);
        return ExcludeRandomPoolForDrop
            ? TilesDrop.Count > 0 && TilesDrop.All(bucket => total - bucket.Count == TilesFromBuckets)
            : total == TilesFromBuckets;
    }

    public void Validate(AssetCheck check)
    {
        check.Percent(PlayerFirstHandChance);
        check.Between(HighDoublesNominal, 1, CommonConstants.TILES_MAX_HEAD);
        check.NotNegative(MaxDoublesCount);
        check.NotNegative(BoneyardBadTiles.Min);
    }
}
