using Kadrel.Core.Rules;

namespace Kadrel.Core.Ads;

/// <summary>Which interstitial policy an install follows.</summary>
public enum AdsLogic
{
    Undefined = 0,
    Default = 1,
    BrazilLogic = 2,
}
