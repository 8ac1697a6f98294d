/*
 * Shows a league's standings in a scrolling column of pooled rows. Fill fetches the competitors,
 * writes the top places, adds the gap and the player's row if needed, and switches off the rows
 * left over. Construct must run before Fill, and so must any setting of OpenCard, because Fill
 * decides whether a row takes clicks.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Leagues;
using Kadrel.Core.Opponent;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Leaderboard;

/// <summary>A league's top ten and, after a gap, the player's row when it is lower. Rows are made once and reused.</summary>
public sealed class LeagueTableView : ScrollView
{
    private const float RowSpacing = 12;

    private readonly List<LeaderboardItemView> _leaderboardItemViews = [];
    private readonly float _rowWidth;
    private TournamentsManager _tournaments = null!;
    private PlayerStatsModelFactory _cards = null!;
    /// <summary>
    /// How many pooled rows the current Fill has used. Rows from this index on are spare.
    /// </summary>
    private int _rows;

    /// <param name="width">Of a row; the table is a little wider, for the outlines.</param>
    public LeagueTableView(float width, float bottomOffsetForPlayer = Space.Small)
        : base(new Column(RowSpacing) { Padding = (Space.Small, bottomOffsetForPlayer) }) =>
        (_rowWidth, Width) = (width, width + Space.Medium);

    /// <summary>What a click on a row does. Rows take no clicks without it.</summary>
    public Action<PlayerStatsModel>? OpenCard { get; set; }

    /// <summary>The scroll position at which the player's row is in sight.</summary>
    public float PlayerScrollPosition { get; private set; } = 1;

    public void Construct(TournamentsManager tournaments, PlayerStatsModelFactory cards) =>
        (_tournaments, _cards) = (tournaments, cards);

    public void Fill(TournamentType type, bool highlightPlayer = false)
    {
        var table = _tournaments.GetCompetitorsForView(type);
        var paidPlaces = _tournaments.GetRewardingPlaces(type);
        // Is -1 when no competitor is the player, which rules out the gap and the extra row.
        var playerIndex = table.FindIndex(competitor => competitor.IsPlayer);
        _rows = 0;
        for (var index = 0; index < Math.Min(table.Count, LeaderboardItemView.VIEWED_PLACES); index++)
        {
            AddPlace(index);
        }

        // Index 10 is the eleventh place: pooled rows 0 to 9 then hold the top ten, row 10 the gap
        // and row 11 the player.
        if (playerIndex >= LeaderboardItemView.VIEWED_PLACES)
        {
            NextRow("Delimiter").ActivateDelimiter();
            AddPlace(playerIndex);
        }

        _leaderboardItemViews[_rows..].ForEach(spare => spare.Active = false);
        // Runs from 1 for the first row to 0 for the last. With ten rows, index 4 gives 1 - 4/11,
        // about 0.64, and index 9 gives 0, as does a player below the gap.
        PlayerScrollPosition = playerIndex >= Math.Min(_rows - 1, LeaderboardItemView.VIEWED_PLACES)
            ? 0
            : 1 - ((float)playerIndex / (_rows + 1));

        // Takes an index from 0 and shows a place from 1. With three paid places, indexes 0 to 2
        // get a prize.
        void AddPlace(int index) =>
            AddRow(index + 1, table[index], index < paidPlaces ? _tournaments.GetReward(type, index) : null, highlightPlayer);
    }

    private void AddRow(int place, TournamentCompetitor competitor, LeaderboardReward? prize, bool highlightPlayer)
    {
        var isPlayer = competitor.IsPlayer;
        var card = isPlayer ? _cards.CreatePlayerStatsModel_CurrentSate() : _cards.CreateBotStatsModel(competitor);
        var row = NextRow(isPlayer ? "PlayerRow" : $"Place{place}");
        Action? open = OpenCard is null ? null : () => OpenCard(card);
        row.Init(place, card.PlayerNameText, competitor.CollectedTrophies, card.AvatarSprite, isPlayer, open);
        // Written on each fill, so a row that held the player earlier loses its highlight.
        row.HighlightEnable(highlightPlayer && isPlayer);
        if (highlightPlayer && !isPlayer)
        {
            row.OffBgImage();
        }

        if (prize is null)
        {
            row.TurnOffRewards();
        }
        else
        {
            row.SetRewardNumbers(prize);
        }
    }

    private LeaderboardItemView NextRow(string name)
    {
        // The pool grows only when all its rows are in use, and it never shrinks.
        if (_rows == _leaderboardItemViews.Count)
        {
            _leaderboardItemViews.Add(Content.Add(new LeaderboardItemView(_rowWidth)));
        }

        var row = _leaderboardItemViews[_rows++].Named(name);
        row.Active = true;
        return row;
    }
}
