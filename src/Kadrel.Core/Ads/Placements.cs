using Kadrel.Core.Rules;

namespace Kadrel.Core.Ads;

/// <summary>The moment at which an interstitial is asked for.</summary>
public enum InterstitialPlacement
{
    None = 0,
    Round = 1,
    MatchEnd = 2,
    MatchLeave = 3,
    MatchEndOnboarding = 4,
    Revenge = 5,
    DuelEnd = 6,
    DuelLeave = 7,
}

/// <summary>The offer for which a rewarded ad was watched.</summary>
public enum RewardedAdPlacement
{
    DailyRWAds = 0,
    Quest = 1,
    Victory = 2,
    Defeat = 3,
    DailyGift = 4,
    Wheel = 5,
}
