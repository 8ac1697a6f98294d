/*
 * Makes a Button with equal sides, a hidden empty caption and a glyph whose outline follows the
 * shown ramp.
 */
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit;

/// <summary>A square button with one of the <see cref="Glyphs"/>.</summary>
public class IconButton : Button
{
    private const float OutlineShare = 0.045f;

    /// <summary>
    /// Null while the base constructor runs, which already calls OnStateChanged through the Ramp
    /// setter.
    /// </summary>
    private readonly Sprite? _glyph;

    public IconButton(Sprite glyph, Ramp? ramp = null, float size = Sizes.IconButton)
        : base(ramp ?? Ramp.Blue, "", size, size, glyph)
    {
        _glyph = glyph;
        Caption.Active = false;
        // Repeats the painting now that _glyph is set; without it the icon would stay empty until
        // the next change of state.
        OnStateChanged();
    }

    public static IconButton Close() => new IconButton(Glyphs.Close, Ramp.Coral).Named("CloseButton");

    public static IconButton Back() => new IconButton(Glyphs.Back).Named("BackButton");

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Icon!.Sprite = _glyph?.Outlined(ShownRamp.Outline, Height * OutlineShare);
    }
}
