/*
 * Builds the node tree of the duel's tab, once, when the constructor calls BuildLayout. The parts
 * that change later are kept in fields: UpdatePrizePanel writes the amounts into the reward items,
 * and CheckForDay chooses between the play button and the countdown.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Presenters;
using Kadrel.App.Rewards;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Duel;

public sealed partial class DuelView
{
    private static readonly Term Title = new("Text/Duel/title");
    private static readonly Term Description = new("Text/Duel/description");
    private static readonly Term Prize = new("Text/Duel/prize");
    private static readonly Term FreeNote = new("Text/Duel/free");
    private static readonly Term NextDuelIn = new("Text/Duel/next_in");

    /// <summary>
    /// UpdatePrizePanel looks up the prize by each item's type, so a type added here also needs an
    /// entry in the duel's reward.
    /// </summary>
    private readonly PopupRewardItem[] _rewardItems =
        [new(RewardType.Coins), new(RewardType.Xp), new(RewardType.Chests), new(RewardType.Trophies)];

    private readonly Button _playDuelButton = new Button(Ramp.Green, CommonTerms.Play).Named("PlayDuelButton");
    /// <summary>
    /// Shares one node and one position with the play button, so the two would overlap if
    /// CheckForDay did not keep exactly one of them active.
    /// </summary>
    private readonly CountdownWell _countdown = new CountdownWell(NextDuelIn).Named("DuelCountdown");

    private Node BuildLayout()
    {
        var player = new Avatar(240, Ramp.Gold);
        // The presenter is given the avatar and is also its child, so it belongs to the same tree
        // as the avatar it serves.
        player.Add(new PlayerPresenter(player));
        // No opponent has been found while this tab is open, so a plain coral plate with a
        // question mark takes the portrait's place.
        var stranger = new Avatar(240) { Portrait = new Plate(Ramp.Coral.Light, Ramp.Coral.Lip, Sizes.Round) };
        stranger.Add(new Label("?", (Font.Hero with { Size = 140 }).On(Ramp.Coral)).At(0, 6));
        return new Node
        {
            new Backdrop(Backdrop.Victory),
            new PrizeGlow(900).At(0, 540),
            player.At(-340, 520),
            stranger.At(340, 520),
            new Image(Icons.Duel).Sized(400).At(0, 540),
            new Panel(Ramp.Coral, Title)
            {
                new Label(Description, Font.Body) { Wraps = true }.Sized(720, 112),
                new Image(Plate.Well)
                {
                    new Label(Prize, Font.Small.Quiet) { MaxWidth = 780 }.Pin(Anchors.Top, 0, Space.Small),
                    new Row(Space.Huge + Space.Medium).Holding(_rewardItems).At(0, -Space.Medium),
                }.Sized(Panel.ContentWidth, 290),
            }.At(0, -60),
            new Label(FreeNote, Font.Body.On(Ramp.Violet)) { MaxWidth = Sizes.PanelWidth }.At(0, -450),
            new Node { _playDuelButton, _countdown }.At(0, -594),
        }.Stretch();
    }
}
