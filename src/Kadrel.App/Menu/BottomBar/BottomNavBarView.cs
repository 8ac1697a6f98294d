/*
 * Builds the menu's bottom bar: a background, a rail along its upper edge and a row of tab items
 * keyed by place. The controller reaches the items through Items to initialize, select and
 * unselect them. Home is built as selected, which has to match the index the controller starts
 * from.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Rewards;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.BottomBar;

public sealed class BottomNavBarView : Node
{
    private const float RailHeight = 22;

    public BottomNavBarView()
    {
        this.StretchWidth().Pin(Anchors.Bottom).Height = Sizes.BottomBar;
        // Makes the bar itself take the pointer, so that presses between the items don't fall
        // through to what lies behind.
        CatchesPointer = true;
        Add(new Image(new Plate(Ramp.Wood.Lip.Mix(Ramp.Wood.Base, 0.3f), Ramp.Wood.Lip.Mix(Ramp.Wood.Outline, 0.6f), 0)).Stretch());
        Add(new Image(Plate.Of(Ramp.Wood, 0)) { Height = RailHeight }.StretchWidth().Pin(Anchors.Top));
        Items = new Dictionary<int, BottomNavBarItemView>
        {
            [BottomNavBarTabs.INVENTORY_TAB] = new("InventoryTab", Icons.Chest, new Term("Text/Menu/tab_inventory")),
            [BottomNavBarTabs.HOME_TAB] = new("HomeTab", Icons.House, new Term("Text/Menu/tab_home"), isSelected: true),
            [BottomNavBarTabs.LEADERBOARD_TAB] = new("LeaderboardTab", Icons.Trophy, new Term("Text/Menu/tab_leagues")),
            [BottomNavBarTabs.DUEL_TAB] = new("DuelTab", Icons.Duel, new Term("Text/Menu/tab_duel")),
        };
        // The row takes the items in the order in which the dictionary yields them, and doesn't
        // sort them by place number.
        Add(new Row(Space.Tiny).Holding(Items.Values).Pin(Anchors.Bottom));
        // Added to the item itself, so that the end point for chests, backgrounds and skins moves
        // with the inventory tab wherever the row puts it.
        Items[BottomNavBarTabs.INVENTORY_TAB].Add(
            new CollectingEndPoint(AnimationItemType.Chests, AnimationItemType.Background, AnimationItemType.Skin));
    }

    /// <summary>By their places.</summary>
    public IReadOnlyDictionary<int, BottomNavBarItemView> Items { get; }
}
