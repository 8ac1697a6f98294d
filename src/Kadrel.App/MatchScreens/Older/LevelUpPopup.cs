/*
 * Shows a popup with the new level on a star, some time after it was asked for. The constructor
 * builds the content once, and ShowLevelUp only fills in the number.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Older;

/// <summary>Announces a new level, after a pause that lets the result be read.</summary>
public sealed class LevelUpPopup : BaseView
{
    private const float DelaySeconds = 3.5f;

    private readonly Label _levelText = new(Font.Hero.On(Ramp.Gold)) { MaxWidth = 160 };

    public LevelUpPopup()
    {
        var popup = new Popup(Ramp.Coral, new Term("Text/Reminders/level_up"));
        popup.Add(new Image(Icons.Star) { _levelText }.Sized(340));
        popup.AddCloseButton().Clicked = Hide;
        Content = popup;
    }

    /// <summary>
    /// Returns at once; the text is set and the popup shown 3.5 seconds later, both in the same
    /// callback.
    /// </summary>
    public void ShowLevelUp(int level) => After(DelaySeconds, () =>
    {
        _levelText.Text = $"{level}";
        Show();
    });
}
