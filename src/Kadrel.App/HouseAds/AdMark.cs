/*
 * A row that holds a cream label on a pill plate and takes its measures from the font size.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.HouseAds;

/// <summary>The small tag that says a card is an advertisement.</summary>
public sealed class AdMark : Row
{
    private const float HeightShare = 1.6f;

    private static readonly Term Advertisement = new("Text/HouseAds/advertisement");

    public AdMark(TextStyle font)
    {
        Height = font.Size * HeightShare;
        // Half the height on each side keeps the text off the pill's round ends: a font size of 22
        // gives a height of 35.2 and a padding of 17.6.
        Padding = (Height / 2, Height / 2);
        Add(new Image(Plate.Pill).Stretch().Floating());
        Add(new Label(Advertisement, font.In(Palette.Cream)));
    }
}
