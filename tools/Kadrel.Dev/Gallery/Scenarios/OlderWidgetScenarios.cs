/*
 * Lists pictures of widgets that no scene contains, so each scenario makes its own and lays it
 * over the menu. Show does this for all of them: it adds the widget, lets one frame pass, opens it
 * and waits. ShowCoins, ShowRegistration and ShowSettings hold the steps that are too long for the
 * list.
 */
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens.Older;
using Kadrel.App.Rewards;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.Dev.Gallery.Scenarios;

/// <summary>The widgets that no scene holds, each put over the menu.</summary>
public sealed class OlderWidgetScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("spare-older-chest", "ChestPopup", game => Show(game, new ChestPopup(), popup => popup.ShowChest(game.Find<Node>("CoinsCounter")), 1)),
        new("spare-older-level-up", "LevelUpPopup", game => Show(game, new LevelUpPopup(), popup => popup.ShowLevelUp(12), 4)),
        new("spare-older-registration", "PlayerRegistrationView", game =>
            ShowRegistration(game).Click("Avatar3Button").Click("NicknameField").Type("Mira").Wait(0.2f)),
        new("spare-older-player-info", "PlayerInfoPresenter", game =>
            Show(game, new Dim(), dim => dim.Add(new Panel { new PlayerInfoPresenter() }), 0.1f)),
        new("spare-older-coins", "PopupCoinsReward", game => Show(game, new PopupCoinsReward(), ShowCoins, 1)),
        new("spare-older-settings", "Popup/Counter", game => ShowSettings(game).Click("OldSettingsButton").Wait(0.5f)),
    ];

    /// <summary>
    /// The step between adding and opening gives the widget a frame in the running game before its
    /// own methods are called. The type parameter lets the open action call them without a cast.
    /// </summary>
    private static TestGame Show<T>(TestGame game, T widget, Action<T> open, float seconds)
        where T : Node
    {
        game.Overlay(widget);
        game.Step();
        open(widget);
        return game.Wait(seconds);
    }

    /// <summary>
    /// The amount is set before the popup shows, so that it never appears without it.
    /// </summary>
    private static void ShowCoins(PopupCoinsReward popup)
    {
        popup.SetCoinsText(500);
        popup.Show();
    }

    /// <summary>
    /// The label and the avatar are only what the constructor asks for; they are not put on screen
    /// here.
    /// </summary>
    private static TestGame ShowRegistration(TestGame game) =>
        Show(game, new PlayerRegistrationView(new Label(Font.Body), new Avatar(100)), view => view.Show(), 0.5f);

    /// <summary>
    /// Puts together the parts that the older settings expect to find around them, and leaves the
    /// panel closed for the scenario to open with OldSettingsButton.
    /// </summary>
    private static TestGame ShowSettings(TestGame game)
    {
        var open = new IconButton(Glyphs.Settings).Named("OldSettingsButton");
        var coins = new Counter(Icons.Coin, 300);
        var revenge = new Button(Ramp.Gold, new Term("Text/Results/rematch"), 480, Sizes.Button);
        // Starts inactive, so the counter in it, which the scenario looks for, is on screen only
        // if the button really opens the panel.
        var panel = new Popup(Ramp.Blue, new Term("Text/Settings/title")) { coins, revenge }.Inactive();
        // One parent holds all the parts, so that a single call of Show adds them together.
        var widgets = new Node
        {
            open,
            panel,
            new OldSettingsView(panel, [open], [panel.AddCloseButton()]),
            new CoinPresenter(coins.Label),
            new RevengeUI(revenge),
        };
        // The button is made active after the first frame, so this has the last word over anything
        // RevengeUI does to it in that frame.
        return Show(game, widgets, _ => revenge.Active = true, 0.1f);
    }
}
