/*
 * Holds the rules for showing interstitials around matches. The base class answers by placement
 * and by the number of completed matches, and leaves only the round and leaving cases to its
 * subclasses. Basic allows both, while the Brazilian policy holds them back during the first
 * matches. The fallback stands outside this hierarchy and needs no player statistics.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Ads;

/// <summary>Decides at which moments of a match an interstitial may show.</summary>
public interface IAdsLogic
{
    bool CanShowInterstitial(InterstitialPlacement placement);
}

/// <summary>Spares a new player some interstitials; duels and later matches allow them all.</summary>
public abstract class MatchAdsLogic(IPlayerStatsDataProvider stats) : IAdsLogic
{
    private const int COUNT_TUTORIAL_MATCHES = 3;

    public bool CanShowInterstitial(InterstitialPlacement placement)
    {
        var completedMatches = stats.GetCompletedMatches();
        // With 0 to 3 completed matches the placement decides; from 4 on the switch is not
        // evaluated and everything is allowed. Unlisted placements, None among them, therefore
        // reach the logging arm only in the early matches.
        return completedMatches > COUNT_TUTORIAL_MATCHES || placement switch
        {
            InterstitialPlacement.DuelEnd or InterstitialPlacement.DuelLeave => true,
            InterstitialPlacement.MatchEnd or InterstitialPlacement.MatchEndOnboarding
                or InterstitialPlacement.Revenge => false,
            InterstitialPlacement.Round => AllowsBetweenRounds(completedMatches),
            InterstitialPlacement.MatchLeave => AllowsOnLeaving(completedMatches),
            _ => AllowUnknown(placement, completedMatches),
        };
    }

    /// <summary>
    /// Called only with 0 to 3 completed matches, as is AllowsOnLeaving.
    /// </summary>
    protected abstract bool AllowsBetweenRounds(int completedMatches);

    protected abstract bool AllowsOnLeaving(int completedMatches);

    protected abstract string DescribeMatch(int completedMatches);

    private bool AllowUnknown(InterstitialPlacement placement, int completedMatches)
    {
        // GetType names the concrete policy, so the log shows which subclass met the placement.
        ProjectLogger.LogError(
            $"WARN:[AdsLogic]:{GetType().Name}:Unknown placement. Show inter after {placement} " +
            DescribeMatch(completedMatches));
        return true;
    }
}

public sealed class BasicAdsLogic(IPlayerStatsDataProvider stats) : MatchAdsLogic(stats)
{
    protected override bool AllowsBetweenRounds(int completedMatches) => true;

    protected override bool AllowsOnLeaving(int completedMatches) => true;

    protected override string DescribeMatch(int completedMatches) => $"in {completedMatches}st match";
}

/// <summary>Gentler still: nothing in the first match, and every other round in the second.</summary>
public sealed class BrazilSpecificAdsLogic(IMatchmaker matchmaker, IPlayerStatsDataProvider stats) : MatchAdsLogic(stats)
{
    private const int FirstRoundWithAds = 3;

    /// <summary>
    /// With one completed match, rounds 3, 5 and 7 show an ad, while 1, 2 and 4 do not. Without a
    /// current match the pattern fails and the answer is no.
    /// </summary>
    protected override bool AllowsBetweenRounds(int completedMatches) => completedMatches switch
    {
        0 => false,
        1 => matchmaker.CurrentMatch is { CurrentRound: >= FirstRoundWithAds and var round } && int.IsOddInteger(round),
        _ => true,
    };

    /// <summary>
    /// Leaving shows no ad with 0 or 1 completed matches, and may show one from 2 on.
    /// </summary>
    protected override bool AllowsOnLeaving(int completedMatches) => completedMatches > 1;

    protected override string DescribeMatch(int completedMatches) => $"in {completedMatches}st and next match";
}

/// <summary>The fallback for when no policy could be chosen.</summary>
public sealed class AlwaysShowAdsLogic : IAdsLogic
{
    /// <summary>
    /// Logged once per object, so the log tells when the fallback took over.
    /// </summary>
    public AlwaysShowAdsLogic() => ProjectLogger.LogError($"WARN:[AdsLogic]:{nameof(AlwaysShowAdsLogic)}: Created.");

    public bool CanShowInterstitial(InterstitialPlacement placement) => true;
}
