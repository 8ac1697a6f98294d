using System.Numerics;
using Kadrel.Engine.Assets;

namespace Kadrel.App.Table.Hands;

/// <param name="ScaleXMultiplier">From one tile to the next, at scale 1.</param>
/// <param name="ScaleYMultiplier">From the lower row to the upper one, at scale 1.</param>
public sealed record HandScaleInfo(
    int TileInHandCount, float MaxScaleTileInHand, float ScaleXMultiplier, float ScaleYMultiplier);

/// <summary>Fits a hand into the rack: in one row, or from twelve tiles on in two, filled column by column.</summary>
/// <param name="HandScaleInfos">By hand size, ascending. The first entry serves all smaller hands too.</param>
/// <param name="OldHandScaleInfo">
/// For the sizes that have no entry. Their two rows take as much scale as the rack's height allows, up to the entry's
/// maximum: any fixed scale above that would reach under the player's card and the round's plate.
/// </param>
public sealed record HandLayout(IReadOnlyList<HandScaleInfo> HandScaleInfos, HandScaleInfo OldHandScaleInfo) : IValidated
{
    public const string DEFAULT_FILE_NAME = "hand_layout";

    private const int TwoRowsFrom = 12;
    private const float TileHeight = 1.2f;

    public void Validate(AssetCheck check) => check.NotEmpty(HandScaleInfos);

    /// <param name="room">The size of the rack.</param>
    /// <param name="multiplier">Enlarges a single row on a wide screen.</param>
    /// <returns>The tiles' scale, and their centres measured from the middle of the rack's floor.</returns>
    public (float Scale, Vector2[] Places) Arrange(int count, Vector2 room, float multiplier, float? forcedScale = null)
    {
        var entry = count <= HandScaleInfos[0].TileInHandCount
            ? HandScaleInfos[0]
            : HandScaleInfos.FirstOrDefault(info => info.TileInHandCount == count) ?? OldHandScaleInfo;
        var rows = count < TwoRowsFrom ? 1 : 2;
        var columns = (count + rows - 1) / rows;
        var step = new Vector2(entry.ScaleXMultiplier, entry.ScaleYMultiplier);
        var fit = room / (step * new Vector2(columns, rows));
        var scale = forcedScale ?? CalculateScale(entry.MaxScaleTileInHand);
        return (scale, [.. Enumerable.Range(0, count).Select(PlaceOf)]);

        // The screen's shape enlarges a single row; two rows take what the rack holds.
        float CalculateScale(float maxScale) =>
            rows == 1 ? multiplier * maxScale : Math.Min(maxScale, Math.Min(fit.X, fit.Y));

        Vector2 PlaceOf(int index)
        {
            var cell = new Vector2((index / rows) - ((columns - 1) / 2f), rows - 1 - (index % rows));
            return ((cell * step) + new Vector2(0, TileHeight / 2)) * scale;
        }
    }
}
