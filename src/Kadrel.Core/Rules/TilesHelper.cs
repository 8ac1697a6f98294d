namespace Kadrel.Core.Rules;

/// <summary>Compares a tile with the best pip sum so far, and returns the sum to go on with.</summary>
public delegate (bool Found, int Sum) TileCheckerDelegate(Kadrel kadrel, int targetSum);

public static class TilesHelper
{
    public static (bool Found, int Sum) FindBiggestDouble(Kadrel tile, int biggestSum) =>
        tile.IsDouble && tile.GetScore() > biggestSum ? (true, tile.GetScore()) : (false, biggestSum);

    public static (bool Found, int Sum) FindLowestKadrel(Kadrel tile, int lowestSum) =>
        tile.IsDouble && tile.GetScore() <= lowestSum ? (true, tile.GetScore()) : (false, lowestSum);
}

/// <summary>A tile checker that carries its running sum from tile to tile.</summary>
public sealed class TileSumChecking(TileCheckerDelegate tileChecker, int targetSum)
{
    private int _targetSum = targetSum;

    public (bool Found, int Sum) Check(Kadrel kadrel)
    {
        var result = tileChecker(kadrel, _targetSum);
        _targetSum = result.Sum;
        return result;
    }
}
