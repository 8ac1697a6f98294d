/*
 * Lists the shop's tile collections with the player's progress in each. BuildLayout creates one
 * card per shop skin, and Fill later writes the current counts into those cards, so the layout
 * must exist first.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Chests;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Reminders;

public sealed class CollectionsRemindPage : RemindPage
{
    private CollectionCounts _counts = null!;
    private KadrelDesignData _designs = null!;
    private CollectionItem[] _collectionItems = [];

    public void Construct(CollectionCounts counts, KadrelDesignData designs) => (_counts, _designs) = (counts, designs);

    protected override Node BuildLayout()
    {
        _collectionItems = [.. _designs.ShopSkinsIds.Select(id => new CollectionItem(_designs.KadrelDesigns[id]))];
        var hint = new Label(ReminderTerms.CollectionsHint, Font.Body.Quiet) { Wraps = true }.Sized(680, 120);
        return new Panel(Ramp.Violet, ReminderTerms.Collections)
            .Holding(_collectionItems)
            .Holding(new Row(Space.Medium) { new Image(Icons.Chest).Sized(120), hint })
            .At(0, -Space.Large);
    }

    protected override void Fill()
    {
        // Cards and counts are paired by position, so the counts must come in the order of
        // ShopSkinsIds. Zip stops at the shorter list, and a card without a count is left as it
        // was.
        foreach (var (item, count) in _collectionItems.Zip(_counts.Tiles))
        {
            item.SetProgress(count);
        }
    }
}
