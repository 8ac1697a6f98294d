/*
 * Holds the chances as whole percents, with defaults for those the data leaves out, and the delay
 * before an answer. Rolled through RandomizerExtensions.Roll, a chance of 10 succeeds on 1 to 10
 * out of 100.
 */
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Config;

/// <summary>The percent chance that the opponent sends an emoji on each occasion.</summary>
public sealed record EmojiSettings : IValidated
{
    public int BotUseBeforeFirstMove { get; init; } = 10;

    public int BotUseBeforeMove { get; init; } = 15;

    public int BotUseWhenPlayerMoveOnStartRound { get; init; } = 10;

    public int BotRespondPlayer { get; init; } = 25;

    public int BotUseBoneyard { get; init; } = 15;

    public int PlayerUseBoneyard { get; init; } = 15;

    public int BotSkipMove { get; init; } = 15;

    /// <summary>Seconds before the opponent answers.</summary>
    public RangeFloat BotSelectEmojiDelay { get; init; } = new();

    public void Validate(AssetCheck check)
    {
        // Each chance is checked by its own line, so a new one needs a line here as well.
        check.Percent(BotUseBeforeFirstMove);
        check.Percent(BotUseBeforeMove);
        check.Percent(BotUseWhenPlayerMoveOnStartRound);
        check.Percent(BotRespondPlayer);
        check.Percent(BotUseBoneyard);
        check.Percent(PlayerUseBoneyard);
        check.Percent(BotSkipMove);
        check.NotNegative(BotSelectEmojiDelay.Min);
    }
}
