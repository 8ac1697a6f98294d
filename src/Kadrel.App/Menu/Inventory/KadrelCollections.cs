using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Inventory;

/// <summary>Notices when a chest has completed a collection, and presents the new skin.</summary>
public sealed class KadrelCollections(TilesCollectionView pages, TilesSkinSelectorView skins, DesignUnlockAnimation unlockAnimation)
    : Component
{
    private IPlayerProfileDataProvider _profiles = null!;
    private MenuSceneUIEvents _menuEvents = null!;
    private KadrelDesignData _designs = null!;
    private List<int> _incomplete = [];
    private int? _newUnlockedDesign;

    public void Construct(IPlayerProfileDataProvider profiles, MenuSceneUIEvents menuEvents, KadrelDesignData designs) =>
        (_profiles, _menuEvents, _designs) = (profiles, menuEvents, designs);

    public void UpdateUnlockedTiles() => pages.UpdateView();

    public void ChestWasOpened()
    {
        foreach (var skinId in _incomplete.FindAll(IsDesignUnlocked))
        {
            _incomplete.Remove(skinId);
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

    protected override void OnCreated() => _incomplete = [.. _designs.ShopSkinsIds.Where(skinId => !IsDesignUnlocked(skinId))];

    private bool IsDesignUnlocked(int skinId) => _profiles.IsTilesSkinAvailable(skinId);
}
