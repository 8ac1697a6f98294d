/*
 * Relays changes in the player's profile and progress from the code that makes them to whoever
 * listens, so that neither side needs a reference to the other. Each event has an On method that
 * raises it at once, on the caller's thread, and does nothing without subscribers. Nothing is kept
 * or replayed, so a late subscriber misses earlier calls.
 */
namespace Kadrel.Core.Player;

public sealed class PlayerProfileEvents
{
    /// <summary>With the player's victory count.</summary>
    public event Action<int>? PlayerWinMatch;

    /// <summary>With the new balance.</summary>
    public event Action<int>? CoinsChanged;

    /// <summary>With the new balance.</summary>
    public event Action<int>? GemsChanged;

    public event Action<int>? ThemeChanged;

    public event Action<Profile>? ProfileChanged;

    public event Action? SpinFortuneWheel;

    public event Action? OpenChest;

    public event Action? AddChest;

    public event Action? LevelUp;

    public event Action? CollectDailyGift;

    /// <summary>With the skin's id.</summary>
    public event Action<int>? NewCollectionUnlocked;

    /// <summary>
    /// As in the other On methods, a handler that throws stops the handlers after it, and the
    /// exception reaches the caller.
    /// </summary>
    public void OnPlayerWinMatch(int victories) => PlayerWinMatch?.Invoke(victories);

    public void OnCoinsChanged(int coins) => CoinsChanged?.Invoke(coins);

    public void OnGemsChanged(int gems) => GemsChanged?.Invoke(gems);

    public void OnThemeChanged(int themeId) => ThemeChanged?.Invoke(themeId);

    public void OnProfileChanged(Profile profile) => ProfileChanged?.Invoke(profile);

    public void OnSpinFortuneWheel() => SpinFortuneWheel?.Invoke();

    public void OnOpenChest() => OpenChest?.Invoke();

    public void OnAddChest() => AddChest?.Invoke();

    public void OnLevelUp() => LevelUp?.Invoke();

    public void OnCollectDailyGift() => CollectDailyGift?.Invoke();

    public void OnNewCollectionUnlocked(int skinId) => NewCollectionUnlocked?.Invoke(skinId);
}
