/*
 * Lays the theme's backdrop under the table, with a ModeManager at (0, 540) that TextOpacity can
 * darken on the pale theme.
 */
using Kadrel.App.Kit;
using Kadrel.App.Presenters;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table;

/// <summary>The table of the player's theme.</summary>
public sealed class TableBackdrop() : Canvas(SortingLayer.Backdrop)
{
    protected override void OnCreated() => this.Holding(
        new Backdrop(Backdrop.Menu) { new ActiveThemes() },
        new ModeManager { MaxWidth = 760 }.At(0, 540).Holding(new TextOpacity()));
}
