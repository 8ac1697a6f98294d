using Kadrel.Core.Matches;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>What one side takes from a match: the card springs in, and then its counters run up.</summary>
public sealed partial class MatchRewardPanel
{
    public const string TEXT_FORMAT = "+{0}";

    private const float ScaleSeconds = 0.5f;

    public Node CoinsStartPoint => _coins.Icon;

    /// <summary>A row with nothing to show is left out, and the others share its room.</summary>
    public void UpdateView(MatchRewardModel model)
    {
        (_coins.Value, _trophies.Value, _xp.Value, _chests.Value) = (model.Coins, model.Trophies, model.Xp, model.Chests);
        ShareRoom();
    }

    public void PlayAnimation(float duration, float delayScale, float delayCounters) => this
        .TweenScale(1, ScaleSeconds)
        .Delayed(delayScale)
        .Eased(Ease.OutBack)
        .OnComplete(() =>
        {
            Array.ForEach(Rows, row => row.Count(duration, delayCounters));
            After(Wait.RealSeconds(delayCounters + duration), () => _particles?.Active = true);
        });

    public void ResetData()
    {
        this.Scaled(0).KillTweens();
        StopRoutines();
        _particles?.Active = false;
    }
}
