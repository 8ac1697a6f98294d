using System.Globalization;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Titles;

namespace Kadrel.Core.Opponent;

/// <summary>A line that changes whenever the league rivals' cards should be made anew.</summary>
public interface IPlayerMetaInfoGetter
{
    string GetMetaInfo();
}

public sealed class PlayerMetaInfoGetter(
    IPlayerStatsDataProvider stats,
    IPlayerProfileDataProvider profile,
    TitlesManager titles,
    IPlayerMetaAdditionalDataProvider playerMeta) : IPlayerMetaInfoGetter
{
    public const string META_FORMAT = "{0}-{1}-{2}";

    public string GetMetaInfo()
    {
        // Without a title the medal is 0, where the match's progress snapshot counts the first medal.
        var (games, medalLevel) = playerMeta.NeedUseShortMeta()
            ? (0, 0)
            : (stats.PlayerStats.GamesCount, titles.GetPlayerActiveTitle()?.MedalLevel ?? 0);
        return string.Format(CultureInfo.InvariantCulture, META_FORMAT, profile.Level, games, medalLevel);
    }
}
