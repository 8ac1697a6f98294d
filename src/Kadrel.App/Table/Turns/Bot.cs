using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Turns;

/// <summary>The opponent at the table. On its turn it runs the move that the rules have planned.</summary>
public sealed class Bot : Node, IBot
{
    private bool _isGameEnded = true;

    public bool IsKadrelFound { get; private set; }

    public IHand Hand { get; private set; } = new Hand(OwnerHelper.BOT_ID);

    public void InitializeBot(IHand hand) => (Hand, _isGameEnded) = (hand, false);

    /// <summary>Ends whatever the opponent was doing, and starts its move if the turn is its own.</summary>
    /// <remarks>
    /// Also during a pause, which can begin in the very frame of the turn change: a move thinks in game time before
    /// it acts, so it waits for the pause to end, where a move refused would leave the opponent idle until its clock
    /// passed the turn.
    /// </remarks>
    public void MakeMove(int player, IBoard board, IMatchmaker matchmaker)
    {
        StopRoutines();
        if (player == Hand.PlayerID && !_isGameEnded)
        {
            IsKadrelFound = false;
            StartRoutine(matchmaker.CreateMoveRoutine(this, board));
        }
    }

    public void FoundIsTrue() => IsKadrelFound = true;

    public void StopBot()
    {
        StopRoutines();
        _isGameEnded = true;
    }
}
