/*
 * Builds the interface drawn over the table and registers the parts that other objects ask for.
 * The constructor creates one set of views and arranges them in layers: play elements first, then
 * a node for result screens, then one for dialogs. InstallBindings hands out those same instances,
 * so a controller that shows a view acts on the node already in the tree. The leave warning, the
 * pause view and the error panel are not bound by themselves; they reach their users as arguments.
 */
using Kadrel.App.MatchScreens.Emotes;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.MatchScreens.Leaving;
using Kadrel.App.MatchScreens.RoundEnd;
using Kadrel.App.MatchScreens.Statistics;
using Kadrel.App.Menu.Settings;
using Kadrel.Core.Opponent.Emotes;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens;

/// <summary>All that is drawn over the table, from the back to the front.</summary>
public sealed class MatchHud : Canvas
{
    // Over the tiles in flight, and over the result screens.
    private const int ScreensOrder = 10;
    private const int DialogsOrder = 600;

    private readonly GamePlayUI _gamePlayUI = new();
    private readonly PauseView _pause = new();
    private readonly RoundEndView _roundEnd = new();
    private readonly MRECCanvas _adFrame = new();
    private readonly PlayerProfileStatsView _statsCard = new();
    private readonly LeaveMatchWarningView _leaveWarning = new();
    private readonly MatchEndLeaveView _leaveResult = new();
    private readonly ReconnectView _reconnect = new();
    private readonly ErrorMessagePanel _errorPanel = new();
    private readonly Buttons _buttons;
    private readonly MatchUIMediator _mediator;

    public MatchHud()
    {
        // Made here and not in the field's initializer, because an initializer cannot read another
        // instance field such as _pause.
        _buttons = new Buttons(_pause);
        // The mediator gets the very round end view and error panel that are placed in the layers
        // below, so its calls change what is on screen.
        _mediator = new MatchUIMediator(_roundEnd, _errorPanel, _gamePlayUI.PlayerGroup);
        this.Holding(
            _mediator,
            new GameHUD(_gamePlayUI.MaxScoreText, _pause.HomeButton),
            _buttons,
            _gamePlayUI,
            new HintText(),
            new NoMoveNotice(),
            new Emojis(),
            new Node { Order = ScreensOrder }.Stretch().Holding(_roundEnd, _adFrame, _statsCard, _reconnect, _leaveResult),
            new Node { Order = DialogsOrder }.Stretch().Holding(_pause, new SettingsMatchView(), _leaveWarning, _errorPanel));
    }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<MatchUIEvents>().Eager();
        bindings.Instance(_mediator);
        bindings.Instance(_adFrame);
        bindings.Instance(_statsCard);
        bindings.Single<PlayerProfileStatsViewController>();
        // The controller receives the round end view besides its own warning, as neither is
        // registered for injection.
        bindings.Single<LeaveMatchWarningViewController>().With(_leaveWarning, _roundEnd).Eager();
        bindings.Single<MatchEndLeaveViewController>().With(_leaveResult);
        bindings.Instance(_gamePlayUI);
        bindings.Instance(_buttons);
        bindings.Instance(_reconnect);
        bindings.Single<BotEmojiPicker>();
    }
}
