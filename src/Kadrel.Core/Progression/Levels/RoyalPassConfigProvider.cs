/*
 * Loads the level reward table and serves its rows and item ids. Until Load has run, the table is
 * empty and both ids are 0.
 */
using Kadrel.Toolkit.Loading;

namespace Kadrel.Core.Progression.Levels;

public sealed class RoyalPassConfigProvider : IAssetLoader
{
    private RoyalPassStaticData _config = new([], 0, 0);

    public IReadOnlyList<RoyalPassLevelData> RewardsForLevels => _config.RewardsForLevels;

    public int BackgroundId => _config.BackgroundId;

    public int SkinId => _config.SkinId;

    public void Load() => _config = StaticData.Load<RoyalPassStaticData>(RoyalPassStaticData.DEFAULT_FILE_NAME);
}
