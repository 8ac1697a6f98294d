using Kadrel.Core.Progression.Levels;
using Kadrel.Engine.Injection;

namespace Kadrel.App.Menu.RoyalPass;

/// <summary>Keeps the banner over the track saying whether a reward is waiting.</summary>
public sealed class RoyalPassBannerController(RoyalPassRewardsView view, RoyalPassEvents events, RoyalPassManager manager)
    : IInitializable, IDisposable
{
    public void Initialize()
    {
        events.RewardsChanged += view.ChangeBannerState;
        view.ChangeBannerState(manager.RewardExist());
    }

    public void Dispose() => events.RewardsChanged -= view.ChangeBannerState;
}
