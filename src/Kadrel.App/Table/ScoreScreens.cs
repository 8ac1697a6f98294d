/*
 * Turns the score manager's steps into sounds, labels and views, and keeps no state of its own.
 * For a round that does not decide the match the calls come as StartRound, ShowCount,
 * ShowRoundTable; for one that does, PrepareResult follows ShowCount, and ShowResult comes five
 * seconds later. The manager drops its reference when the game quits, so nothing here may do
 * bookkeeping that the save relies on.
 */
using Kadrel.App.MatchScreens;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.MatchScreens.Results;
using Kadrel.App.MatchScreens.Statistics;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Engine.Localization;

namespace Kadrel.App.Table;

/// <summary>Shows each step of the scoring.</summary>
public sealed class ScoreScreens(
    SoundPlayer sounds,
    IMatchUIEventHandler ui,
    GamePlayUI hud,
    MatchUIMediator screens,
    PlayerProfileStatsViewController statsCard)
{
    private const float MoneyErrorSeconds = 0.8f;

    private static readonly Term MoneyError = new("Лист1/_moneyError");

    public void StartRound(int round, MatchScore score)
    {
        hud.SetRoundText(round);
        hud.SetScoreText(score.Player, score.Bot);
        hud.PlayerProfileBtn.Interactable = hud.BotProfileBtn.Interactable = true;
    }

    public void ShowMoveScore(int player, int points, MatchScore score)
    {
        sounds.Play(SoundNames.MatchAlarmBonus);
        hud.ShowFiveModeScore(player, points);
        hud.SetScoreText(score.Player, score.Bot);
    }

    public void ShowCount(RoundEndData round)
    {
        screens.RoundEndView.UpdateModel(round);
        screens.RoundEndView.ShowCurrentScores();
        // The profile buttons stay off from the count until StartRound turns them on again.
        LockProfiles();
    }

    public void ShowRoundTable() => screens.RoundEndView.ShowFinishRoundTable();

    public void LockProfiles()
    {
        statsCard.Hide();
        hud.PlayerProfileBtn.Interactable = hud.BotProfileBtn.Interactable = false;
    }

    /// <summary>
    /// Fills the result view while the round's count is still up, so that ShowResult only has to
    /// swap the views. A null NewLevel skips the level-up event.
    /// </summary>
    public void PrepareResult(MatchPayout payout)
    {
        MatchEndView result = payout.IsWin ? screens.EndVictoryView : screens.EndDefeatView;
        result.UpdatePlayerData(payout.Player, payout.Result);
        result.UpdateBotData(payout.Bot);
        if (payout.NewLevel is { } level)
        {
            ui.OnMatchEndWithLevelUp(level);
        }
    }

    public void MoneyNotEnough() => screens.ShowErrorPanel(MoneyError.Text, MoneyErrorSeconds);

    public void ShowResult(MatchPayout payout)
    {
        screens.RoundEndView.HideAnimated();
        if (payout.IsWin)
        {
            screens.ShowVictoryView();
        }
        else
        {
            screens.ShowDefeatView();
        }

        sounds.Play(payout.IsWin ? SoundNames.VictorySound : SoundNames.DefeatSound);
    }
}
