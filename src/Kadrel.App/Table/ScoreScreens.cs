using Kadrel.App.MatchScreens;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;

namespace Kadrel.App.Table;

/// <summary>Shows each step of the scoring.</summary>
public sealed class ScoreScreens(SoundPlayer sounds, IMatchUIEventHandler ui)
{
    public void StartRound(int round, MatchScore score)
    {
    }

    public void ShowMoveScore(int player, int points, MatchScore score)
    {
    }

    public void ShowCount(RoundEndData round)
    {
    }

    public void ShowRoundTable()
    {
    }

    public void LockProfiles()
    {
    }

    public void PrepareResult(MatchPayout payout)
    {
        if (payout.NewLevel is { } level)
        {
            ui.OnMatchEndWithLevelUp(level);
        }
    }

    public void ShowResult(MatchPayout payout)
    {
        sounds.Play(payout.IsWin ? SoundNames.VictorySound : SoundNames.DefeatSound);
    }
}
