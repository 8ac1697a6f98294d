/*
 * Pictures profile widgets by laying them over the running game. The login scenario types a name
 * and picks an avatar, while the other gathers several widgets in one popup and then changes the
 * player's data.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.MatchScreens.Reminders;
using Kadrel.App.Menu.Profile;
using Kadrel.App.Presenters;
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.Dev.Gallery.Scenarios;

/// <summary>The profile widgets that no screen of the game holds.</summary>
public sealed class ProfileWidgetScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("spare-login", "Login", game =>
        {
            game.Overlay(new Login()).OpenLoginPanel();
            game.Wait(1).Click("NicknameField").Type("Mira").Click("Avatar6Button");
        }),
        new("spare-profile-widgets", "PlayerProfileView", game =>
        {
            // The banner gets this bar as its argument and is also held by it, so both uses must
            // share one instance.
            var bar = new PlayerLevelProgress(Panel.ContentWidth);
            game.Overlay(new Popup(Ramp.Violet, new Term("Text/Profile/title"))
            {
                new LoadingPanel(),
                new PlayerProfileView(),
                bar.Holding(new BannerPlayerLevelProgress(bar)),
                new OnlineGamePlayUI(new Amount(Icons.Trophy, "54").Inactive()),
            });
            // The profile changes only after the popup is up, so the widgets on screen have to
            // follow a live change.
            var profiles = game.Wait(1).Click("OpenPlayerScoreButton").Resolve<IPlayerProfileDataProvider>();
            profiles.ApplyLevelAndXp(3, 40);
            profiles.SetNickname("Mira");
        }),
    ];
}
