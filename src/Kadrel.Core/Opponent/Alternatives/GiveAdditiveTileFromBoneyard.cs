using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Opponent.Alternatives;

/// <summary>Something that the opponent does before it moves.</summary>
public interface IPreMoveBehaviour
{
    void Initialize(IBot bot, IBoard board, MatchInfo matchInfo);

    IEnumerator<Wait> Execute();
}

/// <summary>How many tiles to take, both bounds included.</summary>
public sealed record GiveAddTileAlgorithmSettings(int Min, int Max) : IValidated
{
    public void Validate(AssetCheck check) => check.Between(Min, 1, Max);
}

/// <summary>Takes a few tiles from the pile in quick succession.</summary>
public sealed class GiveAdditiveTileFromBoneyard(IBoneyard boneyard, GiveAddTileAlgorithmSettings settings)
    : IPreMoveBehaviour
{
    private const float PauseBetweenTiles = 0.05f;

    private Owner _owner = Owner.Bot;

    public void Initialize(IBot bot, IBoard board, MatchInfo matchInfo) => _owner = bot.Hand.Owner;

    public IEnumerator<Wait> Execute()
    {
        var count = new RangeInteger(settings.Min, settings.Max).GetRandomMaxInclusive();
        for (var taken = 0; taken < count && !boneyard.IsEmpty(); taken++)
        {
            boneyard.GiveTile(_owner);
            yield return Wait.Seconds(PauseBetweenTiles);
        }
    }
}
