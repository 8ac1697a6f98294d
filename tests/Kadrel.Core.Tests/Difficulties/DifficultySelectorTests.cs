/*
 * Checks how the difficulty of a match is picked in each switching mode, and that damaged
 * difficulty data is refused at load. Boot starts a game with the given settings bound in place of
 * its own, and the tests then take turns asking a selector for a difficulty and completing a
 * match, since progress depends on completed matches. Outcomes are written as letters: L for
 * Loose, D for Default, W for Win. FixedRoll replaces chance where a test needs a certain roll.
 */
using Kadrel.Core.Chance;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Tests.Difficulties;

public sealed class DifficultySelectorTests
{
    /// <summary>
    /// The tests vary these shipped settings using "with", which makes a changed copy and leaves
    /// the loaded ones alone.
    /// </summary>
    private static DifficultySettings Control => Resources.Require<DifficultySettings>("StaticData/difficulty/control");

    [Theory]
    [InlineData(DifficultySwitchingMode.Persistent, "default")]
    [InlineData(DifficultySwitchingMode.Looping, "tutorial")]
    [InlineData(DifficultySwitchingMode.Sequence, "win")]
    [InlineData(DifficultySwitchingMode.MatchPresetSequence, "tutorial")]
    public void The_shipped_data_serves_every_mode_and_steers_only_Classic(DifficultySwitchingMode mode, string first)
    {
        using var game = Boot(Control with { SwitchingMode = mode });
        var selector = Selector(game);

        Assert.Equal(first, selector.GetMatchDifficulty(new MatchInfo()).Info.ID);
        Assert.Equal(mode != DifficultySwitchingMode.MatchPresetSequence, selector.PersistentForRounds);
        // Duels and the modes other than Classic get "default" in all four switching modes.
        Assert.All(
            [new MatchInfo { IsDuel = true }, new() { GameMode = GameMode.Block }, new() { GameMode = GameMode.Five }],
            match => Assert.Equal("default", selector.GetMatchDifficulty(match).Info.ID));

        // Plays far into the shipped data, asking in round 1 and round 2 by turns, so that an
        // entry that cannot be served shows up among the errors.
        for (var match = 0; match < 45; match++)
        {
            selector.GetMatchDifficulty(new MatchInfo { CurrentRound = 1 + (match % 2) });
            CompleteMatch(game);
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_sequence_ends_in_wins()
    {
        using var game = Boot(Control with
        {
            SwitchingMode = DifficultySwitchingMode.Sequence,
            Sequence = [Difficulty.Loose, Difficulty.Default],
        });

        // The two entries are used up after "LD", and each match from then on is a win.
        Assert.Equal("LDWW", PlayMatches(game, 4));
    }

    [Fact]
    public void Match_presets_repeat()
    {
        // SwitchingMode is left alone, so this relies on the shipped settings using match presets.
        // Unlike a sequence, the presets start again from the first.
        using var game = Boot(Control with { MatchPresetsSequence = [Preset(Difficulty.Win), Preset(Difficulty.Loose)] });

        Assert.Equal("WLWLW", PlayMatches(game, 5));
    }

    /// <summary>
    /// The roll is always 20 and the anomaly thresholds are 80, 50 and 20. Rounds 2 and 3 miss
    /// theirs, round 4 meets the 20, and then the count starts over, so round 7 is the next
    /// anomaly. The underdog is the bot in a match meant as a win and the player in one meant as a
    /// loss. Once its score reaches the target of 30, as in the last two cases, no anomaly comes.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Win, 99, 29, "first standard standard anomaly standard standard anomaly")]
    [InlineData(Difficulty.Win, 0, 30, "first standard standard standard standard standard standard")]
    [InlineData(Difficulty.Loose, 30, 0, "first standard standard standard standard standard standard")]
    public void An_anomaly_grows_likelier_each_round_while_the_underdog_is_behind(
        Difficulty outcome, int playerScore, int botScore, string rounds)
    {
        using var game = Boot(Control with { MatchPresetsSequence = [Preset(outcome)] });
        // Built by hand instead of through the factory, so that the roll can be fixed. The same
        // selector serves all seven rounds, because the thresholds depend on the rounds before.
        var selector = new MatchPresetDifficultySelector(
            game.Resolve<IDifficultySettingsProvider>(), game.Resolve<IPlayerStatsDataProvider>(), new FixedRoll(20));

        var chosen = Enumerable.Range(1, 7).Select(round =>
            selector.GetMatchDifficulty(new MatchInfo { CurrentRound = round, Scores = [playerScore, botScore] }).Info.ID);

        Assert.Equal(rounds, string.Join(' ', chosen));
    }

    [Fact]
    public void A_loop_begins_after_the_onboarding_survives_a_restart_and_starts_over_after_a_day_away()
    {
        var loop = new DifficultyLoop { Sequence = [Difficulty.Loose, Difficulty.Default, Difficulty.Win] };
        using var game = Boot(Control with
        {
            SwitchingMode = DifficultySwitchingMode.Looping,
            LoopStaticData = Control.LoopStaticData! with { DifficultyLoops = [new() { Min = 9 }, loop] },
        });
        // While the onboarding is unfinished the loop is not used, and the matches are wins.
        Assert.Equal("WW", PlayMatches(game, 2));

        foreach (var stage in Enum.GetValues<OnboardingAnalyticsStage>())
        {
            game.Resolve<OnboardingDataProvider>().CompleteStep(stage, step: 100);
        }

        // The fourth match wraps round to L, so the saved index is 1 and D comes next. After 23
        // hours that D is still served. After 25 hours the loop begins again with "LD", where
        // carrying on would have given "WL".
        Assert.Equal("LDWL", PlayMatches(game, 4));
        Assert.Equal("""{"IndexInLoop":1}""", game.Preferences.GetString(DifficultySerializableSaveInfo.JSON));
        Assert.Equal("D", PlayMatches(game.Restart(TimeSpan.FromHours(23)), 1));
        Assert.Equal("LD", PlayMatches(game.Restart(TimeSpan.FromHours(25)), 2));
    }

    /// <summary>
    /// Each case changes one value in the text of win.json and names the field that the error must
    /// mention. Replace leaves the text as it is when it finds no match, and Assert.Throws then
    /// fails, so these strings have to follow the file's exact spelling and spacing.
    /// </summary>
    [Theory]
    [InlineData("\"Count\": 2 }", "\"Count\": 3 }", "PlayerRoundSettings.TilesDrop")]
    [InlineData("\"PlayerTilesCount\": 5", "\"PlayerTilesCount\": 6", "BotRoundSettings.PlayerHandRarityForBad")]
    [InlineData("\"HighDoublesNominal\": 5", "\"HighDoublesNominal\": 7", "PlayerRoundSettings.HighDoublesNominal")]
    public void A_difficulty_that_could_not_be_played_is_refused_at_load(string text, string damaged, string field)
    {
        var file = File.ReadAllText(Path.Combine(AssetFolder.Root, "data/StaticData/difficulty/rounds/win.json"));

        var failure = Assert.Throws<AssetException>(
            () => Resources.Parse<DifficultyInfo>(file.Replace(text, damaged), "win.json"));

        Assert.Contains(field, failure.Message);
    }

    /// <summary>
    /// The weights add up to 4, so 0.24 lands at 0.96, within the first weight of 1, and 0.25 lands
    /// at 1, where index 3 begins. The ends matter too: 0 must not pick the empty index 0, and 1
    /// must not run past the last entry.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.24f, 1)]
    [InlineData(0.25f, 3)]
    [InlineData(1f, 3)]
    public void A_weighted_pick_skips_empty_weights(float value, int index) =>
        Assert.Equal(index, SimplePaperStrip.GetRandomElement(new FixedRoll(1, value), [0, 1, 0, 3]));

    private static TestGame Boot(DifficultySettings settings) =>
        TestGame.InMenu(new GameSetup { Rebind = bindings => bindings.Instance(new FixedSettings(settings)) });

    private static IDifficultySelector Selector(TestGame game) =>
        game.Resolve<IDifficultySelectorFactory>().CreateDifficultySelector();

    /// <summary>
    /// Each match gets a new selector, as a match in the sequence can only follow from progress
    /// kept outside it.
    /// </summary>
    private static string PlayMatches(TestGame game, int count) => string.Concat(Enumerable.Range(0, count).Select(_ =>
    {
        var outcome = Selector(game).GetMatchDifficulty(new MatchInfo()).Difficulty;
        CompleteMatch(game);
        return outcome.GetLogChar();
    }));

    /// <summary>
    /// The match counts as won whatever difficulty was drawn. The statistics are raised first, so
    /// whoever hears of the completed match already finds the new count.
    /// </summary>
    private static void CompleteMatch(TestGame game)
    {
        game.Resolve<IPlayerStatsDataProvider>().IncreaseEndedGamesCount(new MatchResult { GameResult = GameResult.Win });
        game.Resolve<MatchEvents>().OnMatchComplete(GameMode.Classic, cityId: "");
    }

    /// <summary>
    /// Each list holds a single entry, which leaves the weighted pick no choice, and its ID tells
    /// which of the three lists was used.
    /// </summary>
    private static MatchPreset Preset(Difficulty outcome)
    {
        return new MatchPreset
        {
            Difficulty = outcome,
            FirstRoundPresets = Only("first"),
            StandardPresets = Only("standard"),
            AnomalyPresets = Only("anomaly"),
            ScoreTarget = 30,
            AnomalyRoundsTarget = 1,
            AnomalyPresetsLaunchRarity = [80, 50, 20],
        };

        static RarityForDifficultyInfo[] Only(string id) => [new() { DifficultyInfo = new() { ID = id }, Rarity = 1 }];
    }

    private sealed class FixedSettings(DifficultySettings settings) : IDifficultySettingsProvider
    {
        public DifficultySettings GetDifficultySettings() => settings;
    }

    /// <summary>
    /// Makes chance repeatable: a range gives its lower end, and the percentage and the value are
    /// whatever the test passes in.
    /// </summary>
    private sealed class FixedRoll(int percentage, float value = 0) : IRandomizer
    {
        public float GetRandomValue() => value;

        public float GetRandom(RangeFloat range) => range.Min;

        public int GetRandom(RangeInteger range, bool inclusiveRightBorder) => range.Min;

        public int GetRandomPercentage() => percentage;
    }
}
