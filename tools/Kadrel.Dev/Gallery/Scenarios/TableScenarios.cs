/*
 * Pictures the table at chosen moments of a match. Most scenarios seat the player and let the
 * automatic player go on until a condition holds, then wait a little for the animation to reach
 * the wanted frame. LongDeal restarts the round with the long opening, and FillHand draws until
 * the hand has a given size.
 */
using Kadrel.App.Table;
using Kadrel.App.Table.Board;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class TableScenarios : IScenarios
{
    /// <summary>
    /// The fewest tiles on the board at which OpponentDrawsInFive stops.
    /// </summary>
    private const int LongFiveLine = 11;

    public IEnumerable<Scenario> All =>
    [
        new("table-deal", "Backyard/FlyingTile", game => game.SitDown().Wait(2.45f)),
        new("table-turn", "PlayerProfileButton/TurnRing", game => PlayUntil(game, () => game.Player.CanPlay && TilesOnBoard(game) >= 8).Wait(6)),
        new("table-pile", "BackyardPanel", game => PlayUntil(game, () => game.Player.MustDraw).Wait(1)),
        new("table-opponent-draws", "Backyard/PileMiniature", game => PlayUntil(game, () => game.Sees("Backyard/PileMiniature")).Wait(0.65f)),
        new("table-opponent-draws-five", "Backyard/PileMiniature", game => OpponentDrawsInFive(game).Wait(0.65f)),
        new("table-pass", "PlayerPasses", game => game.SitDown(GameMode.Block).Player.PlayUntil(() => game.Sees("PlayerPasses")).Wait(0.4f)),
        new("spare-deal-bets", "BetChip", game => LongDeal(game).Wait(1.2f)),
        new("spare-deal-goal", "GoalHelp", game => LongDeal(game).Wait(6)),
        new("table-hand-11", "HandRack/PlayerHand", game => FillHand(game, 11)),
        new("table-hand-12", "HandRack/PlayerHand", game => FillHand(game, 12)),
        new("table-hand-21", "HandRack/PlayerHand", game => FillHand(game, 21)),
        new("table-no-network", "NoNetworkPopup", game => game.SitDown().WaitForDeal().SetNetwork(false).Wait(0.5f)),
    ];

    private static int TilesOnBoard(TestGame game) => game.Resolve<BoardManager>().BoardKadrels.Count;

    private static TestGame PlayUntil(TestGame game, Func<bool> condition, GameMode mode = GameMode.Classic) =>
        game.SitDown(mode, difficulty: new DifficultyInfo()).Player.PlayUntil(condition);

    /// <summary>
    /// Both must hold at the same check: a draw with 10 tiles on the board is played past, one with
    /// 11 stops.
    /// </summary>
    private static TestGame OpponentDrawsInFive(TestGame game) =>
        PlayUntil(game, () => game.Sees("Backyard/PileMiniature") && TilesOnBoard(game) >= LongFiveLine, GameMode.Five);

    private static TestGame LongDeal(TestGame game)
    {
        // Set after the ordinary first deal and before the new round, whose deal is the one to be
        // long.
        game.SitDown().WaitForDeal().Resolve<Dealer>().LongStartAnimation = true;
        game.Resolve<IMatchmaker>().StartNewRound();
        game.Resolve<Shuffler>().RunNewRound();
        return game;
    }

    private static void FillHand(TestGame game, int count)
    {
        PlayUntil(game, () => game.Player.CanPlay);
        // From 7 tiles, a target of 11 takes four draws. The loop ends only if the draws add
        // tiles, so the count must stay within what the pile can give.
        while (game.Match.PlayerHand.Tiles.Count < count)
        {
            // Raised directly because the player can play here, so the pile's panel is closed and
            // can't be clicked.
            game.Resolve<MatchEvents>().OnPlayerSelectTileBoneyard();
        }

        game.Wait(2);
    }
}
