/*
 * Builds the popup that shows a league's medal, place and prize above a collect button. The
 * constructor fixes only the league's name. UpdateData fills in the medal, frame, place text and
 * amounts, and UpdateHeaderData the city header.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Menu.Cities;
using Kadrel.App.Rewards;
using Kadrel.Core.Leagues;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Leaderboard;

public sealed partial class LeaderboardRewardsPopupView
{
    private readonly Popup _panel = new(Ramp.Coral, "");
    private readonly CurrentLocationHeaderView _currentLocationHeader = new(700, hasLogo: false);
    private readonly Image _medal = new();
    private readonly Label _placeText = new Label(Font.Label) { MaxWidth = Panel.ContentWidth }.Named("PlaceText");
    private readonly Button _collectButton = new Button(Ramp.Green, CommonTerms.Collect).Named("CollectButton");
    /// <summary>
    /// Does not start by itself on enabling: OnLateUpdate plays it when the panel comes into view.
    /// </summary>
    private readonly ParticleEmitter _confetti = new(Effects.Confetti) { PlaysWhenEnabled = false };

    /// <summary>
    /// Each cell's type is the key for its amount, so a further kind of prize needs a cell here to
    /// be shown and collected.
    /// </summary>
    private readonly PopupRewardItem[] _rewardItems =
        [new(RewardType.Coins), new(RewardType.Xp), new(RewardType.Gems), new(RewardType.Chests)];

    public LeaderboardRewardsPopupView(TournamentType type)
    {
        Name = $"{type}Prize";
        _panel.Ribbon!.Active = false;
        Content = _panel.Holding(
            new Label(LeagueLooks.NameOf(type), Font.Body.Quiet) { MaxWidth = Panel.ContentWidth },
            new Node { new PrizeGlow(560), _medal.Sized(340) }.Sized(340),
            _placeText,
            new Image(Plate.Well) { new Row(Space.Huge + Space.Small).Holding(_rewardItems) }.Sized(Panel.ContentWidth, 260),
            _collectButton,
            _currentLocationHeader.Pin(Anchors.Top, 0, -104).Floating());
        Add(_confetti.At(0, 200));
    }
}
