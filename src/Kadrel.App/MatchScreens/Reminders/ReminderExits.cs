/*
 * Carries out the player's choice on the reminder screen. Choices that leave the result pass
 * through Choose, which plays the click, reports the choice and hides the ad banner. Going home or
 * to the cities then loads the menu scene, whereas PlayAgain stays in this scene unless an
 * obstacle sends the player to the menu as well.
 */
using Kadrel.App.Menu.Search;
using Kadrel.App.Table;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Reminders;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The ways on from the reminder screen: the settings, home, the cities, or another match in this scene.</summary>
public sealed class ReminderExits(
    ICustomAnalyticsService analytics,
    ICustomAdvertisementService ads,
    IGameSessionProvider session,
    IScenesLoadingManager scenes,
    SoundEvents sounds,
    MatchEntry entry,
    PlayerCurrencyManager currency,
    IMatchUIEventHandler matchUIEventHandler,
    FindPlayersController findPlayers,
    Shuffler shuffler)
{
    public void OpenSettings()
    {
        sounds.OnPlayButtonSound();
        matchUIEventHandler.OnShowSettingsClick();
    }

    /// <param name="page">The page to report the choice for, if any.</param>
    public void GoHome(MatchEndRemindType? page)
    {
        Choose(ActionAfterMatch.Home, page);
        scenes.Load(SceneNames.MENU_SCENE);
    }

    public void OpenLocationsView(MatchEndRemindType? page)
    {
        // Reported as Home, since this also leads to the menu; the action stored in the session is
        // what sets the two apart.
        Choose(ActionAfterMatch.Home, page);
        ReturnToModes(BackToGameModesAction.ShowGameModesView);
    }

    public void PlayAgain(MatchEndRemindType page, int ticket, Action onOpponentFound)
    {
        Choose(ActionAfterMatch.NewGame, page);
        // The check comes before the bet is paid, so a blocked rematch costs nothing. The obstacle
        // itself becomes the action that the menu scene is loaded with.
        if (entry.FindObstacle(ticket) is var obstacle and not BackToGameModesAction.None)
        {
            ReturnToModes(obstacle);
            return;
        }

        currency.PayBet(ticket);
        var match = entry.CreateMatch(ticket);
        matchUIEventHandler.OnUpdateBotInfo(match.BotModel!);
        // Runs once the search is over: the caller reacts first, the result views and the search
        // are hidden, and the new match starts last, on a cleared table.
        findPlayers.Show(() =>
        {
            onOpponentFound();
            matchUIEventHandler.OnMatchEndHideViews();
            findPlayers.Hide();
            shuffler.StartNewMatch();
        });
    }

    private void Choose(ActionAfterMatch action, MatchEndRemindType? page)
    {
        sounds.OnPlayButtonSound();
        // A null page means there is no prompt to report, but the sound and the banner are still
        // handled.
        if (page is { } prompt)
        {
            analytics.SendActionAfterMatch(action, prompt);
        }

        ads.HideMRec();
    }

    private void ReturnToModes(BackToGameModesAction reason)
    {
        // Stored before the load, so that the reason is in the session by the time the menu scene
        // starts.
        session.Session.AutoStartMatchAction = reason;
        scenes.Load(SceneNames.MENU_SCENE);
    }
}
