using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Difficulties;

/// <summary>The chance in percent that applies to a hand of exactly so many tiles.</summary>
public sealed record RarityByCount(int Count, int Rarity) : IValidated
{
    public void Validate(AssetCheck check) => check.Percent(Rarity);
}

/// <summary>The opponent's side of a steered round. A blocking move is one that the player cannot answer.</summary>
public sealed record BotRoundSettings
{
    /// <summary>A last tile follows rules of its own, so most tables start here.</summary>
    private const int SeveralTiles = 2;

    /// <summary>The opponent draws without need only while it holds fewer tiles.</summary>
    public int MaxCountInHandForCheckBoneyard { get; init; } = 5;

    /// <summary>The chance of such a draw, by the opponent's hand.</summary>
    public IReadOnlyList<RarityByCount> BoneyardRarity { get; init; } = [];

    /// <summary>How many tiles such a draw takes.</summary>
    public RangeInteger CountForResponseBoneyard { get; init; } = new();

    /// <summary>Toward a loss: no such draw after this many visits to the pile.</summary>
    public int MaxBotBoneyardCallsPerRound { get; init; } = 1;

    /// <summary>Toward a loss: a player with this many tiles or more is not blocked.</summary>
    public int PlayerTilesCountForUseGoodMove { get; init; } = 5;

    /// <summary>Toward a loss: the chance of a blocking move, by the player's hand.</summary>
    public IReadOnlyList<RarityByCount> PlayerHandRarity { get; init; } = [];

    /// <summary>Toward a win: the chance of a blocking move, by the player's hand.</summary>
    public IReadOnlyList<RarityByCount> PlayerHandRarityForBad { get; init; } = [];

    /// <summary>Toward a win: a player with this many tiles or more is not blocked.</summary>
    public int PlayerTilesCount { get; init; } = 5;

    /// <summary>Toward a win: nor is one who has been to the pile this often.</summary>
    public int PlayerUseBoneyardCount { get; init; } = 2;

    /// <summary>Toward a win: nor is anyone once the pile is down to this many tiles.</summary>
    public int BoneyardTilesCount { get; init; } = 2;

    /// <summary>The pips that the opponent is left with when the player goes out.</summary>
    public RangeInteger TargetWeightForFinishAppend { get; init; } = new();

    public RarityByCount? GetRarityByCount(int count) => Find(BoneyardRarity, count);

    public RarityByCount? GetRarityByPlayerCount(int count) => Find(PlayerHandRarity, count);

    public RarityByCount? GetRarityByCountForPlayer(int count) => Find(PlayerHandRarityForBad, count);

    /// <summary>The first count that the given steering can look up and would not find.</summary>
    public (string Table, int Count)? FindRarityGap(Difficulty steering) => steering == Difficulty.Win
        ? FindGap(nameof(BoneyardRarity), BoneyardRarity, SeveralTiles, MaxCountInHandForCheckBoneyard)
            ?? FindGap(nameof(PlayerHandRarityForBad), PlayerHandRarityForBad, 1, PlayerTilesCount)
        : FindGap(nameof(BoneyardRarity), BoneyardRarity, 1, MaxCountInHandForCheckBoneyard)
            ?? FindGap(nameof(PlayerHandRarity), PlayerHandRarity, SeveralTiles, PlayerTilesCountForUseGoodMove);

    private static RarityByCount? Find(IReadOnlyList<RarityByCount> table, int count) =>
        table.FirstOrDefault(entry => entry.Count == count);

    private static (string, int)? FindGap(string name, IReadOnlyList<RarityByCount> table, int from, int below)
    {
        for (var count = from; count < below; count++)
        {
            if (Find(table, count) is null)
            {
                return (name, count);
            }
        }

        return null;
    }
}
