namespace Kadrel.Services.Ads;

/// <summary>The game's say in which formats may load or show right now.</summary>
public interface IAdsDisabler : IInterstitialDisabler, IBannerDisabler, IMrecDisabler;

public interface IInterstitialDisabler
{
    bool CanPreloadInterstitial();

    bool CanShowInterstitial();
}

public interface IBannerDisabler
{
    bool CanPreloadBanner();

    bool CanShowBanner();
}

public interface IMrecDisabler
{
    bool CanPreloadMRec();

    bool CanShowMRec();
}
