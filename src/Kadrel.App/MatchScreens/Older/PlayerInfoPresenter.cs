using Kadrel.App.Kit;
using Kadrel.App.Presenters;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Older;

/// <summary>The player's avatar, name, level, XP and coins on one card. A game without stakes shows only the avatar.</summary>
public sealed class PlayerInfoPresenter : Panel
{
    private const float InfoWidth = 400;

    private readonly ProgressBarView _xpSlider = new(Ramp.Blue, InfoWidth);
    private readonly Column _infoPanel = new(Space.Tiny);
    private readonly Counter _coinPanel = new(Icons.Coin, 220);
    private IPlayerProfileDataProvider _profile = null!;
    private PlayerCurrencyManager _currency = null!;
    private IMatchmaker _matchmaker = null!;

    public PlayerInfoPresenter()
    {
        var avatar = new Avatar(170, Ramp.Gold);
        var nickname = new Label(Font.Body) { MaxWidth = InfoWidth };
        var level = new Label(Font.Small.Quiet) { MaxWidth = InfoWidth };
        Add(new Row(Space.Large) { avatar, _infoPanel.Holding(nickname, level, _xpSlider), _coinPanel });
        this.Holding(new PlayerPresenter(avatar, nickname, level), new CoinPresenter(_coinPanel.Label));
    }

    public void Construct(IPlayerProfileDataProvider profile, PlayerCurrencyManager currency, IMatchmaker matchmaker) =>
        (_profile, _currency, _matchmaker) = (profile, currency, matchmaker);

    protected override void OnStart()
    {
        var xpForLevel = _currency.GetXpForCurrentLevel();
        _xpSlider.UpdateProgress((float)_profile.XP / xpForLevel, $"{_profile.XP}/{xpForLevel}");
        _infoPanel.Active = _coinPanel.Active = _matchmaker.GameRegime != GameRegimes.Offline;
    }
}
