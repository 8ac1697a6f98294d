/*
 * Fills one reusable row of a league table. Init sets the place, name, score, portrait and click,
 * and the caller then sets the prize, highlight and background with the other methods. A row can
 * also become the gap through ActivateDelimiter.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Leagues;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Leaderboard;

/// <summary>One row of a league table, or the gap that stands for the rows left out.</summary>
public sealed partial class LeaderboardItemView : Node
{
    public const int VIEWED_PLACES = 10;

    private const string NoScore = "-";

    public void Init(int place, string playerName, int score, Sprite avatar, bool isPlayer, Action? itemClickAction)
    {
        // Places count from 1 and the podium from 0: place 3 takes Podium[2], while place 4 gets
        // no medal and shows its number.
        var hasMedal = place <= LeagueLooks.Podium.Count;
        (_medal.Sprite, _avatarImage.Ring) = hasMedal ? LeagueLooks.Podium[place - 1] : (null, Ramp.Cream);
        _placeText.Active = !hasMedal;
        (_placeText.Text, _scoreText.Text) = score > 0 ? ($"{place}", $"{score}") : (NoScore, NoScore);
        (_nameText.Text, _avatarImage.Portrait) = (playerName, avatar);
        (_itemBtn.Clicked, _itemBtn.Interactable) = (itemClickAction, itemClickAction is not null);
        (_itemBtn.Active, _delimiter.Active) = (true, false);
        Dress(isPlayer);
    }

    public void SetRewardNumbers(LeaderboardReward reward)
    {
        Array.ForEach(_rewardItems, cell => cell.SetRewardAmount(reward.AmountOf(cell.RewardType)));
        ShowRewards(true);
    }

    public void TurnOffRewards() => ShowRewards(false);

    public void HighlightEnable(bool isOn) => _highlight.Active = isOn;

    public void OffBgImage() => _bgImage.Sprite = null;

    public void ActivateDelimiter() => (_itemBtn.Active, _delimiter.Active) = (false, true);
}
