/*
 * Adds a rematch to the defeat screen. MatchEndOfferView runs the offer: it asks PrepareOffer
 * whether to show the button, and calls GrantOffer when the rewarded ad has been watched.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Ads;
using Kadrel.Core.Matches;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>An ad buys one rematch against the same opponent.</summary>
public sealed class MatchEndDefeatView() : MatchEndOfferView(
    ResultLook.Defeat, RewardedAdPlacement.Defeat, new Button(Ramp.Gold, Rematch, 705, 148, Icons.Video).Named("RematchButton"))
{
    private static readonly Term Rematch = new("Text/Results/rematch");

    private MatchEvents _matchEvents = null!;
    private IDevice _device = null!;

    /// <summary>
    /// Needed in addition to the base class's Construct, which supplies the ad and analytics
    /// services.
    /// </summary>
    public void Construct(MatchEvents matchEvents, IDevice device) => (_matchEvents, _device) = (matchEvents, device);

    /// <summary>
    /// Excluding a rematch is what limits the offer to one: losing the rematch brings no further
    /// button.
    /// </summary>
    public bool IsRematchAvailable() => !IsDuel && !IsRematch;

    protected override bool PrepareOffer() => IsRematchAvailable();

    protected override void GrantOffer() => _matchEvents.OnRematch();

    protected override void ShowAds()
    {
        // Without a network no ad is requested and no ad watch is reported; the match events are
        // told to send the player back instead.
        if (_device.IsNetworkReachable)
        {
            base.ShowAds();
        }
        else
        {
            _matchEvents.OnForceReturnToModesView_NotInternet();
        }
    }
}
