/*
 * Stacks the dim, the count, the totals and the locker in one stretched node, with both dims
 * transparent and inactive at first.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.RoundEnd;

public sealed partial class RoundEndView
{
    private readonly Dim _dim = new(Palette.DimOverWood.WithAlpha(0xE0)) { Alpha = 0, Active = false };
    private readonly RoundCountView _count = new();
    private readonly RoundTotalsView _table = new();
    private readonly Dim _locker = new() { Alpha = 0, Active = false };

    public RoundEndView() => this.Stretch().Holding(_dim, _count, _table, _locker);
}
