/*
 * Shows one quest and offers its claim click. UpdateModel sets the texts, the look and the bar but
 * leaves the click alone, so a caller that reuses a card has to lock it first and set a new action
 * if the quest can be claimed. The longer overload draws the final state, then runs the bar up to
 * it.
 */
using System.Globalization;
using Kadrel.Core.Progression.Quests;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Quests;

/// <summary>One quest as a card: in progress, ready to be claimed by a click, or claimed.</summary>
public sealed partial class QuestItemView : Node
{
    private const float MAX_FILL = 1;
    private const float FILL_WHEN_CLAIMED = 0;
    private const float FillSeconds = 0.5f;
    private const string PercentFormat = "{0}%";

    private static readonly Term Claimed = new("quests/quests_claimed");
    private static readonly Term ClaimReward = new("quests/quests_claim_reward");

    /// <summary>Where the quest's reward flies from.</summary>
    public Node RewardRect => _rewardCount;

    /// <summary>
    /// Action and interactability change together, so the button is not left enabled without an
    /// action.
    /// </summary>
    public void LockClickAndRemoveActions() => (_claimBtn.Clicked, _claimBtn.Interactable) = (null, false);

    public void SetClaimClickAction(Action action) => (_claimBtn.Clicked, _claimBtn.Interactable) = (action, true);

    public void UpdateModel(QuestItemModel quest, bool alwaysUseTitle = true)
    {
        // Null while the quest is in progress; the bar then shows the percentage instead.
        Phrase? status = quest.IsRewardClaimed ? Claimed : quest.IsCompleted ? ClaimReward : null;
        // An undefined quest is made transparent but keeps its place in the list.
        Alpha = quest.QuestType == QuestType.Undefined ? 0 : 1;
        _titleText.Phrase = !alwaysUseTitle && status is { } text ? text : new Phrase(() => quest.Title);
        Dress(quest);
        _progress.UpdateProgress(FillOf(quest), status ?? string.Format(CultureInfo.InvariantCulture, PercentFormat, quest.GetPercent()));
    }

    /// <summary>Shows the quest with its bar running up from an earlier count.</summary>
    public void UpdateModel(QuestItemModel quest, bool alwaysUseTitle, int currentCount)
    {
        UpdateModel(quest, alwaysUseTitle);
        // There is nothing to animate for a claimed quest or an unchanged count; the state drawn
        // above stands.
        if (quest.IsRewardClaimed || currentCount == quest.CurrentCount)
        {
            return;
        }

        // A throwaway model, so that the start of the run is worked out by the same code as its
        // end.
        var earlier = new QuestItemModel { CurrentCount = currentCount, TargetCount = quest.TargetCount };
        _progress.UpdateProgressAnimated(
            earlier.PercentProgress01, FillOf(quest), earlier.GetPercent(), quest.GetPercent(), PercentFormat, null, FillSeconds);
    }

    /// <summary>
    /// A claimed quest empties the bar even if it is completed, and a completed one fills it
    /// whatever its fraction.
    /// </summary>
    private static float FillOf(QuestItemModel quest) =>
        quest.IsRewardClaimed ? FILL_WHEN_CLAIMED : quest.IsCompleted ? MAX_FILL : quest.PercentProgress01;
}
