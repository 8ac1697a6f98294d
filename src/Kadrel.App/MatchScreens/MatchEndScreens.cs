/*
 * Stacks the victory, defeat, onboarding, reminder and ads loader screens in one node and
 * registers the objects that drive them. InstallBindings comes first, because the flow manager
 * that Construct receives is registered there. Construct then hands that manager two of the views
 * directly.
 */
using Kadrel.App.MatchScreens.Reminders;
using Kadrel.App.MatchScreens.Results;
using Kadrel.App.Presenters;
using Kadrel.Core.Matches;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens;

/// <summary>Everything that follows the last round, from the back to the front.</summary>
public sealed class MatchEndScreens : Node
{
    private readonly MatchEndVictoryView _victory = new();
    private readonly MatchEndDefeatView _defeat = new();
    private readonly MatchEndOnboardingView _onboarding = new();
    private readonly MatchEndReminderView _reminder = new();
    private readonly AdsLoaderView _adsLoader = new();

    /// <summary>
    /// The order of the arguments is the drawing order, so the ads loader covers the other four.
    /// </summary>
    public MatchEndScreens() => this.Stretch().Holding(_victory, _defeat, _onboarding, _reminder, _adsLoader);

    public void Construct(MatchEndFlowManager flow)
    {
        // InstallBindings does not register the onboarding and reminder views, so the flow manager
        // gets them through these two calls.
        flow.InitializeView(_onboarding);
        flow.InitializeView(_reminder);
    }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance(_victory);
        bindings.Instance(_defeat);
        bindings.Single<ReminderExits>();
        bindings.Single<MatchEndFlowManager>().Eager();
        bindings.Single<RematchManager>().With(new BotPresentersHandler(this));
        bindings.Single<AdsLoaderViewController>().With(_adsLoader).Eager();
    }
}
