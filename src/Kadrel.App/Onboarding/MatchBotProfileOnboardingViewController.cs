/*
 * Shows its view at round starts and records the hint as done once the opponent's profile is
 * opened. The match and UI events drive it between Initialize and Dispose, and the saved action
 * keeps the hint from coming back.
 */
using Kadrel.App.Kit.Views;
using Kadrel.App.MatchScreens;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Engine.Injection;

namespace Kadrel.App.Onboarding;

/// <summary>Shows a hint in every round of the player's first match, until they open the opponent's profile.</summary>
public sealed class MatchBotProfileOnboardingViewController(
    BaseView view,
    MatchEvents matchEvents,
    MatchUIEvents uiEvents,
    IMatchmaker matchmaker,
    IPlayerStatsDataProvider stats,
    OnboardingDataProvider save) : IInitializable, IDisposable
{
    /// <summary>
    /// The key under which completion is saved; under another key, players who have finished the
    /// hint would count as new.
    /// </summary>
    private const string ActionId = "click_bot_profile_match";

    public void Initialize()
    {
        matchEvents.RoundStarted += OnRoundStarted;
        uiEvents.ShowBotProfile += OnShowBotProfile;
    }

    public void Dispose()
    {
        matchEvents.RoundStarted -= OnRoundStarted;
        uiEvents.ShowBotProfile -= OnShowBotProfile;
    }

    private void OnRoundStarted()
    {
        // No current match fails the pattern just as a duel does, so neither shows the hint.
        var isFirstMatch = matchmaker.CurrentMatch is { IsDuel: false } && stats.PlayerStats.MultiplayerAmount == 0;
        if (isFirstMatch && !save.IsCompletedOneStepAction(ActionId))
        {
            view.Show();
        }
    }

    private void OnShowBotProfile()
    {
        // Opening a profile while the hint is hidden does not count as having followed it.
        if (view.Visible)
        {
            view.Hide();
            save.CompleteOneStepAction(ActionId);
        }
    }
}
