/*
 * Runs rounds with the real dealing and rules on a stage without a screen, acting as both the
 * shuffler and the bot that the rules talk to. Begin or Arrange sets up a round and must come
 * before dealing or turns. PlayBotTurn steps the stage until the opponent's routine ends, while
 * the board's callback collects its move in _botMoves; the move is played after that.
 * PlayPlayerTurn picks and plays at once. Draw serves both sides and moves a tile from the pile to
 * a hand.
 */
using Kadrel.App.Boot.Composition;
using Kadrel.Core.Chance;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Chance;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Chance;

namespace Kadrel.Core.Tests.Rules;

/// <summary>
/// The real rules at a table without a screen. Like the real one, it hands the opponent a drawn tile a little late.
/// </summary>
internal sealed class TestTable : IShuffler, IBot, IDisposable
{
    /// <summary>
    /// Seconds of game time per step. At this length a delivery of 0.4 seconds takes about 8
    /// frames.
    /// </summary>
    public const float Frame = 0.05f;
    public const float DeliveryTime = 0.4f;

    /// <summary>
    /// Limit for one opponent's turn: 600 frames of 0.05 seconds make 30 seconds.
    /// </summary>
    private const int TurnFrames = 600;

    private readonly Stage _stage = new();
    private readonly Node _node;
    /// <summary>
    /// Filled by the board's callback and emptied by PlayBotTurn, so it is empty between turns.
    /// </summary>
    private readonly List<MoveData> _botMoves = [];

    public TestTable(int seed = 1)
    {
        // The generator is seeded before the stage starts, so that draws made during start-up come
        // from the seed too.
        GameRandom.Seed(seed);
        _stage.Start(bindings =>
        {
            bindings.Single<DefaultRandomizer>();
            bindings.Single<CollectionsShuffler>();
            bindings.Single<MatchEvents>();
            ProjectInstaller.BindDealing(bindings);
            ProjectInstaller.BindRulesLogic(bindings);
        });
        // Carries the opponent's routine and the delivery timers, which advance with the stage's
        // steps.
        _node = _stage.Persistent.Add(new Node("Table"));
        Pile = _stage.Persistent.Container.Resolve<IBoneyard>();
        _stage.Persistent.Container.Resolve<MatchEvents>().BotSkipMove += () => BotPasses++;
    }

    public IBoneyard Pile { get; }

    public MatchInfo Match { get; private set; } = new();

    public TestBoard Board { get; private set; } = new(GameMode.Classic, _ => { });

    public List<ITileView> PlayerTiles => Match.PlayerHand.Tiles;

    public List<ITileView> BotTiles => Match.BotHand.Tiles;

    public int BotPasses { get; private set; }

    /// <summary>The pile has slid in for the opponent and has not been put away again.</summary>
    public bool IsPileShown { get; private set; }

    public bool IsKadrelFound { get; private set; }

    public IHand Hand => Match.BotHand;

    public static DifficultyInfo Shipped(string id) =>
        Resources.Require<DifficultyInfo>($"StaticData/difficulty/rounds/{id}");

    /// <summary>Begins a round with all tiles in the pile.</summary>
    public void Begin(MatchInfo match, DifficultyInfo difficulty)
    {
        (Match, Board, BotPasses) = (match, new TestBoard(match.GameMode, _botMoves.Add), 0);
        // The logic is created after the difficulty and the round are set on the match that the
        // factory receives. The pile comes last and is bound to this round's board.
        match.ResetHands();
        match.SetDifficultyInfo(difficulty, MatchInfo.DEFAULT_SCORE_FOR_FINISH_BASIC_MATCH);
        match.CreateRound();
        match.SetLogic(_stage.Persistent.Container.Resolve<IMatchLogicFactory>().CreateMatchLogic(match));
        Pile.Initialize(TestTile.FullSet(), Board, this);
    }

    public Owner Deal() => Match.MatchLogic.StartingTilesDistribution(Match.GetPlayersTiles(), Match);

    /// <summary>Sets up a position by hand; the board's tiles are played in the order given.</summary>
    public TestTable Arrange(
        DifficultyInfo difficulty, string board, string player, string bot, string pile, GameMode mode = GameMode.Classic)
    {
        Begin(new MatchInfo { GameMode = mode }, difficulty);
        // Replaces the full set that Begin put in the pile, so that just the tiles named here can
        // be drawn.
        Pile.Initialize(TestTile.Parse(pile), Board, this);
        TestTile.Parse(player).ForEach(tile => Give(Match.PlayerHand, tile));
        TestTile.Parse(bot).ForEach(tile => Give(Match.BotHand, tile));
        // Each tile after the first must fit one that already lies there; otherwise Place fails
        // its check.
        TestTile.Parse(board).ForEach(tile => Board.Place(Board.FindMove(tile)));
        return this;
    }

    public ITileView Draw(Owner owner)
    {
        // Requesting a tile leaves it in the pile, so it has to be removed here before it goes to
        // a hand. The pile must not be empty.
        var tile = Pile.RequestTile(Match.MatchLogic.CreateBoneyardRequest(owner, Board, Match))!;
        Assert.Contains(tile, Pile.GetTiles());
        Pile.RemoveTile(tile);
        Give(Match.GetHandForPlayer(OwnerHelper.GetIdByOwner(owner)), tile);
        return tile;
    }

    /// <summary>Runs the opponent's turn, which must end within the turn timer in exactly one move or pass.</summary>
    /// <returns>The tile that it played.</returns>
    public ITileView? PlayBotTurn()
    {
        // BotPasses runs on through the round, so the difference shows whether this turn ended in
        // a pass.
        var passes = BotPasses;
        var routine = _node.StartRoutine(Match.MatchLogic.CreateMoveRoutine(0, this, Board, Match));
        for (var frame = 0; routine.IsRunning; frame++)
        {
            Assert.True(frame < TurnFrames, "The turn timer ran out.");
            _stage.Step(Frame);
        }

        // One move or one pass, never both and never neither.
        Assert.Equal(1, _botMoves.Count + BotPasses - passes);
        Assert.False(IsPileShown);
        // No move collected means a pass, reported to the caller as null.
        if (_botMoves is not [var move])
        {
            return null;
        }

        _botMoves.Clear();
        Assert.True(move.IsBot);
        // The routine only announces its move; taking the tile from the hand and laying it down
        // happens here.
        Play(move, Owner.Bot);
        return move.SelectedTileViewForMove;
    }

    /// <summary>A sensible player: draws while nothing fits, then gets rid of the heaviest tile.</summary>
    public void PlayPlayerTurn()
    {
        // The match is told once per turn that the pile is used, however many tiles are then
        // drawn.
        if (!CanPlay(PlayerTiles) && CanDraw())
        {
            Match.PlayerUseBoneyard();
        }

        while (!CanPlay(PlayerTiles) && CanDraw())
        {
            Draw(Owner.Player);
        }

        // When nothing fits even after drawing, the turn ends without a move.
        if (PlayerTiles.Where(Fits).MaxBy(tile => tile.GetScore()) is { } heaviest)
        {
            Play(Board.FindMove(heaviest), Owner.Player);
        }
    }

    public bool CanPlay(List<ITileView> tiles) => tiles.Exists(Fits);

    /// <summary>
    /// Block has no drawing, whatever is left in the pile.
    /// </summary>
    public bool CanDraw() => Match.GameMode != GameMode.Block && !Pile.IsEmpty();

    public void GiveTileTo(Owner owner) => Draw(owner);

    public void GiveTileToBot(bool autoHide)
    {
        Assert.True(CanDraw());
        // The pile shows at once, while the tile follows after the delivery time, so the
        // opponent's routine has to wait for it.
        IsPileShown = true;
        _node.After(DeliveryTime, () =>
        {
            Draw(Owner.Bot);
            // Can hide the pile but never show it again, so a BotBoneyardDone that came earlier
            // still holds. Without autoHide the pile stays until that call.
            IsPileShown &= !autoHide;
        });
    }

    /// <summary>
    /// Removing a tile that is not in the owner's hand fails the test, which catches a move made
    /// with a foreign or already played tile.
    /// </summary>
    public void RemovePlayerKadrel(ITileView tileView, Owner owner) =>
        Assert.True((owner == Owner.Player ? PlayerTiles : BotTiles).Remove(tileView), $"{tileView} was not held.");

    public void BotBoneyardDone() => IsPileShown = false;

    public void FoundIsTrue() => IsKadrelFound = true;

    public void Dispose() => _stage.Dispose();

    private static void Give(IHand hand, ITileView tile)
    {
        tile.SetOwner(hand.Owner);
        hand.AddTile(tile);
    }

    private bool Fits(ITileView tile) => Board.IsFirstStep() || Board.IsSuitableKadrel(tile);

    private void Play(MoveData move, Owner owner)
    {
        RemovePlayerKadrel(move.SelectedTileViewForMove, owner);
        Board.Place(move);
    }
}
