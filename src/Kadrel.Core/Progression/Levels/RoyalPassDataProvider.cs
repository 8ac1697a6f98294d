/*
 * Stores which levels of the reward track have been claimed. RoyalPassManager adds a level here
 * before it grants the reward, and the refusal of a level already listed is what stops a second
 * payout.
 */
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Levels;

public sealed class RoyalPassSerializableSaveInfo() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "royal_pass_json";

    public List<int> ClaimedLevelsRewards = [];
}

/// <summary>Remembers the levels whose reward was claimed.</summary>
public sealed class RoyalPassDataProvider(IKeyValueStorageProvider store)
    : BaseDataProvider<RoyalPassSerializableSaveInfo>(store, nameof(RoyalPassDataProvider)), ISaveLoader
{
    public void Load() => ReadSave();

    public bool LevelRewardClaimed(int level) => SerializableSaveInfo.ClaimedLevelsRewards.Contains(level);

    /// <summary>
    /// False means that the level was claimed before and nothing changed, so the caller must grant
    /// nothing.
    /// </summary>
    public bool AddLevelToClaimed(int level)
    {
        if (LevelRewardClaimed(level))
        {
            ProjectLogger.LogError($"ERROR:Level {level} already in claimed rewards");
            return false;
        }

        Change(save => save.ClaimedLevelsRewards.Add(level));
        return true;
    }
}
