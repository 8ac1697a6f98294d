/*
 * A popup whose one button closes it and lets the match go on. Construct adds the click sound and
 * SetClickAction the caller's action to that button, and both run after the hiding, in the order
 * they were added.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.RoundEnd;

/// <summary>Says that an interrupted match goes on, before its round is dealt anew.</summary>
public sealed class ReconnectView : BaseView
{
    private static readonly Term Title = new("Text/Match/reconnect_title");
    private static readonly Term Message = new("Text/Match/reconnect_text");

    private readonly Button _okButton = new(Ramp.Green, CommonTerms.Continue, height: 150);

    public ReconnectView()
    {
        // Assigned, not added, so it replaces earlier handlers; later ones must use += to keep it.
        _okButton.Clicked = Hide;
        Content = new Popup(Ramp.Blue, Title)
        {
            new Image(Icons.Tiles).Sized(240),
            new Label(Message, Font.Body) { Wraps = true, MaxWidth = Panel.ContentWidth },
            _okButton.Named("ReconnectButton"),
        };
    }

    public void Construct(SoundEvents sounds) => _okButton.Clicked += sounds.OnPlayButtonSound;

    /// <summary>
    /// Calls accumulate: setting two actions runs both on one click.
    /// </summary>
    public void SetClickAction(Action runMatch) => _okButton.Clicked += runMatch;
}
