/*
 * Counts down on a gift bar at the foot of the screen and pays through onRewardEarned when the
 * time is up. The close button stays active throughout, and a status line above the bar changes
 * from RewardWarning to RewardEarned. The payment comes from the countdown, not from closing, so
 * the ad stays open after it until a button is pressed.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Rules;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.HouseAds;

/// <summary>Pays when its countdown is over. Closed before that, it pays nothing.</summary>
public sealed class RewardedAdView : FullScreenAdView
{
    private static readonly Term RewardIn = new("Text/HouseAds/reward_in");
    private static readonly Term RewardWarning = new("Text/HouseAds/reward_warning");
    private static readonly Term RewardEarned = new("Text/HouseAds/reward_earned");

    private readonly Action _onRewardEarned;
    private readonly ProgressBarView _countdown = new(Ramp.Gold, 760, Icons.Gift, 76);
    private readonly Label _status = new(RewardWarning, Font.Body.On(Ramp.Violet)) { MaxWidth = Sizes.PanelWidth };

    public RewardedAdView(HouseAdTip tip, int seconds, Action onRewardEarned, Action onClosed)
        : base(tip, Backdrop.Victory, seconds, onClosed)
    {
        _onRewardEarned = onRewardEarned;
        Add(_status.At(0, FooterY + 160));
        Add(_countdown.Named("AdCountdown").At(0, FooterY));
    }

    /// <summary>
    /// Linear and unscaled over TotalSeconds, to keep step with CountDown, which waits in real
    /// seconds.
    /// </summary>
    protected override void OnStart() => _countdown.Bar.TweenFill(1, TotalSeconds).Eased(Ease.Linear).Unscaled();

    protected override void ShowSecondsLeft(int seconds) => _countdown.Label.Phrase = RewardIn.With(seconds);

    protected override void OnCountdownOver()
    {
        // Clears the footer for the continue button, which CountDown has just activated in the
        // same place.
        _countdown.Active = false;
        (_status.Phrase, _status.Style) = (RewardEarned, Font.Label.Golden);
        _onRewardEarned();
    }
}
