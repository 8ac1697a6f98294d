using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;

namespace Kadrel.App.Table;

/// <summary>The tile skin that the player has chosen.</summary>
public sealed class TileLooks(KadrelDesignData designs, IPlayerProfileDataProvider profile)
{
    public KadrelDesign Design => designs.KadrelDesigns[profile.Profile.ActiveTilesSkinId];
}
