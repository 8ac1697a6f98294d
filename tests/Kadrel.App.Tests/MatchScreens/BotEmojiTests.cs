/*
 * Checks when the opponent sends an emoji and which one it picks. Two tests build a BotEmojiPicker
 * with a fixed percentage roll, which leaves only its rules to decide; the third plays at a real
 * table until the bubble appears and checks that it goes away again.
 */
using Kadrel.App.MatchScreens.Emotes;
using Kadrel.Core.Chance;
using Kadrel.Core.Config;
using Kadrel.Core.Opponent.Emotes;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.App.Tests.MatchScreens;

public sealed class BotEmojiTests
{
    [Fact]
    public void A_run_of_draws_and_the_tile_after_it_give_one_emoji()
    {
        using var game = TestGame.AtTable();
        // A roll of 1 lets the first pick succeed, so the nulls after it come from the run of
        // draws and not from chance.
        var picker = PickerThatRolls(1, game);
        var move = new MoveData { SelectedTileViewForMove = game.Match.BotHand.Tiles[0], IsBot = true };

        Assert.NotNull(picker.Pick(SmileShowMotivation.BotUseBoneyard));
        Assert.Null(picker.Pick(SmileShowMotivation.BotUseBoneyard));
        // Asking uses up the picker's memory of the draws: the first call gives nothing, and the
        // same move asked about again has a motivation.
        Assert.Null(picker.MotivationOf(move));
        Assert.Equal(SmileShowMotivation.BotUseBeforeFirstMove, picker.MotivationOf(move));
    }

    [Fact]
    public void A_reply_comes_within_its_chance_and_suits_the_emoji_it_answers()
    {
        using var game = TestGame.AtTable();
        var chance = game.Resolve<IGameConfigProvider>().EmojiSettings.BotRespondPlayer;
        // The roll equals the chance, which still brings a reply; one point more, in the last
        // assertion, brings none.
        var picker = PickerThatRolls(chance, game);
        picker.PlayerUsedEmoji = EmojiTypes.Devil;

        var replies = Enumerable.Range(0, 60).Select(_ => picker.Pick(SmileShowMotivation.BotRespondPlayer));

        // The sixty picks run only as this line enumerates them. Order sorts by enum value, so the
        // expected emojis must be listed in that order.
        Assert.Equal([EmojiTypes.Angry, EmojiTypes.Scared, EmojiTypes.Shocked], replies.Distinct().Order());
        Assert.Null(PickerThatRolls(chance + 1, game).Pick(SmileShowMotivation.BotRespondPlayer));
    }

    [Fact]
    public void The_opponent_sends_an_emoji_sooner_or_later()
    {
        using var game = TestGame.AtTable();
        var bubble = game.All<EmojiBubble>().Single(node => node.Name == "BotEmoji");

        game.Player.PlayUntil(() => bubble.IsShown).Wait(EmojiBubble.ShowSeconds + 0.1f);

        Assert.False(bubble.IsShown);
    }

    private static BotEmojiPicker PickerThatRolls(int percentage, TestGame game) =>
        new(game.Resolve<IGameConfigProvider>(), new FixedRoll(percentage));

    /// <summary>
    /// Gives the fixed percentage and the low end of a float range. The other two rolls throw, so a
    /// picker that came to use them would fail the test instead of getting a made-up number.
    /// </summary>
    private sealed class FixedRoll(int percentage) : IRandomizer
    {
        public int GetRandomPercentage() => percentage;

        public float GetRandomValue() => throw new NotSupportedException();

        public float GetRandom(RangeFloat range) => range.Min;

        public int GetRandom(RangeInteger range, bool inclusiveRightBorder) => throw new NotSupportedException();
    }
}
