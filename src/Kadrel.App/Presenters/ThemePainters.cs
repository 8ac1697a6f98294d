/*
 * Repaints a node from the player's active theme. The base component listens to the profile's
 * event only while enabled and paints once on enabling, so a change made in between is still
 * picked up. The derived painters just turn the theme id into a picture or a colour. Since
 * enabling paints at once, both the profile and the painter's own data must have been given
 * through the Construct methods by then.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Presenters;

/// <summary>Keeps its node in step with the player's theme.</summary>
public abstract class ThemePainter : Component
{
    private IPlayerProfileDataProvider _profile = null!;

    public void Construct(IPlayerProfileDataProvider profile) => _profile = profile;

    protected abstract void Paint(int themeId);

    protected override void OnEnabled()
    {
        _profile.Events.ThemeChanged += Paint;
        Paint(_profile.Profile.ActiveThemeId);
    }

    protected override void OnDisabled() => _profile.Events.ThemeChanged -= Paint;
}

/// <summary>Gives a <see cref="Backdrop"/> the theme's picture.</summary>
public sealed class ActiveThemes : ThemePainter
{
    private BackgroundsStaticData _themes = null!;

    public void Construct(BackgroundsStaticData themes) => _themes = themes;

    /// <summary>
    /// The id is used directly as an index into the backgrounds, and the node itself must be a
    /// Backdrop for the cast to hold.
    /// </summary>
    protected override void Paint(int themeId) => ((Backdrop)Node).Show(_themes.Backgrounds[themeId].Background);
}

/// <summary>Gives a <see cref="Graphic"/> the theme's colour.</summary>
public sealed class ActiveThemeColorHandler : ThemePainter
{
    private ColorsData _colors = null!;

    public void Construct(ColorsData colors) => _colors = colors;

    protected override void Paint(int themeId) => ((Graphic)Node).Color = _colors.Colors[themeId];
}
