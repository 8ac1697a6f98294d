using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent;

/// <summary>The opponent at the table. It runs the routine of its turn, and stops it when the turn ends.</summary>
public interface IBot
{
    bool IsKadrelFound { get; }

    IHand Hand { get; }

    void FoundIsTrue();
}
