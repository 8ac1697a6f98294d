using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Config;

/// <summary>The tuning that is the same in every mode and cohort.</summary>
public sealed record GlobalGameplayStaticData : IValidated
{
    /// <summary>Seconds that the opponent thinks before a move.</summary>
    public required RangeFloat BotOnlineStepTime { get; init; }

    /// <summary>Seconds that the opponent thinks before its last tile.</summary>
    public float BotLastTileStepTime { get; init; } = 1f;

    /// <summary>In gems.</summary>
    public int ChestPrice { get; init; } = 10;

    public required DuelSettings DuelSettings { get; init; }

    public required RangeInteger NicknameLength { get; init; }

    public EmojiSettings EmojiSettings { get; init; } = new();

    public void Validate(AssetCheck check)
    {
        check.NotNegative(BotOnlineStepTime.Min);
        check.NotNegative(BotLastTileStepTime);
        check.Positive(ChestPrice);
        check.Positive(NicknameLength.Min);
    }
}
