/*
 * Listens, while enabled, for a side that has no move, then plays the alarm sound and shows that
 * side's tag. Construct must supply the sounds before the first such event.
 */
using Kadrel.App.Kit;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Audio;
using Kadrel.Core.Rules;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>Knocks on the table and marks the side that has to pass, so that a lost turn explains itself.</summary>
public sealed class NoMoveNotice : Node
{
    /// <summary>
    /// RailTag begins its fade-out after this time, so the tag is gone at 1.5 + 0.2 = 1.7 seconds.
    /// </summary>
    private const float ShowSeconds = 1.5f;

    private static readonly Term NoMove = new("Text/Table/no_move");

    private readonly RailTag _player = new(Owner.Player, Ramp.Coral, NoMove);
    private readonly RailTag _bot = new(Owner.Bot, Ramp.Coral, NoMove);
    private SoundEvents _sounds = null!;

    public NoMoveNotice() => this.Holding(_player.Named("PlayerPasses"), _bot.Named("BotPasses"));

    public void Construct(SoundEvents sounds) => _sounds = sounds;

    protected override void OnEnabled() => MovementManager.OnNoMove += Show;

    protected override void OnDisabled() => MovementManager.OnNoMove -= Show;

    private void Show(Owner side)
    {
        _sounds.OnPlaySound(SoundNames.MatchAlarmSkipMove);
        (side == Owner.Player ? _player : _bot).Show(ShowSeconds);
    }
}
