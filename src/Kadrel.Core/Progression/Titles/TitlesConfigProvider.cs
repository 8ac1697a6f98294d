/*
 * Turns the authored title rows into a ladder of trophy ranges that meet without gaps, and finds
 * the rung for a trophy total. Load sorts the rows by ceiling, starts each rung one trophy above
 * the previous ceiling and gives the last one no ceiling. The lookups read what Load stored, so it
 * has to run first: the default title is the entry at position 0, and asking for it on an empty
 * ladder throws.
 */
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Titles;

/// <summary>The title ladder.</summary>
public sealed class TitlesConfigProvider : IAssetLoader
{
    /// <summary>
    /// Insertion order is ladder order, which the default title and the level numbers rely on.
    /// </summary>
    private readonly OrderedDictionary<string, TitleBalanceExtendedInfo> _titles = [];

    /// <summary>The rungs by name id, lowest first.</summary>
    public IReadOnlyDictionary<string, TitleBalanceExtendedInfo> Titles => _titles;

    public void Load() => Load(StaticData.Load<TitlesStaticData>(TitlesStaticData.DEFAULT_FILE_NAME));

    public void Load(TitlesStaticData data)
    {
        // Clearing first lets a repeated load replace the ladder; otherwise the repeated name ids
        // would make Add throw.
        _titles.Clear();
        // Ceilings of 100, 250 and 400 give the ranges 0 to 100, 101 to 250, and 251 upwards,
        // because the last rung ignores its own ceiling.
        var minTrophies = 0;
        foreach (var row in data.TitlesBalance.OrderBy(row => row.MAXTrophies))
        {
            var level = _titles.Count + 1;
            _titles.Add(row.TitleNameId, new TitleBalanceExtendedInfo(
                row,
                Pick(data.MedalsSprites, row.Index),
                Pick(data.KadrelsSprites, row.Index),
                Pick(data.MedalsColored, row.TextPlateId),
                level,
                minTrophies,
                IsInfinum: level == data.TitlesBalance.Count));
            minTrophies = row.MAXTrophies + 1;
        }
    }

    /// <summary>
    /// A negative total lies below the first rung, so it is logged and answered with the lowest
    /// title.
    /// </summary>
    public TitleBalanceExtendedInfo GetTitleByTrophies(int trophies) =>
        Find(trophies, nameof(GetTitleByTrophies)) ?? GetDefaultTitleBalance();

    public TitleBalanceExtendedInfo? GetTitle(string titleId) => _titles.GetValueOrDefault(titleId);

    public TitleBalance? GetBalance(string titleId) => GetTitle(titleId)?.Balance;

    public string GetDefaultTitleId() => _titles.GetAt(0).Key;

    public TitleBalanceExtendedInfo GetDefaultTitleBalance() => _titles.GetAt(0).Value;

    /// <summary>The rung that holds the total. A miss is logged under the name of the asking operation.</summary>
    internal TitleBalanceExtendedInfo? Find(int trophies, string operation)
    {
        var title = _titles.Values.FirstOrDefault(rung => rung.Holds(trophies));
        if (title is null)
        {
            ProjectLogger.LogError($"ERROR:{operation}: cannot get active title. trophies:{trophies}");
        }

        return title;
    }

    /// <summary>
    /// A bad index is logged and replaced by the first item, so one wrong row does not stop the
    /// load. That needs a list with at least one item, which TitlesStaticData.Validate checks.
    /// </summary>
    private static T Pick<T>(IReadOnlyList<T> items, int index)
    {
        if (index >= 0 && index < items.Count)
        {
            return items[index];
        }

        ProjectLogger.LogError($"ERROR: List not contains sprite with id {index}");
        return items[0];
    }
}
