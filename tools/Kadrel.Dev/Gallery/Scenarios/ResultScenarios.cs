/*
 * Shows what follows a match: the result screens, the reminder pages and the reward popups. Most
 * scenarios go through Finish, which seats the player and forces the result. Remind and WinFrom
 * then click on past the result screen; the first opens a chosen page over whatever came up, the
 * second lets the game choose. Present skips the match and fills the reward popup directly.
 */
using Kadrel.App.MatchScreens.Reminders;
using Kadrel.App.MatchScreens.Results;
using Kadrel.App.Rewards;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Chests;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class ResultScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("result-victory-confetti", "MatchEndVictoryView", game => Finish(game, win: true).Wait(0.8f)),
        new("result-victory", "MatchEndVictoryView/BonusButton", game => Finish(game, win: true).Wait(4)),
        new("result-defeat", "MatchEndDefeatView", game => Finish(game, win: false).Wait(3)),
        new("result-duel-won", "MatchEndVictoryView", game => Finish(game, win: true, isDuel: true).Wait(4)),
        new("result-duel-lost", "MatchEndDefeatView", game => Finish(game, win: false, isDuel: true).Wait(3)),
        new("result-ad-loader", "AdsLoaderView", game => Finish(game, win: true, isDuel: true).Wait(4).Click("NextButton").Wait(0.5f)),
        new("reminder-quests", "QuestsRemindPage", game => Remind(game, MatchEndRemindType.Quests)),
        new("reminder-collections", "CollectionsRemindPage", ShowCollections),
        new("reminder-daily-league", "LeaderboardRemindPage", game => Remind(game, MatchEndRemindType.LeaderboardDaily)),
        new("reminder-weekly-league", "LeaderboardRemindPage", game => Remind(game, MatchEndRemindType.LeaderboardWeekly)),
        new("reminder-league-closed", "LeaderboardRemindPage", game => Remind(game, MatchEndRemindType.LeaderboardDaily)
            .SetClock(new DateTime(2026, 3, 4, 23, 30, 0)).Wait(1)),
        new("reminder-new-title", "NewTitleRemindPage", game => WinFrom(game, trophies: 12)),
        new("reminder-new-city", "NewLocationRemindPage", game => WinFrom(game, trophies: 22)),
        new("spare-reminder-onboarding", "MatchEndOnboardingView", ShowOnboarding),
        new("spare-reminder-level-up", "LevelUpRemindPage", game => Remind(game, MatchEndRemindType.LevelUp)),
        new("spare-reward-one-chest", "OneChestPanel", game => Present(game, new() { [RewardType.Chests] = 1 })),
        new("spare-reward-several", "BasicPanel", game =>
            Present(game, new() { [RewardType.Coins] = 500, [RewardType.Gems] = 10, [RewardType.Xp] = 40 })),
    ];

    /// <summary>
    /// ForceResult returns when the result screen opens, so the waits in the scenarios count from
    /// there: 0.8 s pictures a victory early, 4 s pictures it later.
    /// </summary>
    private static TestGame Finish(TestGame game, bool win, bool isDuel = false) =>
        game.SitDown(GameMode.Classic, isDuel).Player.ForceResult(win);

    // Which page comes up depends on the player's history, so the wanted one is opened over it.
    private static TestGame Remind(TestGame game, MatchEndRemindType page)
    {
        Finish(game, win: true).Wait(2).Click("NextButton").Wait(1);
        // Single needs the reminder view to exist already, which is why the match is won and
        // NextButton clicked first.
        game.All<MatchEndReminderView>().Single().Show(page, game.Resolve<LevelProgressReader>().OverLastMatch());
        return game.Wait(2);
    }

    /// <summary>
    /// The trophies must be in place before the match ends, because the page is chosen from the
    /// player's history. Starting from 12 brings the new title, from 22 the new city.
    /// </summary>
    private static void WinFrom(TestGame game, int trophies)
    {
        var locations = game.Resolve<LocationsDataProvider>();
        locations.SetTrophies(locations.GetLastOpenedLocation()!, trophies);
        Finish(game, win: true).Wait(2).Click("NextButton").Wait(1.5f);
    }

    private static void ShowOnboarding(TestGame game)
    {
        // The stage comes straight from the factory and goes to the flow manager below, so the
        // page doesn't depend on how far the player has come.
        var stage = Finish(game, win: true).Wait(2).Resolve<OnboardingBehaviourFactory>()
            .ResolveOnboardingBehaviour(OnboardingAnalyticsStage.Quests);
        game.Resolve<MatchEndFlowManager>().Show(stage);
        game.Wait(1);
    }

    private static void ShowCollections(TestGame game)
    {
        // Tile ids count from 0, so skin 1 gets tiles 0 to 4, skin 2 gets 0 to 16, and skin 3 gets
        // TILES_COUNT tiles.
        foreach (var (skinId, count) in new[] { (1, 5), (2, 17), (3, CommonConstants.TILES_COUNT) })
        {
            for (var tileId = 0; tileId < count; tileId++)
            {
                game.Resolve<IPlayerProfileDataProvider>().UnlockTile(skinId, tileId);
            }
        }

        // Runs after the last unlock, so that the counts include all of them when the page opens.
        game.Resolve<CollectionCounts>().Recount();
        Remind(game, MatchEndRemindType.Collections);
    }

    private static void Present(TestGame game, Dictionary<RewardType, int> rewards)
    {
        // The rewards are set before the popup shows. This relies on both Resolve calls giving the
        // same instance.
        game.Resolve<PopupRewards>().SetRewards(rewards);
        game.Resolve<PopupRewards>().Show();
        game.Wait(1);
    }
}
