/*
 * Shows three champions with the first in the middle, the second on the left and the third on the
 * right. UpdatePreviousChampions fills the slots at once or, on a change of tab, in the middle of
 * a pulse. Refill makes a card for each winner, which fills the slot and goes to OpenCard on a
 * click.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Opponent;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Leaderboard;

/// <summary>The three champions of the last league.</summary>
public sealed class ChampionsPodium : Node
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;
    private const float StepPitch = 270;

    private readonly ChampionItemView[] _slots = [new(0, 186, 176), new(1, 166, 144), new(2, 150, 144)];
    private PlayerStatsModelFactory _cards = null!;

    public ChampionsPodium()
    {
        Pivot = Anchors.Bottom;
        this.Sized(3 * StepPitch, _slots[0].Height).Holding(
            _slots[1].Pin(Anchors.Bottom, -StepPitch), _slots[2].Pin(Anchors.Bottom, StepPitch), _slots[0].Pin(Anchors.Bottom));
    }

    public Action<PlayerStatsModel>? OpenCard { get; set; }

    public void Construct(PlayerStatsModelFactory cards) => _cards = cards;

    public void UpdatePreviousChampions(IReadOnlyList<BotTournamentCompetitor> winners, bool isChangingTab)
    {
        // A pulse cut short would leave the podium enlarged, so the scale returns to 1 first.
        this.Scaled(1).KillTweens();
        if (isChangingTab)
        {
            // The champions change at the peak: 0.2 seconds up to 1.1, the refill, then 0.2
            // seconds back.
            this.Sequence()
                .Then(this.TweenScale(PulseScale, PulseSeconds))
                .Call(() => Refill(winners))
                .Then(this.TweenScale(1, PulseSeconds));
        }
        else
        {
            Refill(winners);
        }
    }

    private void Refill(IReadOnlyList<BotTournamentCompetitor> winners)
    {
        if (winners.Count < _slots.Length)
        {
            ProjectLogger.LogError("EXC: cannot set previous champions for ui");
        }

        // Zip ends with the shorter list: given two winners, the third slot keeps what it showed.
        foreach (var (slot, winner) in _slots.Zip(winners))
        {
            var card = winner.IsBot ? _cards.CreateBotStatsModel(winner.BotData!) : _cards.CreatePlayerStatsModel_CurrentSate();
            // OpenCard is read at the click, so it may be set after the slots are filled.
            slot.UpdateData(card, () => OpenCard?.Invoke(card));
        }
    }
}
