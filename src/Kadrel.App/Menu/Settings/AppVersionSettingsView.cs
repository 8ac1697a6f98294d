/*
 * Shows the version and the id, and confirms a copy on the button itself. SetData supplies the
 * texts and the action that does the copying; this view only adds the change of caption, which
 * goes back after a short wait.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Menu.Settings;

/// <summary>The game's version and the player's id, with a button that copies both.</summary>
public sealed class AppVersionSettingsView : Image
{
    private const float TextWidth = 560;
    private const float ConfirmSeconds = 1.5f;

    private static readonly Term Version = new("Text/Settings/version");
    private static readonly Term Copy = new("Text/Settings/copy");
    private static readonly Term Copied = new("Text/Settings/copied");

    private readonly Label _appVersion = new(Font.Small.Quiet) { MaxWidth = TextWidth };
    private readonly Label _userId = new(Font.Tiny.Quiet) { MaxWidth = TextWidth };
    private readonly Button _button = new(Ramp.Blue, Copy, 230, 76);

    public AppVersionSettingsView()
        : base(Plate.Well) => this.Sized(Panel.ContentWidth, Sizes.ListRow).Holding(
        _appVersion.Pin(Anchors.Left, Space.Large, 16),
        _userId.Pin(Anchors.Left, Space.Large, -22),
        _button.Named("CopyInfoButton").Pin(Anchors.Right, Space.Medium));

    /// <summary>
    /// A null id is allowed and leaves nothing after the "ID: " prefix.
    /// </summary>
    public void SetData(string appVer, string? userId, Action clickAction)
    {
        (_appVersion.Phrase, _userId.Text) = (Version.With(appVer), $"ID: {userId}");
        // Combined delegates run in order, so the confirmation appears only once the caller's
        // action has returned. Assigning also replaces the handler of an earlier call.
        _button.Clicked = clickAction + Confirm;
    }

    private void Confirm()
    {
        _button.Caption.Phrase = Copied;
        // Drops the wait of an earlier click. After clicks at 0 and 1 seconds the caption goes
        // back at 2.5, not at 1.5.
        _button.KillTweens();
        _button.Sequence().Wait(ConfirmSeconds).Unscaled().OnComplete(() => _button.Caption.Phrase = Copy);
    }
}
