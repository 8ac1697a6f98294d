/*
 * Opens and closes the profile popup: ShowProfile fills the view before showing it, so that the
 * last player's figures don't appear first, and both ways of closing share one handler that plays
 * the click sound and hides the view.
 */
using Kadrel.Core.Audio;
using Kadrel.Core.Opponent;

namespace Kadrel.App.MatchScreens.Statistics;

public sealed class PlayerProfileStatsViewController
{
    private readonly PlayerProfileStatsView _view;
    private readonly SoundEvents _sounds;

    public PlayerProfileStatsViewController(PlayerProfileStatsView view, SoundEvents sounds)
    {
        (_view, _sounds) = (view, sounds);
        view.CloseBtn.Clicked = view.BackgroundBtn.Clicked = OnCloseClick;
    }

    public void ShowProfile(PlayerStatsModel model)
    {
        _view.UpdateData(model);
        _view.Show();
    }

    public void Hide() => _view.Hide();

    private void OnCloseClick()
    {
        _sounds.OnPlayButtonSound();
        Hide();
    }
}
