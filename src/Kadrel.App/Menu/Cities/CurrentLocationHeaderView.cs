/*
 * Lays out a city's ribbon with the name over it and, if asked for, an emblem. The constructor
 * derives the sizes from the width, so the header scales as one piece. UpdateData fills the parts
 * in and makes the header opaque again, which undoes an earlier Hide.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Cities;

/// <summary>A city's name on its ribbon, and its emblem.</summary>
public sealed class CurrentLocationHeaderView : Node
{
    /// <summary>
    /// At the default width of 640 the ribbon is 220 high.
    /// </summary>
    private const float RibbonAspect = 220f / 640;
    private const float TitleShare = 0.078f;
    private const float TitleRoomShare = 0.54f;
    private const float TitleRiseShare = 0.024f;
    private const float LogoShare = 0.24f;
    private const float LogoRiseShare = 0.2f;

    private readonly Image _ribbon;
    private readonly Image? _logo;
    private readonly Label _title;

    /// <summary>The emblem stands above the ribbon; with no ribbon it takes the ribbon's place.</summary>
    public CurrentLocationHeaderView(float width = 640, bool hasLogo = true)
    {
        this.Sized(width, width * RibbonAspect);
        _logo = hasLogo ? Add(new Image().Sized(width * LogoShare)) : null;
        _ribbon = Add(new Image().Stretch());
        var style = (Font.Label with { Size = width * TitleShare }).On(Ramp.Wood);
        _title = Add(new Label(style) { MaxWidth = width * TitleRoomShare }.At(0, width * TitleRiseShare));
    }

    public void UpdateData(Sprite? ribbon, Sprite? logo, Phrase title)
    {
        (_ribbon.Sprite, _title.Phrase, Alpha) = (ribbon, title, 1);
        // With a ribbon the emblem is raised by a fifth of the width, 128 at a width of 640.
        _logo?.At(0, ribbon is null ? 0 : Width * LogoRiseShare).Sprite = logo;
    }

    public void Hide() => Alpha = 0;
}
