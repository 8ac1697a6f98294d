/*
 * Lays out a card per skin and lets the player switch between owned ones. Construct must run
 * before creation, since OnCreated adds the cards it made; ThemesView holds the row and refreshes
 * it through UpdateSkinItems.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Inventory;

/// <summary>A card for each skin; a click on an owned one makes it the skin that the player plays with.</summary>
public sealed class TilesSkinSelectorView() : Row(Space.Small)
{
    private TilesSkinGridItemView[] _cards = [];
    private IPlayerProfileDataProvider _profiles = null!;
    private SoundEvents _sounds = null!;

    public void Construct(IPlayerProfileDataProvider profiles, KadrelDesignData designs, SoundEvents sounds)
    {
        (_profiles, _sounds) = (profiles, sounds);
        // The position in KadrelDesigns is the skin's id, and so is the position in _cards, on
        // which CardOf relies.
        _cards = [.. designs.KadrelDesigns.Select((design, skinId) =>
            new TilesSkinGridItemView(design) { Name = $"Skin{skinId}", Clicked = () => Choose(skinId) })];
    }

    public TilesSkinGridItemView CardOf(int skinId) => _cards[skinId];

    public void UpdateSkinItems()
    {
        foreach (var (skinId, card) in _cards.Index())
        {
            card.UpdateView(_profiles.IsTilesSkinAvailable(skinId), skinId == _profiles.Profile.ActiveTilesSkinId, _profiles.IsNewSkin(skinId));
        }
    }

    protected override void OnCreated() => this.Holding(_cards);

    private void Choose(int skinId)
    {
        _sounds.OnPlayButtonSound();
        _profiles.SetActiveTilesSkin(skinId);
        // Redraws the whole row, because the tick must also leave the skin that was in use before.
        UpdateSkinItems();
    }
}
