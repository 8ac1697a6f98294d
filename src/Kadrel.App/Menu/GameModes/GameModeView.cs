/*
 * Connects the mode panel, the rules button and the error messages to the player's session. The
 * selected mode is kept in the session and not here: ChooseGameMode writes it and repaints the
 * panel, and SelectedMode reads it back. Construct has to run before a mode is chosen or the rules
 * are opened. The back and start buttons get their handlers from GameModeViewController.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Menu.GameModes;

/// <summary>Where the player picks a city and a mode, and starts a match.</summary>
public sealed partial class GameModeView : BaseView
{
    private const float NetworkErrorSeconds = 1.7f;
    private const float CoinsErrorSeconds = 1.2f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;

    private static readonly Term NetworkError = new("Text/GameModes/no_network");

    /// <summary>
    /// Rules popups by mode, filled by OpenRules as they are first asked for.
    /// </summary>
    private readonly Dictionary<GameMode, MessageView> _helps = [];
    private ICustomAnalyticsService _analyticsService = null!;
    private IGameSessionProvider _gameSessionProvider = null!;
    private IGameConfigProvider _gameConfigProvider = null!;
    private SoundEvents _soundEvents = null!;

    public GameModeView()
    {
        Content = BuildLayout();
        Add(_errorPanel);
        _modes.SelectMode += OnModeClick;
        _helpButton.Clicked += OpenRules;
    }

    private GameMode SelectedMode => _gameSessionProvider.Session.GameMode;

    public void Construct(
        ICustomAnalyticsService analyticsService,
        IGameSessionProvider gameSessionProvider,
        IGameConfigProvider gameConfigProvider,
        SoundEvents soundEvents)
    {
        (_analyticsService, _gameSessionProvider) = (analyticsService, gameSessionProvider);
        (_gameConfigProvider, _soundEvents) = (gameConfigProvider, soundEvents);
    }

    /// <summary>
    /// Makes no sound and no pulse, so the controller can also use it to set the starting mode.
    /// </summary>
    public void ChooseGameMode(GameMode gameMode)
    {
        _gameSessionProvider.SelectGameMode(gameMode);
        _modes.ShowSelected(gameMode);
    }

    public void ShowNetworkError() => _errorPanel.Show(NetworkError.Text, NetworkErrorSeconds);

    public void ShowCoinsError() => _errorPanel.Show(CommonTerms.NotEnoughCoins.Text, CoinsErrorSeconds);

    private void OnModeClick(GameMode gameMode)
    {
        // Pressing the mode that is already selected does nothing, not even a sound.
        if (gameMode == SelectedMode)
        {
            return;
        }

        ChooseGameMode(gameMode);
        _soundEvents.OnPlayButtonSound();
        _helpButton.KillTweens();
        // A quick second change can catch the button in mid-pulse. Stopping the tween and going
        // back to scale 1 makes the new pulse run from 1 to 1.1 and back, and not from a size left
        // halfway.
        _helpButton.Scaled(1).TweenScale(PulseScale, PulseSeconds).Looped(2, yoyo: true);
    }

    private void OpenRules()
    {
        var mode = SelectedMode;
        _analyticsService.SendGameModeHelp(mode);
        // The popup is built on the first request and reused after that, so the mode's settings
        // are read only once.
        if (!_helps.TryGetValue(mode, out var help))
        {
            var rules = new GameModeHelpPanelView(GameModeInfo.All[(int)mode], _gameConfigProvider.GetGameModeSettings(mode));
            help = _helps[mode] = Add(new MessageView(rules, rules.CloseButtons));
        }

        help.Show();
    }
}
