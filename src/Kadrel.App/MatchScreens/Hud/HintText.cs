using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>The line that tells the player, for a moment, that the turn has come.</summary>
public sealed class HintText : Node
{
    private const float FADE_TIME = 0.2f;
    private const float ShowSeconds = 1.2f;

    private static readonly Term YourTurn = new("Лист1/_yourTurn");

    private readonly Row _tintPanel = new() { Height = Sizes.Counter, Padding = (Space.Huge, Space.Huge), Active = false };
    private SettingsEvents _settingsEvents = null!;

    public HintText() => this.At(172, GamePlayUI.PlayerRailY + 96).Add(_tintPanel.Holding(
        new Image(Plate.Pill).Stretch().Floating(),
        new Label(YourTurn, Font.Label.In(Palette.Glow) with { Size = 46 }) { MaxWidth = 300 }));

    public void Construct(SettingsEvents settingsEvents, ISettingsDataProvider settings)
    {
        _settingsEvents = settingsEvents;
        OnHintsChanged(settings.Settings.Hints);
    }

    public void ShowTurnHintText(int player)
    {
        _tintPanel.KillTweens();
        (_tintPanel.Active, _tintPanel.Alpha) = (player == OwnerHelper.PLAYER_ID, 0);
        if (_tintPanel.Active)
        {
            _tintPanel.TweenAlpha(1, FADE_TIME);
            _tintPanel.TweenAlpha(0, FADE_TIME).Delayed(ShowSeconds).OnComplete(() => _tintPanel.Active = false);
        }
    }

    protected override void OnEnabled()
    {
        _settingsEvents.HintsChanged += OnHintsChanged;
        MovementManager.OnPlayerMoveChange += ShowTurnHintText;
    }

    protected override void OnDisabled()
    {
        _settingsEvents.HintsChanged -= OnHintsChanged;
        MovementManager.OnPlayerMoveChange -= ShowTurnHintText;
    }

    private void OnHintsChanged(bool hintsEnabled) => Visible = hintsEnabled;
}
