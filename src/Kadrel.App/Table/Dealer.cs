using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.Table.Hands;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Table;

/// <summary>Has the rules deal a round, and shows the tiles going out pair by pair.</summary>
public sealed class Dealer(IMatchmaker matchmaker, HandRack rack, Backyard backyard, GamePlayUI hud)
{
    /// <summary>
    /// Gives the rack's slide of 0.5 s, begun in GiveKadrelsToPlayers, time to end, so that
    /// ShowPairs aims at tiles already in place.
    /// </summary>
    private const float PauseBeforeDeal = 0.5f;
    private const float PauseAfterBank = 0.25f;
    private const float FlightSeconds = 0.3f;
    /// <summary>
    /// The flight of 0.3 s plus the 0.08 s in which FlyingTile folds away. The pairs reuse the same
    /// two flyers, and a new flight cuts off the last, so a shorter wait would spoil the landing.
    /// </summary>
    private const float PairSeconds = 0.38f;
    private const float PopSeconds = 0.1f;
    private const float PauseAfterDeal = 1;
    private const float BetsSeconds = 1.3f;
    private const float PauseBeforeHelp = 0.5f;
    private const float HelpSeconds = 2;

    /// <summary>Also shows the bets going into the bank, and the goal of the match. The game keeps it off.</summary>
    public bool LongStartAnimation { get; set; }

    /// <returns>The side that moves first.</returns>
    public Owner GiveKadrelsToPlayers(MatchInfo match)
    {
        var first = matchmaker.StartingTilesDistribution();
        match.UpdStep(1);
        rack.SortPlayersKadrels(match.PlayerHand.Tiles);
        rack.PlaceKadrelsInPlayerHand(match.BotHand.Tiles);
        foreach (var tile in match.PlayerHand.Tiles.Cast<KadrelView>())
        {
            tile.Hide();
        }

        backyard.SortKadrelsInBackYard();
        backyard.ShowKadrelAmount();
        // ShowPairs counts this up again, one for each tile revealed.
        hud.SetKadrelAmountText(0);
        return first;
    }

    public IEnumerator<Wait> ShowDeal(MatchInfo match) =>
        LongStartAnimation ? InvokeStartMatch_FirstRound(match) : InvokeStartMatch_NextRound(match);

    private IEnumerator<Wait> InvokeStartMatch_NextRound(MatchInfo match)
    {
        yield return Wait.For(ShowBankAndPile(match.GetBank()));
        yield return Wait.For(ShowPairs(match.PlayerHand.Tiles));
        yield return Wait.Seconds(PauseAfterDeal);
        HideBankAndPile();
    }

    private IEnumerator<Wait> InvokeStartMatch_FirstRound(MatchInfo match)
    {
        // Outside a duel the bank starts at 0, because ShowBets then shows the bets going into it.
        yield return Wait.For(ShowBankAndPile(match.IsDuel ? match.GetBank() : 0));
        if (!match.IsDuel)
        {
            hud.ShowBets(match.Bet, durationBankText: 1, durationBetsMove: 0.5f, delayForStart: 0.25f);
            yield return Wait.Seconds(BetsSeconds);
        }

        yield return Wait.For(ShowPairs(match.PlayerHand.Tiles));
        yield return Wait.Seconds(PauseBeforeHelp);
        HideBankAndPile();
        hud.ShowHelp();
        yield return Wait.Seconds(HelpSeconds);
        hud.HideHelp();
    }

    private IEnumerator<Wait> ShowBankAndPile(int bank)
    {
        yield return Wait.Seconds(PauseBeforeDeal);
        hud.SetBank(bank);
        hud.ShowBank();
        hud.ShowMiniatureBoneyard();
        yield return Wait.Seconds(PauseAfterBank);
    }

    private void HideBankAndPile()
    {
        hud.HideBank();
        hud.HideMiniatureBoneyard();
    }

    private IEnumerator<Wait> ShowPairs(List<ITileView> playerTiles)
    {
        foreach (var (index, tile) in playerTiles.Cast<KadrelView>().Index())
        {
            backyard.MoveToPlayerTile(tile, FlightSeconds);
            // Indexed by the player's tiles, so the opponent needs at least as many icons as the
            // player has tiles.
            backyard.MoveToBotTile(hud.BotHandUITiles[index].Position, FlightSeconds);
            yield return Wait.Seconds(PairSeconds);
            // Two tiles leave with each pair: after the third, index is 2 and the count is 6 below
            // the full set.
            hud.SetMiniatureBoneyardCount(CommonConstants.TILES_COUNT - (2 * (index + 1)));
            tile.Show(PopSeconds);
            hud.SetKadrelAmountText(index + 1);
        }
    }
}
