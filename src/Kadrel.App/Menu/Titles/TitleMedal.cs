/*
 * Draws the medal as its own sprite and hangs a small tag with the level on its lower edge. The
 * tag's measures are shares of the medal's size, so one class serves both the home plate and the
 * ladder rows.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Opponent;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Titles;

/// <summary>A title's medal, with its level in Roman numerals on a tag.</summary>
public sealed class TitleMedal : Image
{
    private readonly Label _medalText;

    public TitleMedal(float size)
    {
        this.Sized(size);
        // A medal of 140 gets a numeral of 26.6 on a tag of 67.2 by 33.6.
        _medalText = new Label(Font.Tiny with { Size = size * 0.19f }) { MaxWidth = size * 0.4f };
        var tag = Plate.Of(Ramp.Cream, Sizes.Round) with { Lip = size * 0.02f, OutlineWidth = size * 0.018f };
        Add(new Image(tag) { _medalText.At(0, size * 0.01f) }.Sized(size * 0.48f, size * 0.24f).Pin(Anchors.Bottom, 0, -size * 0.05f));
    }

    public void UpdateView(TitleItemModel model, bool isLocked = false)
    {
        Sprite = isLocked ? model.MedalSprite.Greyed() : model.MedalSprite;
        _medalText.Phrase = model.RomanMedalText;
        // Recolors the current style, since a fresh one would lose the size set in the
        // constructor.
        _medalText.Style = _medalText.Style.In(model.MedalTextColor);
    }

    public void UpdateView(PlayerStatsModel model)
    {
        (Sprite, _medalText.Text) = (model.MedalSprite, model.MedalText);
        _medalText.Style = _medalText.Style.In(model.MedalColor);
    }
}
