using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Opponent;

namespace Kadrel.App.MatchScreens.Statistics;

/// <summary>The card of a player or an opponent: who they are, and how they have played.</summary>
public sealed partial class PlayerProfileStatsView : BaseView
{
    public void UpdateData(PlayerStatsModel model)
    {
        (_avatar.Sprite, _avatarMedal.Sprite) = (model.AvatarSprite, model.AvatarMedal);
        _medal.UpdateView(model);
        _playerName.Text = model.PlayerNameText;
        _level.Label.Text = model.PlayerLevelText;
        _games.Text = model.GamesText;
        _wins.Text = model.WinsText;
        _winsPercent.Text = model.WinsPercentText;
        _trophies.Text = model.CollectedTrophiesText;
    }
}
