/*
 * Shows one page with an icon, a title, a text and a home button, chosen by the listener's
 * onboarding stage. MatchEndFlowManager calls Show with the listener, which is kept until the
 * button is clicked. The click completes the stage, reports it and loads the menu. Construct has
 * to come first, as it sets both the click action and the event handler that Show uses.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.App.Leaderboard;
using Kadrel.App.MatchScreens.Reminders;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Leagues;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Services;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>After a match, points a new player to a feature that waits in the menu.</summary>
public sealed class MatchEndOnboardingView : BaseSerializedView
{
    public const string LOG_TAG = "MatchEndOnboardingView";

    /// <summary>
    /// Maps a stage to its page. A new stage needs an entry here, or Show logs an error and
    /// displays nothing.
    /// </summary>
    private static readonly Dictionary<OnboardingAnalyticsStage, (Sprite Icon, Term Title, Term Text)> OnboardingPages = new()
    {
        [OnboardingAnalyticsStage.Collection] = (Icons.Chest, ReminderTerms.Collections, ReminderTerms.CollectionsHint),
        [OnboardingAnalyticsStage.Leaderboard] =
            (Icons.Podium, LeagueLooks.NameOf(TournamentType.Daily), new("Text/Reminders/league_hint")),
        [OnboardingAnalyticsStage.Quests] = (Icons.Scroll, ReminderTerms.Quests, new("Text/Reminders/quests_hint")),
    };

    private readonly Image _icon = new Image().Sized(340);
    private readonly Label _text = new(Font.Body) { Wraps = true, MaxWidth = Panel.ContentWidth };
    private readonly Panel _panel = new(Ramp.Coral, "");
    private readonly Button _homeBtn = new Button(Ramp.Green, ReminderTerms.HOME_LOC_KEY).Named("HomeButton");
    private IMatchUIEventHandler _matchUIEventHandler = null!;
    /// <summary>
    /// Null until the first Show. The click action relies on it being set, which holds because the
    /// button is reached through a shown page.
    /// </summary>
    private IMatchEndListener? _matchEndOnboarding;

    public MatchEndOnboardingView() => Content = new Node
    {
        new Backdrop(Backdrop.Menu),
        _panel.Holding(new Node { new PrizeGlow(560), _icon }.Sized(480), _text, _homeBtn),
    };

    public void Construct(
        IMatchUIEventHandler matchUIEventHandler,
        ICustomAnalyticsService analytics,
        ICustomAdvertisementService ads,
        IScenesLoadingManager scenes,
        SoundEvents sounds)
    {
        _matchUIEventHandler = matchUIEventHandler;
        _homeBtn.Clicked = () =>
        {
            sounds.OnPlayButtonSound();
            // The stage is completed before anything else leaves the screen, so the progress does
            // not depend on the report or the scene load.
            _matchEndOnboarding!.CompleteStage();
            // The report goes through Guard.Run with its own message, apart from the steps that
            // take the player home.
            Guard.Run(
                $"{LOG_TAG}:GoToHome: send analytics exc",
                () => analytics.SendActionAfterMatch(ActionAfterMatch.Home, _matchEndOnboarding.Stage));
            ads.HideMRec();
            scenes.Load(SceneNames.MENU_SCENE);
        };
    }

    public void Show(IMatchEndListener matchEndOnboarding)
    {
        _matchEndOnboarding = matchEndOnboarding;
        // An unknown stage returns before the view opens, so no page appears with the previous
        // icon and texts, and the shown event is not raised.
        if (!OnboardingPages.TryGetValue(matchEndOnboarding.Stage, out var page))
        {
            ProjectLogger.LogError($"{LOG_TAG}:Show: invalid page {matchEndOnboarding.Stage}");
            return;
        }

        (_icon.Sprite, _panel.Ribbon!.Title.Phrase, _text.Phrase) = (page.Icon, page.Title, page.Text);
        // Calls the inherited Show without a listener, once the content is in place.
        Show();
        _matchUIEventHandler.OnShowMatchEndOnboarding();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The page starts hidden and waits for MatchEndFlowManager to ask for it.
        Hide();
    }
}
