using Kadrel.Engine.Assets;

namespace Kadrel.Core.Difficulties;

/// <summary>How one round is arranged: the player's deal and draws, and the opponent's play.</summary>
public sealed record DifficultyInfo : IValidated
{
    public string ID { get; init; } = "";

    public Difficulty Difficulty { get; init; }

    public PlayerRoundSettings PlayerRoundSettings { get; init; } = new();

    public BotRoundSettings BotRoundSettings { get; init; } = new();

    public void Validate(AssetCheck check)
    {
        check.NotEmpty(ID);

        // An unsteered round reads neither group of settings.
        if (Difficulty != Difficulty.Default)
        {
            check.That(
                PlayerRoundSettings.FillsHand(),
                $"{nameof(PlayerRoundSettings)}.{nameof(PlayerRoundSettings.TilesDrop)}",
                $"the buckets in use must add up to {PlayerRoundSettings.TilesFromBuckets} tiles");

            var gap = BotRoundSettings.FindRarityGap(Difficulty);
            check.That(gap is null, $"{nameof(BotRoundSettings)}.{gap?.Table}", $"has no entry for count {gap?.Count}");
        }
    }
}
