/*
 * Carries out the leaving once StartLeavingFromMatch is raised: it fills the result view for both
 * sides, records the ending and shows the view, whose next button loads the menu. Initialize
 * starts the listening and Dispose stops it.
 */
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Injection;

namespace Kadrel.App.MatchScreens.Leaving;

/// <summary>Ends the match as left, shows its result and leads back to the game modes.</summary>
public sealed class MatchEndLeaveViewController(
    MatchEndLeaveView view,
    MatchUIEvents matchUIEvents,
    IMatchmaker matchmaker,
    LocationsManager locations,
    MatchSettlement settlement,
    ICustomAnalyticsService analytics,
    ICustomAdvertisementService ads,
    IGameSessionProvider session,
    IScenesLoadingManager scenes) : IInitializable, IDisposable
{
    public void Initialize() => matchUIEvents.StartLeavingFromMatch += OnStartLeavingFromMatch;

    public void Dispose() => matchUIEvents.StartLeavingFromMatch -= OnStartLeavingFromMatch;

    private void OnStartLeavingFromMatch()
    {
        // Kept in a local so that the rewards and the later click use this match, whatever
        // CurrentMatch becomes. A match with a bot model must exist here.
        var match = matchmaker.CurrentMatch!;
        matchUIEvents.OnUpdateBotInfo(match.BotModel!);
        view.UpdatePlayerData(LossesOf(match), GameResult.Leave);
        view.UpdateBotData(settlement.WinnerRewards(match));
        view.SetNextClickAction(() => ReturnToMenu(match.IsDuel));
        // A duel is only reported to analytics; other matches are ended through the matchmaker.
        if (match.IsDuel)
        {
            analytics.SendDuelEnd(GameResult.Leave);
        }
        else
        {
            matchmaker.EndCurrentMatch(GameResult.Leave);
        }

        view.Show();
    }

    /// <summary>
    /// A bet of 100 gives Coins of -100, while the trophies already carry their sign. A duel gives
    /// an empty model.
    /// </summary>
    private MatchRewardModel LossesOf(MatchInfo match) =>
        match.IsDuel ? new() : new() { Coins = -match.Bet, Trophies = locations.GetLeaveTrophiesCost() };

    private void ReturnToMenu(bool wasDuel)
    {
        TimeManagerStatic.ResumeTime();
        ads.ShowInterstitial(wasDuel ? InterstitialPlacement.DuelLeave : InterstitialPlacement.MatchLeave);
        // Stored before Load is called, so it is already in the session when the menu scene
        // starts.
        session.Session.AutoStartMatchAction = BackToGameModesAction.ShowGameModesView;
        scenes.Load(SceneNames.MENU_SCENE);
    }
}
