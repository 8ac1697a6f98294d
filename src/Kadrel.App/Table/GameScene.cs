/*
 * Puts the match screen together from ready-made views and makes them available to the
 * controllers. The field initializers create the views, the constructor hangs them in the scene,
 * and InstallBindings binds the same objects, so that what a controller changes is what is drawn.
 * The table, the HUD and the end screens add their own bindings when called from there. A new view
 * therefore needs a place in the constructor, and a binding if others depend on it.
 */
using Kadrel.App.Boot;
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens;
using Kadrel.App.Menu.Cities;
using Kadrel.App.Menu.Search;
using Kadrel.App.Rewards;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table;

public sealed class GameScene : Scene
{
    private const int ResultOrder = 500;
    /// <summary>
    /// Lies between 500 and 1000, so the player search covers the result screens, while a
    /// connection notice covers both.
    /// </summary>
    private const int SearchOrder = 600;

    // Above every screen of the match.
    private const int NoticeOrder = 1000;

    private readonly SoundPlayer _soundPlayer = new();
    private readonly TableRoot _table = new();
    private readonly MatchHud _hud = new();
    private readonly MatchEndScreens _matchEnd = new();
    private readonly CurrentLocationHeaderView _cityHeader = new(width: 600);
    private readonly FindPlayersView _findPlayers = new();
    private readonly ConnectionChecker _connectionChecker = new();
    private readonly PopupRewards _popupRewards = new();
    private readonly CustomCollectingEffectController _collectingEffect = new();

    public GameScene()
        : base(SceneNames.GAME_SCENE)
    {
        Add(new SceneEventsHandler());
        Add(_soundPlayer);
        Add(_table);
        // The offset is negative because y grows upwards: the header hangs a little below the top
        // edge.
        Add(new Canvas()).Add(_cityHeader.Pin(Anchors.Top, 0, -Space.Medium));
        Add(_hud);
        Add(new Canvas { Order = ResultOrder }).Add(_matchEnd);
        Add(new Canvas { Order = SearchOrder }).Add(_findPlayers);
        Add(new Canvas { Order = NoticeOrder }).Add(_connectionChecker);
        Add(_popupRewards);
        Add(_collectingEffect);
        Add(_table.Conductor);
    }

    protected override void InstallBindings(Bindings bindings)
    {
        bindings.Instance(_collectingEffect);
        bindings.Instance(_popupRewards);
        bindings.Single<MatchRewardModelFactory>().Eager();
        bindings.Instance(_soundPlayer);
        _hud.InstallBindings(bindings);
        // The header is not bound itself. With hands it to its controller, as is done for the
        // search view below.
        bindings.Single<CityHeaderViewMatchController>().With(_cityHeader).Eager();
        bindings.Single<FindPlayersController>().With(_findPlayers);
        bindings.Instance(_connectionChecker);
        _table.InstallBindings(bindings);
        _matchEnd.InstallBindings(bindings);
    }
}
