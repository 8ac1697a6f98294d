using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Chests;

public sealed class ChestsSaveData() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "chests_json_save";

    public const int POOL_STATUS_USED = 1;
    public const int POOL_STATUS_IGNORE = 2;
    public const int POOL_STATUS_STOPPED = 3;

    // Despite their names, these two count the draws already used.
    public int PoolOfTwoLeft;
    public int PoolOfOneLeft;

    /// <summary>0 until it is decided whether this player's chests are steered.</summary>
    public int PoolsStatus;

    public int ChestsOpened;

    /// <summary>The collections that chests have completed and that the player has not been shown yet.</summary>
    public List<int> CompletedCollections = [];
}
