/*
 * Walks through the menu button by button and checks, through the sound event, that each press
 * plays the button sound exactly once.
 */
using Kadrel.Core.Audio;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

public sealed class ButtonSoundTests
{
    /// <summary>
    /// The order matters: each button must be reachable on the screen that the ones before it have
    /// left open, so a new entry belongs where its screen is showing.
    /// </summary>
    private const string Tour = """
        SettingsButton HintsSwitch CloseSettingsButton ProfileButton Avatar2Button SaveProfileButton
        DailyGiftButton ClaimGiftButton FortuneWheelTab CloseButton FreeGiftsButton CloseButton
        RewardsButton QuestsTab CloseButton TitlesButton BackButton PlayButton FiveButton RulesButton GotItButton BackButton
        InventoryTab TilesTab NextButton ThemesTab Theme1 BuyThemeButton NotNowButton
        LeaderboardTab WeeklyLeagueTab DuelTab PlayDuelButton
        """;

    [Fact]
    public void Each_button_of_the_menu_sounds_once()
    {
        using var game = TestGame.InMenu();
        var heard = new List<SoundNames>();
        game.Resolve<SoundEvents>().PlaySound += heard.Add;

        Assert.All(Tour.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries), button =>
        {
            // The list is shared by the whole tour, so it is emptied first; a silent press and a
            // doubled sound then both fail.
            heard.Clear();
            game.Open(button);
            Assert.Equal([SoundNames.ButtonSound], heard);
        });
    }
}
