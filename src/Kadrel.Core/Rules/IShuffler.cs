namespace Kadrel.Core.Rules;

/// <summary>The conductor of a round, who carries tiles between the pile, the hands and the board.</summary>
public interface IShuffler
{
    void GiveTileTo(Owner owner);

    /// <summary>Starts a draw. The tile may reach the hand some frames later.</summary>
    /// <param name="autoHide">Put the pile away after this draw.</param>
    void GiveTileToBot(bool autoHide);

    void RemovePlayerKadrel(ITileView tileView, Owner owner);

    void BotBoneyardDone();
}
