using Kadrel.Core.Rules;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

/// <summary>What the mode screen does when the menu opens after a match.</summary>
public enum BackToGameModesAction
{
    None = 0,
    NetworkError = 1,
    NotEnoughCoins = 2,
    ShowGameModesView = 3,
    SessionTimeout = 4,
}

/// <summary>The selected mode, and what screens hand to each other during this run.</summary>
public sealed class Session : StoredRecord
{
    public GameMode GameMode;

    /// <summary>The number of unlocked tiles of each collection; empty until they are first counted.</summary>
    public List<int> UnlockedCountTiles { get; set; } = [];

    /// <summary>No mode was stored, so the mode screen is to select its default one.</summary>
    public bool WaitDefaultGameMode { get; set; }

    public bool IsFirstSession { get; set; }

    public BackToGameModesAction AutoStartMatchAction { get; set; }
}
