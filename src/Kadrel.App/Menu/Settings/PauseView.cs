/*
 * Ties the match clock to the popup's visibility by overriding Show and Hide. The ShowPause event
 * opens it, while the resume and close buttons both go through the inherited Close, which calls
 * Hide, so either one restarts time. Both Construct overloads must run first: this one for the
 * gameplay manager, the inherited one for the click sound.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.MatchScreens;
using Kadrel.Core.Matches;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Settings;

/// <summary>Holds the match still for as long as it is shown.</summary>
public sealed class PauseView : SettingsView
{
    private static readonly Term Title = new("Text/Match/pause");
    private static readonly Term Leave = new("Text/Leave/leave");

    private GameplayManager _gameplay = null!;

    public PauseView()
        : base(Title) => Popup.Holding(
        new Button(Ramp.Green, CommonTerms.Continue, height: 150) { Clicked = Close }.Named("ResumeButton"),
        HomeButton.Named("PauseHomeButton"));

    /// <summary>
    /// Created before the constructor bodies run, so it already exists when the popup takes it in.
    /// </summary>
    public Button HomeButton { get; } = new(Ramp.Coral, Leave, 420, Sizes.IconButton, Glyphs.Home.Outlined(Ramp.Coral.Outline, 3));

    public void Construct(IMatchUIEvents matchUIEvents, GameplayManager gameplay)
    {
        _gameplay = gameplay;
        matchUIEvents.ShowPause += Show;
    }

    public override void Show()
    {
        base.Show();
        _gameplay.ShowPause();
        TimeManagerStatic.StopTime();
    }

    public override void Hide()
    {
        base.Hide();
        _gameplay.HidePause();
        TimeManagerStatic.ResumeTime();
    }
}
