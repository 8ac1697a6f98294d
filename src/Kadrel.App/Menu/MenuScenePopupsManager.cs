/*
 * Queues the popups that are due at menu start and shows them one at a time. Initialize prepares
 * the views, pushes an action for each due popup and starts ShowNext, which pops actions until one
 * reports that it showed something. After that the queue rests until the gifts view raises
 * HideView. The queue is a stack, so the pushes stand in reverse: the gift comes first, then the
 * wheel, then the league result.
 */
using Kadrel.App.Leaderboard;
using Kadrel.App.Menu.FortuneWheel;
using Kadrel.App.Menu.GameModes;
using Kadrel.App.Menu.Gifts;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Layout;
using Kadrel.Toolkit.Clock;

namespace Kadrel.App.Menu;

/// <summary>Opens what is due when the menu starts, one after another: the daily gift, the wheel, a league result.</summary>
public sealed class MenuScenePopupsManager(
    DailyReward dailyReward,
    FortuneWheelView fortuneWheelView,
    GiftsView giftsView,
    DailyRewardingManager dailyRewardingManager,
    FortuneWheelManager fortuneWheelManager,
    IGameSessionProvider gameSessionProvider,
    IDateTimeProvider dateTimeProvider,
    LeaderBoardUI leaderBoardUI,
    GameModeViewController gameModeViewController) : IInitializable
{
    // Each tells whether it showed nothing, so that the next one may run.
    private readonly Stack<Func<bool>> _autoShowPopupsActions = [];

    /// <summary>
    /// Drops the time of day of the install: one at 23:50 on the 10th counts as the 10th, so this
    /// holds from the 11th on.
    /// </summary>
    private bool IsPastInstallDay =>
        dateTimeProvider.Today() > DateTimeHelper.ConvertFromUnixTimestamp(gameSessionProvider.InstallTimeStamp).Date;

    public void Initialize()
    {
        giftsView.Initialize();
        dailyReward.Initialize();
        fortuneWheelView.Initialize();
        gameModeViewController.Initialize();

        if (leaderBoardUI.Initialize())
        {
            _autoShowPopupsActions.Push(ShowLeagueResult);
        }

        if (IsPastInstallDay && fortuneWheelManager.CanShowOnStart())
        {
            _autoShowPopupsActions.Push(ShowWheel);
        }

        if (IsPastInstallDay && dailyRewardingManager.CanShowOnStart())
        {
            _autoShowPopupsActions.Push(ShowDailyGift);
        }

        // Handlers run in the order they were added, so the header is reclaimed before the next
        // popup opens.
        giftsView.HideView += gameModeViewController.ReclaimHeader;
        giftsView.HideView += ShowNext;
        ShowNext();
    }

    private void ShowNext()
    {
        var mayGoOn = true;
        while (mayGoOn && _autoShowPopupsActions.TryPop(out var show))
        {
            mayGoOn = show();
        }
    }

    private bool ShowDailyGift()
    {
        dailyReward.AutoShow();
        return false;
    }

    private bool ShowLeagueResult()
    {
        leaderBoardUI.AutoShow();
        return false;
    }

    private bool ShowWheel()
    {
        // Asked again because the answer may have changed while an earlier popup was open. True
        // lets ShowNext go on to the next action.
        if (!fortuneWheelManager.CanShowOnStart())
        {
            return true;
        }

        giftsView.ShowTab(GiftsViewTabIds.FORTUNE_WHEEL_TAB_ID);
        return false;
    }
}
