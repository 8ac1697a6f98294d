using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Chests;

/// <summary>Keeps count of the opened chests and of the steered draws among them.</summary>
public sealed class ChestsSaveDataProvider(IKeyValueStorageProvider store)
    : BaseDataProvider<ChestsSaveData>(store, nameof(ChestsSaveDataProvider)), ISaveLoader
{
    public int PoolOfTwoLeft => SerializableSaveInfo.PoolOfTwoLeft;

    public int PoolOfOneLeft => SerializableSaveInfo.PoolOfOneLeft;

    public int PoolsStatus => SerializableSaveInfo.PoolsStatus;

    public int ChestsOpened => SerializableSaveInfo.ChestsOpened;

    public void Load() => ReadSave();

    public void SetPoolsStatus(int status) => Change(save => save.PoolsStatus = status);

    public void IncreasePoolOfOne() => Change(save => save.PoolOfOneLeft++);

    public void IncreasePoolOfTwo() => Change(save => save.PoolOfTwoLeft++);

    public void IncreaseChestsOpened() => Change(save => save.ChestsOpened++);

    public void AddCompletedCollection(int skinId) => Change(save => save.CompletedCollections.Add(skinId));

    /// <summary>The collections completed since this was last asked, lowest first; they are forgotten once told.</summary>
    public List<int> TakeCompletedCollections()
    {
        List<int> completed = [.. SerializableSaveInfo.CompletedCollections.Distinct().Order()];
        if (completed.Count > 0)
        {
            Change(save => save.CompletedCollections.Clear());
        }

        return completed;
    }
}
