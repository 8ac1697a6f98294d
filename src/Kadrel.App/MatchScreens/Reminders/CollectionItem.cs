/*
 * Draws one card with a collection's picture, title, progress bar and completion badge. The
 * constructor lays out what stays fixed, and SetProgress can be called again and again to update
 * the rest.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>A tile collection, and how much of it the player has.</summary>
public sealed class CollectionItem : Image
{
    private const float FillDuration = 0.35f;
    private const float FillDelay = 0.2f;
    private const int Total = CommonConstants.TILES_COUNT;

    private readonly ProgressBarView _bar;
    private readonly Image _complete;

    public CollectionItem(KadrelDesign design)
        : base(Plate.Card)
    {
        this.Sized(Panel.ContentWidth, 224);
        Add(new Image(design.ShopPreview).Sized(260, 190).Pin(Anchors.Left, Space.Medium, 4));
        Add(new Label(design.Title, Font.Label with { Size = 50 }) { MaxWidth = 420 }.Pin(Anchors.Left, 320, 48));
        _bar = Add(new ProgressBarView(Ramp.Green, 510).Pin(Anchors.Left, 316, -34));
        _complete = Add(new Image(Icons.CheckBadge).Sized(76).Pin(Anchors.Right, Space.Large, 50));
    }

    public void SetProgress(int count)
    {
        (_bar.Bar.Fill, _bar.Label.Text) = (0, $"{count}/{Total}");
        // The cast keeps the fraction: half of Total gives 0.5, where integer division would give
        // 0. The bar was just emptied, so it grows from zero each time.
        _bar.Bar.TweenFill((float)count / Total, FillDuration).Delayed(FillDelay);
        // Only a count equal to Total earns the badge and the gold card; any other count takes
        // both away again.
        _complete.Active = count == Total;
        Sprite = count == Total ? Plate.GoldCard : Plate.Card;
    }
}
