using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens;

/// <summary>A line of bad news that goes away by itself.</summary>
public sealed class ErrorMessagePanel : BaseView
{
    private const float LineHeight = 56;

    private readonly Label _text;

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
        }.Holding(new Image(Plate.Of(Ramp.Coral) with { Shadow = Shadow.Icon }).Stretch().Floating(), _text);
    }

    public static float HeightOf(int lines) => Sizes.ListRow + ((lines - 1) * LineHeight);

    public void Show(Phrase message, float autoHideDelay)
    {
        _text.Phrase = message;
        Show();
        StopRoutines();
        After(autoHideDelay, AutoHide);
    }

    private void AutoHide() => Hide();
}
