using Kadrel.App.MatchScreens;
using Kadrel.App.MatchScreens.Results;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;

namespace Kadrel.App.Table;

/// <summary>Shows each step of the scoring.</summary>
public sealed class ScoreScreens(SoundPlayer sounds, IMatchUIEventHandler ui, MatchEndVictoryView victory, MatchEndDefeatView defeat)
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
        ResultScreen(payout).UpdatePlayerData(payout.Player, payout.Result);
        ResultScreen(payout).UpdateBotData(payout.Bot);
        if (payout.NewLevel is { } level)
        {
            ui.OnMatchEndWithLevelUp(level);
        }
    }

    public void ShowResult(MatchPayout payout)
    {
        ResultScreen(payout).Show();
        sounds.Play(payout.IsWin ? SoundNames.VictorySound : SoundNames.DefeatSound);
    }

    private MatchEndView ResultScreen(MatchPayout payout) => payout.IsWin ? victory : defeat;
}
