namespace Kadrel.Core.Player;

public sealed class GameModeStats
{
    public int WinMatches;
    public int LooseMatches;
    public int LeaveMatches;
    public int AppQuitMatches;

    public int GetCompletedMatches() => WinMatches + LooseMatches;
}
