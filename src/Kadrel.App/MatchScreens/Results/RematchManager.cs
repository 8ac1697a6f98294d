/*
 * Answers two match events: one starts a rematch in place, the other loads the menu scene.
 * Initialize and Dispose add and remove the same two handlers, so they must stay paired. A rematch
 * is created first, then its opponent goes to the UI and the presenters, the result views are
 * closed, and the shuffler starts last.
 */
using Kadrel.App.Presenters;
using Kadrel.App.Table;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Engine.Injection;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>Starts the rematch in this scene, or returns to the menu when there is no network for one.</summary>
public sealed class RematchManager(
    IMatchUIEventHandler matchUIEventHandler,
    ICustomAnalyticsService analytics,
    IGameSessionProvider session,
    ICustomAdvertisementService ads,
    IMatchmaker matchmaker,
    MatchEvents matchEvents,
    BotPresentersHandler botPresenters,
    Shuffler shuffler,
    IScenesLoadingManager scenes) : IInitializable, IDisposable
{
    public void Initialize()
    {
        matchEvents.Rematch += OnRematch;
        matchEvents.ForceReturnToModesView += OnForceReturnToModesView;
    }

    public void Dispose()
    {
        matchEvents.Rematch -= OnRematch;
        matchEvents.ForceReturnToModesView -= OnForceReturnToModesView;
    }

    private void OnRematch()
    {
        analytics.SendActionAfterMatch(ActionAfterMatch.Revenge, MatchEndRemindType.Revenge);
        ads.HideMRec();
        matchmaker.CreateRematch();

        // Read only after CreateRematch, as the opponent comes from whichever match is current. A
        // null match throws here, before the views are told to hide.
        var opponent = matchmaker.CurrentMatch!.BotModel!;
        matchUIEventHandler.OnUpdateBotInfo(opponent);
        botPresenters.UpdateBotData(opponent);
        matchUIEventHandler.OnMatchEndNextClick();
        matchUIEventHandler.OnMatchEndHideViews();
        shuffler.StartNewMatch();
    }

    private void OnForceReturnToModesView()
    {
        // Set before the load, so the session already holds the reason when the menu comes up.
        session.Session.AutoStartMatchAction = BackToGameModesAction.NetworkError;
        scenes.Load(SceneNames.MENU_SCENE);
    }
}
