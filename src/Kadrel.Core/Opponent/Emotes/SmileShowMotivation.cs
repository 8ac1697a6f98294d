namespace Kadrel.Core.Opponent.Emotes;

/// <summary>The moments at which the opponent may send an emoji.</summary>
public enum SmileShowMotivation
{
    BotUseBeforeFirstMove = 0,
    BotUseBeforeMove = 1,
    BotUseWhenPlayerMoveOnStartRound = 2,
    BotRespondPlayer = 3,
    BotUseBoneyard = 4,
    PlayerUseBoneyard = 5,
    BotSkipMove = 6,
}
