/*
 * Joins the quests manager to the tab. UpdateView fills the cells and the countdown; claims from a
 * card, from the claim-all button or after an ad go to the manager, and what it returns flies off
 * as a reward effect. The flag _showed, set by Show and cleared by Hide and Dispose, keeps events
 * from redrawing a hidden tab, and Show catches up on what was missed. Initialize subscribes and
 * Dispose undoes it.
 */
using Kadrel.App.Rewards;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Quests;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Menu.Quests;

/// <summary>The quests tab: claims the day's quests, and trades an ad for a fresh set.</summary>
public sealed class QuestsViewController(
    QuestsManager manager,
    QuestsEvents events,
    PopupRewards popupRewards,
    ICustomAnalyticsService analytics,
    TimersData timersData,
    QuestsView view,
    ICustomAdvertisementService ads,
    IDateTimeProvider clock,
    SoundEvents sounds) : IInitializable, IDisposable, ITabViewController
{
    private const string LOG_TAG = nameof(QuestsViewController);

    private readonly HourWatch _hours = new();
    private bool _showed;
    /// <summary>
    /// What GetQuests returned when the ad was asked for. The claim after the ad uses it instead of
    /// asking again.
    /// </summary>
    private List<QuestItemModel> _askedFor = [];

    public void Initialize()
    {
        events.UpdateView += OnUpdateView;
        timersData.TimeChanged += OnTimeChanged;
        view.ClaimClick += ClaimQuestsReward;
        view.NewQuestsForAdsClick += OnNewQuestsForAdsClick;
        // Calls UpdateView directly, because OnUpdateView does nothing before the first Show.
        UpdateView();
    }

    public void Dispose()
    {
        _showed = false;
        events.UpdateView -= OnUpdateView;
        timersData.TimeChanged -= OnTimeChanged;
        view.ClaimClick -= ClaimQuestsReward;
        view.NewQuestsForAdsClick -= OnNewQuestsForAdsClick;
    }

    public void Show()
    {
        UpdateView();
        _showed = true;
        analytics.SendCustomEvent(KadrelsAnalyticsEvents.Views.QUEST);
        view.Show();
    }

    public void Hide()
    {
        _showed = false;
        view.Hide();
    }

    private void UpdateView()
    {
        view.SetInteractableClaimButton(UpdateItems());
        UpdateCountdown();
    }

    /// <summary>Fills the cells, and tells whether any quest can be claimed.</summary>
    private bool UpdateItems()
    {
        var canClaim = false;
        foreach (var (slot, quest) in manager.GetQuests().Index())
        {
            var cell = view.QuestItem(slot);
            // Cells are reused, so the click of the quest shown before has to go before this one
            // is drawn.
            cell.LockClickAndRemoveActions();
            cell.UpdateModel(quest);
            if (quest is { IsCompleted: true, IsRewardClaimed: false })
            {
                // The lambda captures the quest and the cell of this pass, so each card claims its
                // own quest.
                cell.SetClaimClickAction(() => ClaimQuestReward(quest, cell));
                canClaim = true;
            }
        }

        return canClaim;
    }

    private void UpdateCountdown()
    {
        view.UpdateTimer(timersData.TimeToMidnight);
        // Off for the last stretch before midnight: with a limit of 60 seconds, the button is
        // disabled from 23:59:00, where exactly 60 are left.
        view.SetInteractableAdsButton(clock.LeftUntilMidnight.TotalSeconds > manager.DisableAdsSeconds);
    }

    private void ClaimQuestReward(QuestItemModel quest, QuestItemView cell)
    {
        // Locked before the claim, so that a second click cannot claim the same quest again.
        cell.LockClickAndRemoveActions();
        // Arguments are evaluated from left to right, so the claim has set isTutorial by the time
        // it is passed on.
        ClaimReward(manager.ClaimRewardForQuest(quest.ClearQuestId, out var isTutorial), isTutorial, cell.RewardRect);
    }

    private void ClaimQuestsReward() => ClaimReward(manager.ClaimRewards(out var hasTutorial), hasTutorial, view.ClaimBtnRect);

    /// <summary>
    /// Shared end of both kinds of claim. Null means that nothing was claimed: the sound still
    /// plays, but no effect or redraw follows.
    /// </summary>
    private void ClaimReward(Dictionary<RewardType, int>? claimedRewards, bool existTutorialQuest, Node start)
    {
        sounds.OnPlayButtonSound();
        if (claimedRewards is null)
        {
            ProjectLogger.LogWarning($"{LOG_TAG}:try claim reward but is empty");
            return;
        }

        VisualizeReward(claimedRewards, start);
        // Comes before the redraw, so that the redraw shows the new set.
        if (existTutorialQuest)
        {
            manager.ForceGenerateNew();
        }

        OnUpdateView();
    }

    /// <summary>
    /// Makes one flying effect per reward type, each with its total amount.
    /// </summary>
    private void VisualizeReward(Dictionary<RewardType, int> rewards, Node start) =>
        popupRewards.CollectItem(rewards.Select(sum => new CollectingEffectTask(start, new RewardInfo(sum.Key, sum.Value))));

    private void OnNewQuestsForAdsClick()
    {
        if (_showed)
        {
            sounds.OnPlayButtonSound();
            // Stored before the ad is requested, because the callback reads it.
            _askedFor = manager.GetQuests();
            ads.ShowRewarded(OnRewardedShown, OnRewardedNotAvailable, null);
            analytics.SendRewardedAdWatch(RewardedAdPlacement.Quest, 0);
        }
    }

    /// <summary>
    /// Has no check of _showed: the reward is due even if the tab was closed during the ad. Only
    /// the redraw depends on it.
    /// </summary>
    private void OnRewardedShown()
    {
        if (manager.ClaimRewards(out _, _askedFor) is { } rewards)
        {
            VisualizeReward(rewards, view.AdsBtnRect);
        }
        else
        {
            ProjectLogger.LogWarning($"{LOG_TAG}:try auto claim reward but is empty after RV");
        }

        // Comes after the claim, which is about the old set. The new set is made even when there
        // was nothing to claim.
        manager.ForceGenerateNew();
        OnUpdateView();
    }

    private void OnRewardedNotAvailable()
    {
        if (_showed)
        {
            view.ShowNoAdsMessage();
        }
    }

    private void OnTimeChanged(DateTime now)
    {
        if (!_showed)
        {
            return;
        }

        UpdateCountdown();
        // The manager is asked only when the hour has turned, not at each time change.
        if (_hours.HasTurned(now) && manager.NeedGenerateNewQuests())
        {
            UpdateView();
        }
    }

    private void OnUpdateView()
    {
        if (_showed)
        {
            UpdateView();
        }
    }
}
