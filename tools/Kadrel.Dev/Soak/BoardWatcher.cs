/*
 * Compares the tile count, scores and mover in each late update with those of the one before, and
 * checks the table when they differ. Ownership, joints and, in Five, the points credited are
 * checked then; a separate pass over the tiles' screen rects looks for cover in unpaused frames.
 * Nothing is thrown here: the first fault stays in Fault, which BoardChecks.Check reads and
 * throws. Construct must run before the first update, since it fills the references and takes the
 * first snapshot.
 */
using Kadrel.App.Table;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Tiles;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.Dev.Soak;

/// <summary>Sits in the match scene, notices each move and keeps the first fault that it finds.</summary>
internal sealed class BoardWatcher : Component
{
    /// <summary>
    /// Scores shown on places of the line at the end of the last late update, so WrongCredit can
    /// compare a move with what was promised before it.
    /// </summary>
    private readonly Dictionary<KadrelView, int> _hints = [];
    /// <summary>
    /// Tile rects of the current and the previous unpaused frame; the two dictionaries swap roles
    /// instead of being allocated anew.
    /// </summary>
    private Dictionary<KadrelView, Bounds> _seen = [];
    private Dictionary<KadrelView, Bounds> _seenBefore = [];
    private BoardManager _board = null!;
    private TileSet _tiles = null!;
    private IBoneyard _boneyard = null!;
    private IMatchmaker _matchmaker = null!;
    private MovementManager _turns = null!;
    private ScoreManager _scores = null!;
    private GameplayManager _gameplay = null!;
    private MatchEvents _events = null!;
    /// <summary>
    /// Mover here is the side whose turn it was before the change, so it tells who made the move
    /// being checked.
    /// </summary>
    private (int Tiles, int PlayerScore, int BotScore, int Mover) _before;

    // The round's points join the totals in the frame that ends it: what its last move was credited is told apart.
    private (int Player, int Bot)? _atRoundEnd;

    public string? Fault { get; private set; }

    private (int Tiles, int PlayerScore, int BotScore, int Mover) Now =>
        (_board.BoardKadrels.Count, _scores.PlayerMatchScore, _scores.BotMatchScore, _turns.PlayerMove);

    public void Construct(
        BoardManager board,
        TileSet tiles,
        IBoneyard boneyard,
        IMatchmaker matchmaker,
        MovementManager turns,
        ScoreManager scores,
        GameplayManager gameplay,
        MatchEvents events)
    {
        (_board, _tiles, _boneyard, _matchmaker, _turns, _scores) = (board, tiles, boneyard, matchmaker, turns, scores);
        (_gameplay, _events) = (gameplay, events);
        // Without this baseline, tiles and points already there would look like a move in the
        // first update.
        _before = Now;
        _events.RoundEnd += NoteRoundEnd;
    }

    protected override void OnDestroyed() => _events.RoundEnd -= NoteRoundEnd;

    protected override void OnLateUpdate()
    {
        var now = Now;
        if (now != _before
            && _matchmaker.CurrentMatch is { } match
            && Faults(match, now.Tiles - _before.Tiles).FirstOrDefault() is { } fault)
        {
            // Later faults are dropped, because they may only follow from the first.
            Fault ??= $"{fault} The board: {string.Join(' ', _board.BoardKadrels.Select(tile => tile.Kadrel))}.";
        }

        (_before, _atRoundEnd) = (now, null);
        // Must come after Faults, which needs the hints as they stood before the move.
        ReadHints();
        LookForCover();
    }

    /// <summary>
    /// In every frame of a round, so after every move and all through each side's draws: a tile that has held still
    /// since the frame before must not lie under anything drawn around the table. While the game is paused, a tile in
    /// flight holds still too, so those frames tell nothing.
    /// </summary>
    private void LookForCover()
    {
        // Leaving before the swap keeps the last unpaused rects, so the first frame after a pause
        // is compared with those.
        if (Time.Delta == 0)
        {
            return;
        }

        (_seenBefore, _seen) = (_seen, _seenBefore);
        _seen.Clear();
        var screen = new ScreenReader(Stage.Current);
        foreach (var tile in _board.BoardKadrels)
        {
            _seen[tile] = screen.VisibleRect(tile);
        }

        // A tile counts as resting only if its rect equals the previous one exactly; a tile that
        // was not on the board then has no entry and is skipped.
        var resting = _seen.Where(tile => _seenBefore.TryGetValue(tile.Key, out var rect) && rect == tile.Value);
        if (Fault is null
            && _gameplay.GameplayIsActive
            && LineCover.Covered(screen, resting.Select(tile => tile.Value)).FirstOrDefault() is { } cover)
        {
            Fault = $"{cover} The board: {string.Join(' ', _board.BoardKadrels.Select(tile => tile.Kadrel))}.";
        }
    }

    private IEnumerable<string> Faults(MatchInfo match, int newTiles)
    {
        var line = _board.BoardKadrels;
        var isFive = match.GameMode == GameMode.Five;

        // By the time that the player may move again, everything has come to rest.
        var hasSettled = _turns.PlayerMove == OwnerHelper.PLAYER_ID && _before.Mover != OwnerHelper.PLAYER_ID;
        // Going from 7 to 8 tiles gives 1 and checks the move; an unchanged or smaller count is
        // checked only when the turn has just come to the player. Stray tiles are looked for only
        // then, as a tile just laid may still be moving.
        return newTiles switch
        {
            > 1 => [$"{newTiles} tiles were laid at once."],
            1 =>
            [
                .. MisplacedTiles(match),
                .. BoardArithmetic.BadJoints(line),
                .. isFive ? WrongCredit(line) : BoardArithmetic.Overlaps(line),
            ],
            _ when hasSettled =>
            [
                .. MisplacedTiles(match), .. BoardArithmetic.BadJoints(line), .. BoardArithmetic.StrayTiles(_board),
            ],
            _ => [],
        };
    }

    /// <summary>
    /// Each tile must turn up in exactly one place, the one its Owner names. A tile of the player's
    /// that is both in the hand and on the board gives [Player, Board] and fails, as does one found
    /// nowhere.
    /// </summary>
    private IEnumerable<string> MisplacedTiles(MatchInfo match)
    {
        (Owner Owner, IEnumerable<ITileView> Tiles)[] places =
        [
            (Owner.Player, match.PlayerHand.Tiles),
            (Owner.Bot, match.BotHand.Tiles),
            (Owner.Board, _board.BoardKadrels),
            (Owner.Backyard, _boneyard.GetTiles()),
        ];
        foreach (var tile in _tiles.TilesInstances)
        {
            var found = from place in places from other in place.Tiles where other.Compare(tile) select place.Owner;
            if (!found.SequenceEqual([tile.Kadrel.Owner]))
            {
                yield return $"{tile.Kadrel} belongs to {tile.Kadrel.Owner} and is found at [{string.Join(", ", found)}].";
            }
        }
    }

    private IEnumerable<string> WrongCredit(IReadOnlyList<KadrelView> line)
    {
        var byPlayer = _before.Mover == OwnerHelper.PLAYER_ID;
        var sum = BoardArithmetic.OpenEndSum(line);
        // A sum of 15 is due in full and 12 earns 0. A first tile laid by the bot earns 0 even if
        // it makes 10, while the player would get 10 for it.
        var due = sum % 5 == 0 && (byPlayer || line.Count > 1) ? sum : 0;
        var (player, bot) = _atRoundEnd ?? (_scores.PlayerMatchScore, _scores.BotMatchScore);
        var credits = (player - _before.PlayerScore, bot - _before.BotScore);
        // Comparing both sides at once also catches points that went to the side that did not
        // move.
        if (credits != (byPlayer ? (due, 0) : (0, due)))
        {
            yield return $"The open ends make {sum}, but the two sides were credited {credits}.";
        }

        // The hint is held against the raw sum, not the points due, so 12 must match 12 although
        // it earns nothing. A place without a recorded hint is not checked.
        if (line[^1].PreviousTile is { } place && _hints.TryGetValue(place, out var hint) && hint != sum)
        {
            yield return $"The open ends make {sum}, but the hint said {hint}.";
        }
    }

    /// <summary>
    /// Lasts only until the next late update, which clears it.
    /// </summary>
    private void NoteRoundEnd(RoundEndType ending) => _atRoundEnd = (_scores.PlayerMatchScore, _scores.BotMatchScore);

    private void ReadHints()
    {
        _hints.Clear();
        for (var i = 0; i < _board.BoardKadrels.Count; i++)
        {
            if (_board.BoardKadrels[i] is { KadrelHighlights.PossibleScore: { } score } place)
            {
                _hints[place] = score;
            }
        }
    }
}
