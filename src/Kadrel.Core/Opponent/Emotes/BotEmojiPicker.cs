/*
 * Rolls against the configured chance of a motive and, on success, draws an emoji from the set
 * that suits it. MotivationOf turns a placed tile into a motive for Pick, while motives such as
 * draws and passes have to be given to Pick directly. The two share _skipMove, which an emoji sent
 * on a draw sets and the next placed tile or StartRound clears.
 */
using Kadrel.Core.Chance;
using Kadrel.Core.Config;
using Kadrel.Core.Rules;
using Kadrel.Engine.Chance;
using Kadrel.Toolkit.Chance;

namespace Kadrel.Core.Opponent.Emotes;

/// <summary>Decides whether the opponent sends an emoji, and which, so that it seems a person at the table.</summary>
public sealed class BotEmojiPicker(IGameConfigProvider config, IRandomizer randomizer)
{
    private static readonly EmojiTypes[] Upset = [EmojiTypes.Angry, EmojiTypes.Scared, EmojiTypes.Shocked];
    /// <summary>
    /// Static fields initialise from top to bottom, so Upset must stand above this line and both
    /// above Replies.
    /// </summary>
    private static readonly EmojiTypes[] Pleased = [.. Enum.GetValues<EmojiTypes>().Except(Upset)];

    private static readonly Dictionary<EmojiTypes, EmojiTypes[]> Replies = new()
    {
        [EmojiTypes.Angry] = Pleased,
        [EmojiTypes.Cool] = [.. Upset, EmojiTypes.Wink],
        [EmojiTypes.Devil] = Upset,
        [EmojiTypes.Laughing] = [.. Upset, EmojiTypes.Wink],
        [EmojiTypes.Scared] = [EmojiTypes.Cool, EmojiTypes.Devil, EmojiTypes.Laughing, EmojiTypes.Yawn],
        [EmojiTypes.Shocked] = Pleased,
        [EmojiTypes.Wink] = [.. Upset, EmojiTypes.Devil, EmojiTypes.Yawn],
        [EmojiTypes.Yawn] = [EmojiTypes.Angry, EmojiTypes.Laughing, EmojiTypes.Wink],
    };

    // A draw has had its emoji, so further draws and the next tile get none.
    private bool _skipMove;

    /// <summary>
    /// Set this before picking for BotRespondPlayer; a value without an entry in Replies makes that
    /// pick throw.
    /// </summary>
    public EmojiTypes PlayerUsedEmoji { get; set; }

    public float NextDelay() => config.EmojiSettings.BotSelectEmojiDelay.GetRandom();

    public void StartRound() => _skipMove = false;

    /// <summary>What a placed tile, of either side, gives the opponent cause for.</summary>
    public SmileShowMotivation? MotivationOf(MoveData move)
    {
        // The flag is read before it is cleared, so call this once per tile. After an emoji on the
        // opponent's draw, its next tile gets null and the one after that a motive again.
        var isSkipped = _skipMove || !move.IsBot;
        _skipMove = false;
        return isSkipped ? null
            : move.ConnectionType == Connection.None ? SmileShowMotivation.BotUseBeforeFirstMove
            : SmileShowMotivation.BotUseBeforeMove;
    }

    /// <summary>Null when the opponent keeps quiet.</summary>
    public EmojiTypes? Pick(SmileShowMotivation motivation)
    {
        var smile = SmileFor(motivation, config.EmojiSettings);
        var isDraw = motivation is SmileShowMotivation.BotUseBoneyard or SmileShowMotivation.PlayerUseBoneyard;
        // With a probability of 30, a roll of 30 passes and 31 keeps quiet. The flag silences only
        // draws here, so replies still get through.
        if (randomizer.GetRandomPercentage() > smile.Probability || (isDraw && _skipMove))
        {
            return null;
        }

        // Or-ing keeps the flag when a reply follows a draw; plain assignment would clear it.
        _skipMove |= isDraw;
        return smile.GetRandomSmile();
    }

    private SmileData SmileFor(SmileShowMotivation motivation, EmojiSettings chances) => motivation switch
    {
        SmileShowMotivation.BotUseBeforeFirstMove => new(chances.BotUseBeforeFirstMove, Pleased),
        SmileShowMotivation.BotUseBeforeMove => new(chances.BotUseBeforeMove, Pleased),
        SmileShowMotivation.BotUseWhenPlayerMoveOnStartRound => new(chances.BotUseWhenPlayerMoveOnStartRound, Upset),
        SmileShowMotivation.BotRespondPlayer => new(chances.BotRespondPlayer, Replies[PlayerUsedEmoji]),
        SmileShowMotivation.BotUseBoneyard => new(chances.BotUseBoneyard, Upset),
        SmileShowMotivation.PlayerUseBoneyard => new(chances.PlayerUseBoneyard, Pleased),
        SmileShowMotivation.BotSkipMove => new(chances.BotSkipMove, Upset),
        _ => throw new ArgumentOutOfRangeException(nameof(motivation)),
    };

    private readonly record struct SmileData(int Probability, EmojiTypes[] Smiles)
    {
        public EmojiTypes GetRandomSmile() => Smiles[GameRandom.Range(0, Smiles.Length)];
    }
}
