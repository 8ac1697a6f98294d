using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens;

/// <summary>A line of bad news that goes away by itself.</summary>
public sealed class ErrorMessagePanel : BaseView
{
    private readonly Label _text = new(Font.Body.On(Ramp.Coral)) { MaxWidth = Panel.ContentWidth };

    public ErrorMessagePanel() => Content = new Row
    {
        Padding = (Space.Huge, Space.Huge),
        Height = Sizes.ListRow,
    }.Holding(new Image(Plate.Of(Ramp.Coral) with { Shadow = Shadow.Icon }).Stretch().Floating(), _text);

    public void Show(string message, float autoHideDelay)
    {
        _text.Text = message;
        Show();
        StopRoutines();
        After(autoHideDelay, AutoHide);
    }

    private void AutoHide() => Hide();
}
