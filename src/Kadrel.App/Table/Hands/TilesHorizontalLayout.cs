using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Hands;

/// <summary>The opponent's hand as a row of backs, which close up and overlap as they grow in number.</summary>
public sealed class TilesHorizontalLayout : Node
{
    private const int MostTiles = CommonConstants.TILES_COUNT - CommonConstants.HAND_SIZE;
    private const float WidestGap = 14;
    private const float PopSeconds = 0.1f;

    private readonly Image[] _items;
    private int _currentCount = int.MinValue;

    public TilesHorizontalLayout(float width, float tileWidth = 46)
    {
        this.Sized(width, 2 * tileWidth);
        _items = [.. Enumerable.Range(0, MostTiles).Select(_ => Add(new Image().Sized(tileWidth, Height).Inactive()))];
    }

    public IReadOnlyList<Node> Items => _items;

    public void Construct(TileLooks looks) => Array.ForEach(_items, item => item.Sprite = looks.Design.BackSide);

    public void ChangeSpacingByCount(int count)
    {
        if (count == _currentCount || count > _items.Length)
        {
            return;
        }

        var grew = count > _currentCount;
        _currentCount = count;
        for (var i = 0; i < _items.Length; i++)
        {
            // An icon that is not shown waits where it will appear, which is where the deal aims.
            _items[i].At(PlaceOf(i, Math.Max(count, i + 1)), 0).Active = i < count;
        }

        if (grew && count > 0)
        {
            _items[count - 1].Scaled(0).TweenScale(1, PopSeconds);
        }
    }

    private float PlaceOf(int index, int count)
    {
        var tileWidth = _items[index].Width;
        var step = Math.Min(tileWidth + WidestGap, (Width - tileWidth) / Math.Max(1, count - 1));
        return (index - ((count - 1) / 2f)) * step;
    }
}
