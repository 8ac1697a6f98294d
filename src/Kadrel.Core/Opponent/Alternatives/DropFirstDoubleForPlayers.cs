using Kadrel.Core.Chance;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent.Alternatives;

public interface IFirstTilesDistributor
{
    /// <summary>Takes each side's first tile out of the pile.</summary>
    (ITileView Player, ITileView Bot) Drop();
}

/// <summary>Begins a deal with one double for each side. The weights are those of the doubles from 0 to 6.</summary>
public sealed class DropFirstDoubleForPlayers(
    IBoneyard boneyard, IRandomizer randomizer, IReadOnlyList<float> playerWeights, IReadOnlyList<float> botWeights)
    : IFirstTilesDistributor
{
    public (ITileView Player, ITileView Bot) Drop()
    {
        var playerIndex = new PaperStripProbability(randomizer, playerWeights).GetRandomElement();
        var playerDouble = TakeDouble(playerIndex);
        var weightsLeft = botWeights.Where((_, index) => index != playerIndex);
        return (playerDouble, TakeDouble(new PaperStripProbability(randomizer, weightsLeft).GetRandomElement()));
    }

    private ITileView TakeDouble(int index)
    {
        var tile = boneyard.GetSortedDoubles()[index];
        boneyard.RemoveTile(tile);
        return tile;
    }
}
