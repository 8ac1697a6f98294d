/*
 * Lays out an icon and a label in a row, scaling the icon to the text so that they stay in
 * proportion in any style.
 */
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Kit;

/// <summary>An icon and a number beside it.</summary>
public sealed class Amount : Row
{
    private const float IconShare = 1.5f;

    public Amount(Sprite icon, Phrase text = default, TextStyle? style = null, float maxTextWidth = float.PositiveInfinity)
        : base(Space.Tiny)
    {
        style ??= Font.Body;
        // Font.Body, of size 40, gives an icon of 60.
        Icon = Add(new Image(icon).Sized(style.Size * IconShare));
        Label = Add(new Label(text, style) { MaxWidth = maxTextWidth });
    }

    public Image Icon { get; }

    public Label Label { get; }
}
