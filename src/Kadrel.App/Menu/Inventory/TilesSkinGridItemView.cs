/*
 * Makes the card of one tile skin, with its title and a badge for new skins, on top of the look it
 * shares through ChoiceCard.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Inventory;

public sealed class TilesSkinGridItemView : ChoiceCard
{
    private readonly Badge _newLabel;

    public TilesSkinGridItemView(KadrelDesign design)
        : base(164, 216, new Image(design.ShopPreview).Sized(150, 125).At(0, 28))
    {
        Add(new Label(design.Title, Font.Tiny) { MaxWidth = 148 }.Pin(Anchors.Bottom, 0, Space.Medium));
        _newLabel = Add(new Badge("!").Named("NewBadge").Pin(Anchors.TopRight, -Space.Tiny, -Space.Tiny));
    }

    /// <summary>
    /// An unowned skin cannot be clicked and does not show the badge, even if it is marked as new.
    /// </summary>
    public void UpdateView(bool isOwned, bool isActive, bool isNew)
    {
        ShowState(isOwned, isActive);
        (Interactable, _newLabel.Active) = (isOwned, isOwned && isNew);
    }
}
