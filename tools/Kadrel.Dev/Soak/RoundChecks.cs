using Kadrel.App.Table;
using Kadrel.App.Table.Board;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Soak;

/// <summary>Follows the rounds of a run, and checks by its own arithmetic that each scores the pips that were left.</summary>
public sealed class RoundChecks
{
    private readonly TestGame _game;
    private RoundEndType _ending;
    private (int Player, int Bot) _due;
    private (int Player, int Bot) _before;
    private bool _drawn;
    private bool? _playerWon;
    private string? _fault;

    public RoundChecks(TestGame game)
    {
        _game = game;
        var events = game.Resolve<MatchEvents>();
        events.RoundEnd += ending => (_ending, _before) = (ending, Totals);
        events.RoundDone += playerWon => _playerWon = playerWon;
        events.ChangeMatchState += CheckRound;
    }

    public SoakFigures Figures { get; private set; } = new();

    /// <summary>Whether the totals after the last round put the player ahead.</summary>
    public bool PlayerLeads => _due.Player > _due.Bot;

    private (int Player, int Bot) Totals =>
        (_game.Resolve<ScoreManager>().PlayerMatchScore, _game.Resolve<ScoreManager>().BotMatchScore);

    public void Check()
    {
        if (_fault is not null)
        {
            throw new DriveException(_fault);
        }
    }

    // The round is booked in the frame that ends it, and counted on screen after it: by then its hands lie still and
    // its points are in the totals.
    private void CheckRound(MatchState state)
    {
        if (state != MatchState.RoundEnding)
        {
            return;
        }

        var (player, bot) = (Pips(_game.Match.PlayerHand), Pips(_game.Match.BotHand));
        var isBlocked = _ending == RoundEndType.ZeroMovesFound;
        var playerGains = isBlocked ? player < bot : _ending == RoundEndType.PlayerVictory;
        var botGains = isBlocked ? bot < player : _ending == RoundEndType.PlayerDefeat;
        _drawn = isBlocked && player == bot;
        _due = (_before.Player + (playerGains ? bot : 0), _before.Bot + (botGains ? player : 0));
        var heldTiles = _game.Match.Hands.Values.SelectMany(hand => hand.Tiles);
        if (isBlocked && heldTiles.Any(_game.Resolve<BoardManager>().IsSuitableKadrel))
        {
            _fault ??= "A round ended as blocked although a tile fits.";
        }

        if (Totals != _due)
        {
            _fault ??= $"The totals are {Totals} after a round that ended in {_ending}; the hands make them {_due}.";
        }

        // Only the rounds of a match that is no duel are told of.
        if (_playerWon is { } playerWon)
        {
            Count(playerWon);
            _playerWon = null;
        }
    }

    private int Pips(IHand hand)
    {
        var pips = hand.Tiles.Sum(tile => tile.Kadrel.Head + tile.Kadrel.Tail);
        return _game.Match.GameMode == GameMode.Five ? (pips + 2) / 5 * 5 : pips;
    }

    private void Count(bool playerWon)
    {
        var blocked = _ending == RoundEndType.ZeroMovesFound ? 1 : 0;
        Figures = Figures.Plus(new SoakFigures(
            Rounds: 1,
            RoundsWon: playerWon ? 1 : 0,
            BlockedRounds: blocked,
            BlockedRoundsWon: playerWon ? blocked : 0,
            DrawnRounds: _drawn ? 1 : 0,
            PointsWon: _due.Player - _before.Player,
            PointsLost: _due.Bot - _before.Bot));
    }
}
