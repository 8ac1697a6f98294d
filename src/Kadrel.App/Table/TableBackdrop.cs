using Kadrel.App.Kit;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table;

/// <summary>The table of the player's theme.</summary>
public sealed class TableBackdrop() : Canvas(SortingLayer.Backdrop)
{
    public void Construct(BackgroundsStaticData themes, IPlayerProfileDataProvider profile) => this.Holding(
        new Backdrop(themes.Backgrounds[profile.Profile.ActiveThemeId].Background),
        new ModeManager { MaxWidth = 760 }.At(0, -270));
}
