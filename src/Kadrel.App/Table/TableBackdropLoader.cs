using Kadrel.App.Kit;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;

namespace Kadrel.App.Table;

/// <summary>Has the table of the player's theme painted while a loader or the search is on screen.</summary>
public sealed class TableBackdropLoader(BackgroundsStaticData themes, IPlayerProfileDataProvider profile)
{
    public void Preload() => Backdrop.Preload(themes.Backgrounds[profile.Profile.ActiveThemeId].Background);
}
