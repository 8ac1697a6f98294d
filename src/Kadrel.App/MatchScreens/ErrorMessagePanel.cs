using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens;

/// <summary>A line of news, bad unless told otherwise, that goes away by itself.</summary>
public sealed class ErrorMessagePanel : BaseView
{
    private const float LineHeight = 56;

    private readonly Label _text;
    private readonly Image _plate = new Image(PlateOf(Ramp.Coral)).Stretch().Floating();

    /// <param name="lines">Room for this many lines; a longer message shrinks to fit.</param>
    public ErrorMessagePanel(int lines = 1)
    {
        _text = new Label(Font.Body.On(Ramp.Coral)) { MaxWidth = Panel.ContentWidth, Wraps = lines > 1 };
        if (lines > 1)
        {
            _text.Sized(Panel.ContentWidth, lines * LineHeight);
        }

        Content = new Row
        {
            Padding = (Space.Huge, Space.Huge),
            Height = HeightOf(lines),
        }.Holding(_plate, _text);
    }

    public static float HeightOf(int lines) => Sizes.ListRow + ((lines - 1) * LineHeight);

    public void Show(Phrase message, float autoHideDelay) => Show(message, autoHideDelay, Ramp.Coral);

    /// <summary>Says the message in the colours of a ramp: good news is not said in the alarm's.</summary>
    public void Show(Phrase message, float autoHideDelay, Ramp ramp)
    {
        (_plate.Sprite, _text.Style) = (PlateOf(ramp), Font.Body.On(ramp));
        _text.Phrase = message;
        Show();
        StopRoutines();
        After(autoHideDelay, AutoHide);
    }

    private static Plate PlateOf(Ramp ramp) => Plate.Of(ramp) with { Shadow = Shadow.Icon };

    private void AutoHide() => Hide();
}
