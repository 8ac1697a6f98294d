using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.App.Rewards;
using Kadrel.Core.Leagues;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Leaderboard;

/// <summary>The place that the player took in a league, and the prize to collect for it.</summary>
public sealed partial class LeaderboardRewardsPopupView : AView
{
    private static readonly Term EarlierPrize = new("Text/Leaderboard/earlier_prize");

    private PopupRewards _popupRewards = null!;
    private LeaderboardGlobalUIEvents _leaderboardGlobalUIEvents = null!;
    private bool _wasInView;

    /// <summary>Keeps the popup out of sight while another league's is open.</summary>
    public bool WaitsItsTurn
    {
        set => Content!.Visible = !value;
    }

    public void Construct(PopupRewards popupRewards, LeaderboardGlobalUIEvents leaderboardGlobalUIEvents) =>
        (_popupRewards, _leaderboardGlobalUIEvents) = (popupRewards, leaderboardGlobalUIEvents);

    public void UpdateHeaderData(Sprite ribbon, Phrase title) => _currentLocationHeader.UpdateData(ribbon, null, title);

    public void UpdateData(LeaderboardReward reward, Action collectClickAction, int lastLeaguePlaceId)
    {
        // A new prize may arrive while the popup is about to close on the last one.
        StopRoutines();
        SetRewards(reward);
        SetCollectClickAction(collectClickAction, reward);
        SetCollectInteractableButton(true);
        SetMedalByPlace(lastLeaguePlaceId);
    }

    public void SetCollectInteractableButton(bool isInteractable) => _collectButton.Interactable = isInteractable;

    public void Hide(float delay) => After(delay, Hide);

    protected override void OnLateUpdate()
    {
        if (_panel.IsShown && !_wasInView)
        {
            _confetti.Play();
        }

        _wasInView = _panel.IsShown;
    }

    /// <summary>A click credits the prize first and then sends its icons flying.</summary>
    private void SetCollectClickAction(Action collectClickAction, LeaderboardReward reward) =>
        _collectButton.Clicked = collectClickAction + (() => VisualizeReward(reward));

    private void SetRewards(LeaderboardReward reward) =>
        Array.ForEach(_rewardItems, cell => cell.SetRewardAmount(reward.AmountOf(cell.RewardType)));

    private void SetMedalByPlace(int place)
    {
        if (place >= 0 && place < LeagueLooks.Podium.Count)
        {
            (_medal.Sprite, _panel.Frame) = LeagueLooks.Podium[place];
            _placeText.Phrase = new Term($"Text/Leaderboard/lb_place_{place}");
            return;
        }

        // An uncollected prize outlives its league, and the next one may end without a place.
        (_medal.Sprite, _panel.Frame, _placeText.Phrase) = (Icons.Gift, Ramp.Wood, EarlierPrize);
        if (place != TournamentSaveData.NO_PLACE)
        {
            ProjectLogger.LogError($"ERROR:Try set medal but placeId not correct {place}");
        }
    }

    private void VisualizeReward(LeaderboardReward reward)
    {
        _popupRewards.CollectItem(_rewardItems.Select(cell =>
            new CollectingEffectTask(cell.Icon, new RewardInfo(cell.RewardType, reward.AmountOf(cell.RewardType)))));
        _leaderboardGlobalUIEvents.OnClickRewardCollect();
    }
}
