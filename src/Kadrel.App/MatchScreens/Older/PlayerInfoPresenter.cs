/*
 * Adds a row with avatar, nickname and coins to the level display it inherits. Two child
 * presenters fill in the labels built here, and OnStart decides whether the row is seen.
 */
using Kadrel.App.Kit;
using Kadrel.App.Menu.Profile;
using Kadrel.App.Presenters;
using Kadrel.Core.Matches;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Older;

/// <summary>The player's level with avatar, name and coins. A game without stakes hides those three.</summary>
public sealed class PlayerInfoPresenter : PlayerLevel
{
    private readonly Row _infoPanel = new(Space.Large);
    private readonly Counter _coinPanel = new(Icons.Coin, 260);
    private IMatchmaker _matchmaker = null!;

    public PlayerInfoPresenter()
    {
        var avatar = new Avatar(170, Ramp.Gold);
        var nickname = new Label(Font.Body) { MaxWidth = 320 };
        // Index 0 puts the row ahead of the children that the base class has already added.
        Add(_infoPanel.Holding(avatar, nickname, _coinPanel)).SetSiblingIndex(0);
        this.Holding(new PlayerPresenter(avatar, nickname), new CoinPresenter(_coinPanel.Label));
    }

    public void Construct(IMatchmaker matchmaker) => _matchmaker = matchmaker;

    protected override void OnStart()
    {
        base.OnStart();
        // Read once at the start, so a later change of regime does not bring the row back.
        _infoPanel.Active = _matchmaker.GameRegime != GameRegimes.Offline;
    }
}
