using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Chests;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Inventory;

/// <summary>Notices when a chest has completed a collection, and presents the new skin.</summary>
public sealed class KadrelCollections(TilesCollectionView pages, TilesSkinSelectorView skins, DesignUnlockAnimation unlockAnimation)
    : Component
{
    private IPlayerProfileDataProvider _profiles = null!;
    private MenuSceneUIEvents _menuEvents = null!;
    private KadrelDesignData _designs = null!;
    private ChestOpener _chests = null!;
    private int? _newUnlockedDesign;

    public void Construct(IPlayerProfileDataProvider profiles, MenuSceneUIEvents menuEvents, KadrelDesignData designs, ChestOpener chests) =>
        (_profiles, _menuEvents, _designs, _chests) = (profiles, menuEvents, designs, chests);

    public void UpdateUnlockedTiles() => pages.UpdateView();

    /// <summary>Marks each collection that chests have completed as new. When several are, the highest is presented.</summary>
    public void ChestWasOpened()
    {
        foreach (var skinId in _chests.TakeCompletedCollections())
        {
            _newUnlockedDesign = skinId;
            _profiles.AddSkinToNew(skinId);
        }
    }

    public void PresentNewDesign()
    {
        if (_newUnlockedDesign is { } skinId)
        {
            _newUnlockedDesign = null;
            _menuEvents.OnShowCollectionsViewTab(InventoryViewTabIds.THEMES_TAB_ID);
            unlockAnimation.PlayOpenAnimation(_designs.KadrelDesigns[skinId], skins.CardOf(skinId).Picture);
        }
    }

    // A run that ended while a chest's tiles were on show has not told of the collections they completed: the new
    // badge does so now, without the show.
    protected override void OnCreated()
    {
        ChestWasOpened();
        _newUnlockedDesign = null;
    }
}
