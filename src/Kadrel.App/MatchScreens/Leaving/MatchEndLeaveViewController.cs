using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.App.MatchScreens.Leaving;

/// <summary>Ends the match as left, shows its result and leads back to the game modes.</summary>
public sealed class MatchEndLeaveViewController(
    MatchEndLeaveView view,
    MatchUIEvents matchUIEvents,
    IMatchmaker matchmaker,
    LocationsManager locations,
    MatchRewardModelFactory rewards,
    ICustomAnalyticsService analytics,
    ICustomAdvertisementService ads,
    IGameSessionProvider session,
    IScenesLoadingManager scenes) : IInitializable, IDisposable
{
    private const int StakesInPrize = 2;

    public void Initialize() => matchUIEvents.StartLeavingFromMatch += OnStartLeavingFromMatch;

    public void Dispose() => matchUIEvents.StartLeavingFromMatch -= OnStartLeavingFromMatch;

    private void OnStartLeavingFromMatch()
    {
        var match = matchmaker.CurrentMatch!;
        matchUIEvents.OnUpdateBotInfo(match.BotModel!);
        view.UpdatePlayerData(LossesOf(match), GameResult.Leave);
        view.UpdateBotData(WinningsOf(match));
        view.SetNextClickAction(() => ReturnToMenu(match.IsDuel));
        if (match.IsDuel)
        {
            analytics.SendDuelEnd(GameResult.Leave);
        }
        else
        {
            matchmaker.EndCurrentMatch(GameResult.Leave);
        }

        view.Show();
    }

    private MatchRewardModel LossesOf(MatchInfo match) =>
        match.IsDuel ? new() : new() { Coins = -match.Bet, Trophies = locations.GetLeaveTrophiesCost() };

    private MatchRewardModel WinningsOf(MatchInfo match)
    {
        var city = locations.GetCurrentCityBalance();
        var winnings = match.IsDuel
            ? rewards.CreateRewardModel_Duel(isWinner: true)
            : rewards.CreateRewardModel_Basic(isWinner: true, Amounts.Times(StakesInPrize, match.Bet), city) with { Trophies = city.TrophiesForWin };
        return winnings with { Coins = Amounts.Sum(winnings.Coins, match.GetBonusBank()) };
    }

    private void ReturnToMenu(bool wasDuel)
    {
        TimeManagerStatic.ResumeTime();
        ads.ShowInterstitial(wasDuel ? InterstitialPlacement.DuelLeave : InterstitialPlacement.MatchLeave);
        session.Session.AutoStartMatchAction = BackToGameModesAction.ShowGameModesView;
        scenes.Load(SceneNames.MENU_SCENE);
    }
}
