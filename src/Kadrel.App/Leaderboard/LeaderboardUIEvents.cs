namespace Kadrel.App.Leaderboard;

public sealed class LeaderboardUIEvents
{
    public event Action? ShowLeaderboard;

    /// <summary>With whether some league's prize waits to be collected.</summary>
    public event Action<bool>? ActivateGiftIconMainMenu;

    public void OnShow() => ShowLeaderboard?.Invoke();

    public void OnActivateGiftIconMainMenu(bool rewardWaits) => ActivateGiftIconMainMenu?.Invoke(rewardWaits);
}
