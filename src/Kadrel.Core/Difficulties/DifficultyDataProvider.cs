/*
 * Stores the player's index in the loop of difficulties. Both changes go through SetIndex, which
 * returns the new value. The index has no upper bound here, so the caller must wrap it.
 */
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Difficulties;

public sealed class DifficultySerializableSaveInfo() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "difficulty_json";

    public int IndexInLoop;
}

/// <summary>Keeps the player's place in the loop of difficulties.</summary>
public sealed class DifficultyDataProvider(IKeyValueStorageProvider store)
    : BaseDataProvider<DifficultySerializableSaveInfo>(store, nameof(DifficultyDataProvider))
{
    public int GetIndexInLoop() => SerializableSaveInfo.IndexInLoop;

    public int IncreaseIndexInLoop(bool save) => SetIndex(GetIndexInLoop() + 1, save);

    public int ResetIndexInLoop(bool save) => SetIndex(0, save);

    private int SetIndex(int index, bool save)
    {
        SerializableSaveInfo.IndexInLoop = index;
        // Without a save the new index lives only in memory until WriteSave is called.
        if (save)
        {
            WriteSave();
        }

        return index;
    }
}
