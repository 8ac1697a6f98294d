namespace Kadrel.App.Table.Tiles;

/// <summary>The order in which the parts of all tiles are drawn. The felt and the racks lie below it.</summary>
internal static class TileOrder
{
    public const int Halo = 10;
    public const int Shadow = 11;
    public const int Side = 12;
    public const int Face = 13;
    public const int Rim = 14;

    /// <summary>Added to the parts of a tile that is off the table.</summary>
    public const int Airborne = 4;

    public const int Hint = 19;
}
