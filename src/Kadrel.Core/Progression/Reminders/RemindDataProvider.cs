using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Reminders;

public sealed class RemindSerializableSaveInfo() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "remind_json";

    public int RemindCount;
    public List<int> ShowedMedalsLevels = [];
}

/// <summary>Keeps the position in the reminder sequence and the titles already celebrated.</summary>
public sealed class RemindDataProvider(IKeyValueStorageProvider store)
    : BaseDataProvider<RemindSerializableSaveInfo>(store, nameof(RemindDataProvider)), ISaveLoader
{
    public int RemindCount => Math.Max(0, SerializableSaveInfo.RemindCount);

    public void Load() => ReadSave();

    /// <summary>Moves one step on, or back to 0 after <paramref name="clamp"/>, and gives the new position.</summary>
    public int IncreaseRemind(int clamp)
    {
        Change(save => save.RemindCount = RemindCount >= clamp ? 0 : RemindCount + 1);
        return RemindCount;
    }

    /// <summary>False when the title of that level was celebrated before.</summary>
    public bool TryAddShowedMedal(int medalLevel)
    {
        if (SerializableSaveInfo.ShowedMedalsLevels.Contains(medalLevel))
        {
            return false;
        }

        Change(save => save.ShowedMedalsLevels.Add(medalLevel));
        return true;
    }
}
