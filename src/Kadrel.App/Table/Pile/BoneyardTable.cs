using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.Core.Rules;
using Kadrel.Engine.Layout;

namespace Kadrel.App.Table.Pile;

/// <summary>The two rows of the pile panel: one cell for each tile that a deal leaves over.</summary>
public sealed class BoneyardTable : Grid
{
    private const int CellCount = CommonConstants.TILES_COUNT - (2 * CommonConstants.HAND_SIZE);
    private const float CellWidth = 100;

    public BoneyardTable()
        : base(CellCount / 2, new Vector2(CellWidth, (2 * CellWidth) + Space.Tiny), spacing: 20) =>
        BoneyardItems = [.. Enumerable.Range(0, CellCount).Select(_ => Add(new BoneyardItem(CellWidth)))];

    public IReadOnlyList<BoneyardItem> BoneyardItems { get; }
}
