/*
 * Shows the turn tag on the player's rail when the move passes to the player, and hides it when a
 * tile finishes moving or the turn changes. The hints setting switches the whole node through
 * Visible. Construct must run before the node is enabled, because OnEnabled uses the stored
 * settings events.
 */
using Kadrel.App.Kit;
using Kadrel.App.Table.Tiles;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>The line that tells the player, for a moment, that the turn has come.</summary>
public sealed class HintText : Node
{
    private const float ShowSeconds = 1.2f;

    private static readonly Term YourTurn = new("Лист1/_yourTurn");

    private readonly RailTag _tintPanel = new(Owner.Player, Ramp.Teal, YourTurn);
    private SettingsEvents _settingsEvents = null!;

    public HintText() => Add(_tintPanel);

    public void Construct(SettingsEvents settingsEvents, ISettingsDataProvider settings)
    {
        _settingsEvents = settingsEvents;
        // HintsChanged reports only later changes, so the present setting is applied once here.
        OnHintsChanged(settings.Settings.Hints);
    }

    public void ShowTurnHintText(int player)
    {
        // Hidden first for either side, so the bot's turn takes down a tag still standing.
        _tintPanel.Hide();
        if (player == OwnerHelper.PLAYER_ID)
        {
            _tintPanel.Show(ShowSeconds);
        }
    }

    protected override void OnEnabled()
    {
        _settingsEvents.HintsChanged += OnHintsChanged;
        MovementManager.OnPlayerMoveChange += ShowTurnHintText;
        KadrelPosition.OnMoveFinished += _tintPanel.Hide;
    }

    protected override void OnDisabled()
    {
        _settingsEvents.HintsChanged -= OnHintsChanged;
        MovementManager.OnPlayerMoveChange -= ShowTurnHintText;
        KadrelPosition.OnMoveFinished -= _tintPanel.Hide;
    }

    private void OnHintsChanged(bool hintsEnabled) => Visible = hintsEnabled;
}
