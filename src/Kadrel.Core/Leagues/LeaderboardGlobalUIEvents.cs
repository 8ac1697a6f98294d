namespace Kadrel.Core.Leagues;

/// <summary>The leaderboard clicks that services outside the menu count.</summary>
public sealed class LeaderboardGlobalUIEvents
{
    public event Action? ClickRewardCollect;

    public event Action? ClickShowBtn;

    public void OnClickRewardCollect() => ClickRewardCollect?.Invoke();

    public void OnClickShowBtn() => ClickShowBtn?.Invoke();
}
