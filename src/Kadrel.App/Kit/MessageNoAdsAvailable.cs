/*
 * Shows a short notice that fades in, rises and fades out, then hides itself. OnStart keeps the
 * place that the owner gave it, Show plays the sequence from there, and OnDisabled stops it. Show
 * relies on OnStart having run.
 */
using System.Numerics;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Kit;

/// <summary>The toast of a rewarded-ad button that has no ad to show. Place it just above the button.</summary>
public sealed class MessageNoAdsAvailable : Row
{
    private const float Rise = 50;
    private const float FadeInDuration = 0.2f;
    private const float MoveDelay = 0.2f;
    private const float MoveDuration = 0.2f;
    private const float FadeOutDelay = 0.9f;
    private const float FadeOutDuration = 0.2f;

    private static readonly Term NoAds = new("Text/Ads/no_ads_available");

    /// <summary>
    /// The resting place. Each Show starts here again, so repeated rises don't add up.
    /// </summary>
    private Vector2 _defaultAnchoredPos;

    public MessageNoAdsAvailable()
    {
        (Height, Padding) = (Sizes.Counter, (Space.Large, Space.Large));
        (Floats, Visible) = (true, false);
        Add(new Image(Plate.Of(Ramp.Teal, Sizes.Round) with { Shadow = Shadow.Icon }).Stretch().Floating());
        Add(new Label(NoAds, Font.Small.OnDark) { MaxWidth = Sizes.MainButtonWidth });
    }

    public void Show()
    {
        // A second call restarts the notice, so the old sequence must not go on moving it or hide
        // it early.
        this.KillTweens();
        (AnchoredPosition, Alpha, Visible) = (_defaultAnchoredPos, 0, true);
        // Runs for about 1.7 seconds: 0.2 in, 0.2 wait, 0.2 rise, 0.9 wait, 0.2 out.
        this.Sequence()
            .Then(this.TweenAlpha(1, FadeInDuration))
            .Then(this.TweenAnchoredY(_defaultAnchoredPos.Y + Rise, MoveDuration).Delayed(MoveDelay))
            .Then(this.TweenAlpha(0, FadeOutDuration).Delayed(FadeOutDelay))
            .Unscaled()
            .OnComplete(() => Visible = false);
    }

    protected override void OnStart() => _defaultAnchoredPos = AnchoredPosition;

    protected override void OnDisabled()
    {
        this.KillTweens();
        // Set here because the sequence that would have hidden it has been killed.
        Visible = false;
    }
}
