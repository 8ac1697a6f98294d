/*
 * Checks how daily quests are drawn, counted, saved, renewed and paid. Most tests lay out a small
 * quest set or a saved set first, then raise match and profile events and read the counts back
 * from the manager. Analytics reports serve as a second witness: a newly drawn quest sends one, a
 * quest restored from a save does not. Since the first use of the manager boots the game, content
 * and saves have to be given before it.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Rules;
using Kadrel.Core.Tests.Rules;
using Kadrel.Engine.Text;

namespace Kadrel.Core.Tests.Progression;

public sealed class QuestsTests : ProgressionTest
{
    /// <summary>
    /// Resolved on each use, so that after a restart the game is asked again and no earlier manager
    /// is kept.
    /// </summary>
    private QuestsManager Quests => Get<QuestsManager>();

    [Fact]
    public void Each_kind_counts_its_own_event_and_no_other()
    {
        // A target of 99 is beyond what the events below add up to, the largest being 12 trophies,
        // so no quest completes and stops counting midway. The range leaves out the first enum
        // value.
        GivenQuests(target: 99, Enum.GetValues<QuestType>()[1..]);
        var (quests, profile) = (Quests.GetQuests(), Get<PlayerProfileEvents>());
        var city = Get<LocationsManager>().GetLastUnlockedCityId();

        Counts(() => Match.OnMatchWin(GameMode.Classic, city), QuestType.WinNMatch, QuestType.WinNClassicMatches);
        Counts(() => Match.OnMatchWin(GameMode.Block, city), QuestType.WinNMatch, QuestType.WinNBlockMatches);
        Counts(() => Match.OnMatchWin(GameMode.Five, city), QuestType.WinNMatch, QuestType.WinNFiveMatches);
        Counts(() => Match.OnMatchComplete(GameMode.Five, city), QuestType.PlayNMatches, QuestType.PlayNMatchesInCity);
        // The same event with another city advances only the quest that is not tied to a city.
        Counts(() => Match.OnMatchComplete(GameMode.Five, "elsewhere"), QuestType.PlayNMatches);
        Counts(() => Match.OnRoundDone(true), QuestType.CompleteNRounds, QuestType.WinNRounds);
        Counts(() => Match.OnRoundDone(false), QuestType.CompleteNRounds);
        Counts(() => Place(4, 4), QuestType.UseDouble);
        // Only a tile with equal halves is a double; with no kinds listed, nothing at all may
        // advance.
        Counts(() => Place(4, 5));
        Counts(Match.OnMatchLeave);
        Counts(Match.OnUseEmoji, QuestType.UseEmoji);
        Counts(Match.OnBoneyardUsed, QuestType.UseBoneyardNTimes);
        Counts(Match.OnDuelEnd, QuestType.CompleteDuel);
        Counts(profile.OnSpinFortuneWheel, QuestType.UseFortuneWheel);
        Counts(profile.OnCollectDailyGift, QuestType.CollectDailyGift);
        Counts(profile.OnOpenChest, QuestType.OpenNChests);
        Counts(profile.OnLevelUp, QuestType.LevelUp);
        Counts(() => Get<TournamentEvents>().OnGetTrophies(12), QuestType.GetNTrophies);
        Assert.Equal(12, quests.Single(quest => quest.QuestType == QuestType.GetNTrophies).CurrentCount);

        void Place(int head, int tail) =>
            Match.OnPlayerMakeMove(new MoveData { SelectedTileViewForMove = new TestTile(head, tail) });

        // The kinds have to be listed in enum order, because the advanced ones are sorted before
        // the comparison.
        void Counts(Action happening, params QuestType[] kinds)
        {
            // The metadata keeps the count of this moment while its ItemModel goes on counting, so
            // a difference between the two marks a quest that moved. Taken after the event, it
            // would show none.
            var before = Quests.GetQuestsMetadata();
            happening();
            var advanced = before.Where(quest => quest.ItemModel.CurrentCount != quest.CurrentCount);
            Assert.Equal(kinds, advanced.Select(quest => quest.ItemModel.QuestType).Order());
        }
    }

    [Fact]
    public void Progress_survives_a_restart_and_completed_quests_are_paid_together_once()
    {
        GivenQuests(target: 2, QuestType.CompleteNRounds, QuestType.WinNRounds, QuestType.UseEmoji);
        Assert.Null(Quests.ClaimRewards(out _));
        Match.OnRoundDone(true);
        Game.Restart();
        // Called for its effect alone: the saved set is back in place before the next rounds
        // arrive.
        Quests.GetQuests();
        Match.OnRoundDone(true);
        Match.OnRoundDone(true);

        // Three rounds were won against a target of 2, so two quests are complete and pay 7 + 7 =
        // 14 gems. The emoji quest has no progress and pays nothing.
        Assert.Equal(new Dictionary<RewardType, int> { [RewardType.Gems] = 14 }, Quests.ClaimRewards(out _));
        Game.Restart();
        Assert.Null(Quests.ClaimRewards(out _));
        Assert.Null(Quests.ClaimRewardForQuest(0, out _));
        // A single report for both quests, still single after the second restart and the refused
        // claims.
        Assert.Equal(["SendCurrency_Get(Gems, Quest, 14, 14)"], Reports("SendCurrency"));
        Assert.Equal([0, 2, 2], Quests.GetQuests().Select(quest => quest.CurrentCount));
        Assert.Equal(
            ["SendQuest(1, Activated)", "SendQuest(1, Completed)", "SendQuest(1, Claimed)"], Reports("SendQuest(1"));
    }

    [Fact]
    public void Midnight_brings_a_new_set_and_stops_the_old_one()
    {
        GivenQuests(target: 2, QuestType.UseEmoji);
        var old = Quests.GetQuests()[0];
        Match.OnUseEmoji();

        Game.SetClock(Today.AddDays(1));
        var renewed = Quests.GetQuests()[0];
        Match.OnUseEmoji();

        Assert.NotSame(old, renewed);
        // The content holds one kind only, so both sets have the same quest and only the object
        // differs. Had the old one kept listening, the second emoji would have taken it to 2.
        Assert.Equal((1, 1), (old.CurrentCount, renewed.CurrentCount));
    }

    [Fact]
    public void Every_quest_comes_up_before_any_returns_and_no_set_holds_one_twice()
    {
        var count = Get<QuestsStaticData>().QuestsWithTargetCountInfo.Count;
        List<int> drawn = [];
        // Three passes' worth of draws, so that sets which straddle the end of one pass and the
        // start of the next are checked for duplicates too.
        while (drawn.Count < 3 * count)
        {
            var ids = Quests.GetQuests().ConvertAll(quest => quest.ClearQuestId);
            Assert.Equal(3, ids.Distinct().Count());
            drawn.AddRange(ids);
            Quests.ForceGenerateNew();
        }

        // A pass may end inside a set of three, and the quests of that set may stand in any order.
        // Rounding up to whole sets takes at most two more places: 10 quests need 4 sets, which is
        // 12 places.
        Assert.Equal(count, drawn.Take(count + 2).Distinct().Count());
    }

    /// <summary>The last figure is the number of quests drawn anew; the others go on.</summary>
    [Theory]
    [InlineData("""{"Version":1,"DailyGenerationTimestamp":1772614800,"DailyQuests":[{"ClearQuestId":-1},{},{}]}""", 2)]
    [InlineData("""{"Version":1,"DailyGenerationTimestamp":1772614800,"DailyQuests":[{"ClearRewardId":9},{},{}]}""", 2)]
    [InlineData("""{"Version":1,"DailyGenerationTimestamp":1772614800,"DailyQuests":[{"ClearQuestId":4,"CurrentCount":1},{"ClearQuestId":-1},{"ClearQuestId":6,"CurrentCount":2}]}""", 1)]
    [InlineData("""{"Version":1,"DailyGenerationTimestamp":9223372036854775807}""", 3)]
    [InlineData("""{"Version":1,"DailyQuestsSequence":[0,99,-3,1]}""", 3)]
    public void A_saved_quest_that_points_at_nothing_is_drawn_anew(string json, int drawn)
    {
        // A member without an id reads as quest 0. In the first case -1 is replaced, one quest 0
        // stays and the second, being a duplicate, is replaced as well, which makes two.
        GivenSave(QuestsSerializableSaveInfo.JSON, json);

        var quests = Quests.GetQuests();
        Assert.Equal(3, quests.DistinctBy(quest => quest.ClearQuestId).Count());
        // Each quest drawn anew sends one report and a kept one sends none, so the reports give
        // the number drawn.
        Assert.Equal(drawn, Reports("SendQuest").Count);
        Assert.Empty(Game.Errors);
        if (drawn == 1)
        {
            Assert.Equal([1, 2], quests.Where(quest => quest.ClearQuestId is 4 or 6).Select(quest => quest.CurrentCount).Order());
        }
    }

    /// <summary>Each line damages one member of a set with progress on all three quests.</summary>
    [Theory]
    [InlineData("\"Version\":1,\"DailyGenerationTimestamp\":1772614800", "port-amber")]
    [InlineData("\"Version\":\"1\",\"DailyGenerationTimestamp\":1772614800", "port-amber")]
    [InlineData("\"Version\":1", "port-amber")]
    [InlineData("\"Version\":1,\"DailyGenerationTimestamp\":1772614800", "nowhere")]
    public void A_damaged_member_of_the_saved_set_costs_the_others_nothing(string members, string city)
    {
        // In this raw string the first of the three opening braces is a literal one that opens the
        // JSON object; the other two begin the interpolation.
        GivenSave(
            QuestsSerializableSaveInfo.JSON,
            $$"""{{{members}},"DailyQuests":[{"ClearQuestId":18,"CurrentCount":1,"CityId":"{{city}}"},{"ClearQuestId":0,"CurrentCount":2},{"ClearQuestId":17,"CurrentCount":1}]}""");

        var quests = Quests.GetQuests().OrderBy(quest => quest.ClearQuestId);

        Assert.Equal([(0, 2), (17, 1), (18, 1)], quests.Select(quest => (quest.ClearQuestId, quest.CurrentCount)));
        // Quest 18 is the one bound to a city, and it sorts last. An unknown city is replaced by a
        // real one while its count stays.
        Assert.Equal("port-amber", quests.Last().CityId);
        Assert.Empty(Reports("SendQuest"));
        // Holds for an empty list too: a damaged version may be reported, but no other error may
        // appear.
        Assert.All(Game.Errors, error => Assert.Contains("Version", error));
    }

    [Fact]
    public void Only_an_unfinished_tutorial_quest_holds_the_next_set_back()
    {
        GivenContent<QuestsStaticData>(QuestsStaticData.DEFAULT_FILE_NAME, data => data with { TutorQuestEnabled = true });
        GivenSave(QuestsSerializableSaveInfo.JSON, """{"Version":1}""");
        // Draws the first day's set, the one with the tutorial quest, before the clock moves on.
        Quests.GetQuests();

        Game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal([true, false, false], Quests.GetQuests().Select(quest => quest.IsTutorialQuest));

        // Replaces the set that the tutorial quest was holding, after which the next day calls for
        // a new one as usual.
        Quests.ForceGenerateNew();
        Game.SetClock(Today.AddDays(1));
        Assert.True(Quests.NeedGenerateNewQuests());
    }

    [Fact]
    public void Titles_follow_the_language_with_their_count_and_city()
    {
        GivenQuests(target: 4, QuestType.PlayNMatchesInCity);
        Quests.ForceGenerateNew();
        Assert.Equal($"PLAY 4 MATCHES IN PORT{Label.NoBreakSpace}AMBER", Quests.GetQuests()[0].Title);

        Get<LanguageManager>().ApplyApplicationLocalization(Language.Spanish);

        // No new set is drawn after the change of language, so the title of the existing quest has
        // to follow it. The no-break space keeps the two words of the city on one line.
        Assert.Equal($"Juega 4 partidas en PUERTO{Label.NoBreakSpace}ÁMBAR", Quests.GetQuests()[0].Title);
    }

    /// <summary>
    /// 1 of 8 is 12.5 and goes down to 12, 3 of 8 is 37.5 and goes up to 38. 9 of 8 would be 112.5
    /// and is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(3, 38)]
    [InlineData(9, 100)]
    public void A_percent_rounds_halves_to_even(int ofEight, int percent) =>
        Assert.Equal(percent, new QuestItemModel { CurrentCount = ofEight, TargetCount = 8 }.GetPercent());

    /// <summary>A set of exactly these kinds, each worth 7 gems.</summary>
    private void GivenQuests(int target, params QuestType[] kinds) =>
        GivenContent<QuestsStaticData>(QuestsStaticData.DEFAULT_FILE_NAME, shipped => new(
            [.. kinds.Select(kind =>
                shipped.QuestsWithTargetCountInfo.First(quest => quest.QuestType == kind) with { TargetCount = target })],
            [new RewardInfo(RewardType.Gems, 7)],
            QuestsPerDay: kinds.Length));
}
