/*
 * Creates the nodes of the table, hangs them under itself and offers the same objects for
 * injection, so that classes such as RoundSetup work on the nodes that are in the scene. The
 * conductor is bound here too, but is not among the children: whoever builds the scene has to add
 * it.
 */
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Hands;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Matches;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table;

/// <summary>The table with everything on it, and the parts that run a match there.</summary>
public sealed class TableRoot : Node
{
    private readonly BoardManager _board = new();
    private readonly HandRack _rack = new();
    private readonly TileSet _tiles = new();
    private readonly Backyard _backyard = new();
    private readonly TurnTimer _timer = new();
    private readonly Bot _bot = new();
    private readonly MovementManager _turns = new();
    private readonly ScoreManager _scores = new();

    public TableRoot() => this.Holding(
        new CameraFitter(_rack), new TableBackdrop(), _board, _rack, _tiles, _backyard, _timer, _bot, _turns, _scores);

    /// <summary>Deals as soon as it starts, so the scene adds it after everything that a round needs.</summary>
    public Shuffler Conductor { get; } = new();

    /// <summary>
    /// Nodes go in as instances; Single is for classes that have no object here and are left for
    /// the container to build. A node registered with Single would reach the others as a second
    /// object outside the scene.
    /// </summary>
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<MatchSettlement>();
        bindings.Single<TileLooks>();
        bindings.Instance(_backyard.Table);
        bindings.Instance(Conductor);
        bindings.Instance(_backyard);
        bindings.Instance(_scores);
        bindings.Instance(_turns);
        bindings.Instance(_board);
        bindings.Instance(_rack);
        bindings.Instance(_rack.Zone);
        bindings.Instance(_tiles);
        bindings.Instance(_timer);
        bindings.Instance(_bot);
        bindings.Single<BoneyardTableController>();
        bindings.Single<RoundSetup>();
        bindings.Single<Dealer>();
        bindings.Single<ScoreScreens>();
    }
}
