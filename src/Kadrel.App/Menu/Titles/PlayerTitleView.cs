/*
 * Shows one title as a plate that is itself a button. The constructor fixes the layout once, and
 * UpdateView swaps only pictures, text and color, so it can be called again for another title.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.Titles;

/// <summary>A title on its name plate, between its medal and its tile.</summary>
public sealed class PlayerTitleView : Node
{
    private readonly TitleMedal _medal = new(140);
    private readonly Image _titleNamePlate = new();
    private readonly Label _titleNameText = new(Font.Body) { MaxWidth = 290 };
    private readonly Image _kadrels = new();

    /// <summary>
    /// Add returns the child it was given, so Holding puts the plate, name, tile and medal inside
    /// the button, which stretches over the whole 520 by 150.
    /// </summary>
    public PlayerTitleView() => this.Sized(520, 150).Add(OpenButton.Stretch()).Holding(
        _titleNamePlate.Sized(420, 96),
        _titleNameText.At(12, 3),
        _kadrels.Sized(52, 104).Turned(-12).At(208, 4),
        _medal.At(-200, 4));

    /// <summary>Takes no clicks until a screen makes it interactive.</summary>
    public Pressable OpenButton { get; } = new SoftButton { Interactive = false }.Named("TitlesButton");

    /// <summary>
    /// The style starts from Font.Body each time, so no color from the previous title is left over.
    /// </summary>
    public void UpdateView(TitleItemModel model)
    {
        _medal.UpdateView(model);
        (_titleNameText.Phrase, _titleNameText.Style) = (model.Title, Font.Body.In(model.MedalTextColor));
        (_titleNamePlate.Sprite, _kadrels.Sprite) = (model.ExtendedInfo.Medal.TextPlates, model.ExtendedInfo.KadrelsSprite);
    }
}
