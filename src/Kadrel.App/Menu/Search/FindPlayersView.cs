/*
 * Runs the timed reveal of an opponent that UpdateView has already put on the card. Show starts
 * the routine, which waits for a random time, swaps the searching group for the opponent, holds
 * the result and calls OnShown. The view does not hide itself at the end.
 */
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Chance;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Menu.Search;

/// <summary>Pretends to look for an opponent, then reveals the one who was chosen beforehand.</summary>
public sealed partial class FindPlayersView : BaseView
{
    private const float ShortestSearch = 2;
    private const float LongestSearch = 5;
    private const float VsStartScale = 3;
    private const float VsScaleSeconds = 0.2f;
    private const float VsFadeSeconds = 0.1f;
    private const float HoldSeconds = 1.5f;

    public FindPlayersView() => Content = BuildLayout();

    public Action? OnShown { get; set; }

    public void UpdateView(FindPlayersModel model)
    {
        _botGroup.Show(model.Bot, isChampion: false);
        // The crown is for the player alone, and only outside a duel.
        _playerCard.Show(model.Player, model is { IsDuel: false, Player.IsLocationChampion: true });
    }

    public override void Show()
    {
        base.Show();
        // Without this a second Show would leave two routines running and call OnShown twice.
        StopRoutines();
        StartRoutine(ShowRoutine());
    }

    public override void Hide()
    {
        base.Hide();
        // Hiding before the end cancels the reveal, so OnShown is not called.
        StopRoutines();
    }

    private IEnumerator<Wait> ShowRoutine()
    {
        SetFound(false);
        // An earlier run leaves the block at full size and opacity, so both are reset while it is
        // hidden.
        _vsBlock.Scaled(VsStartScale).Alpha = 0;
        yield return Wait.Seconds(GameRandom.Range(ShortestSearch, LongestSearch));
        SetFound(true);
        _vsBlock.TweenScale(1, VsScaleSeconds);
        _vsBlock.TweenAlpha(1, VsFadeSeconds);
        // The tweens run inside this hold, which leaves about 1.3 seconds at rest.
        yield return Wait.Seconds(HoldSeconds);
        OnShown?.Invoke();
    }

    private void SetFound(bool isFound) => (_searchGroup.Active, _botGroup.Active, _vsBlock.Active) = (!isFound, isFound, isFound);
}
