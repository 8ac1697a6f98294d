/*
 * Opens the login panel over the menu, types a name and checks what the profile stores.
 */
using Kadrel.App.Menu.Profile;
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

public sealed class LoginTests
{
    /// <summary>
    /// Three letters are refused and four accepted, while the long name is cut to its first 16
    /// characters. A refused name leaves the old nickname and keeps the panel open, yet the
    /// callback still runs once.
    /// </summary>
    [Theory]
    [InlineData("Ann", null)]
    [InlineData("Anna", "Anna")]
    [InlineData("Annabelle the Magnificent", "Annabelle the Ma")]
    public void A_name_must_be_longer_than_the_minimum_and_is_cut_at_the_maximum(string typed, string? stored)
    {
        using var game = TestGame.InMenu();
        var profile = game.Resolve<IPlayerProfileDataProvider>().Profile;
        var (before, presses) = (profile.Nickname, 0);
        var login = game.Overlay(new Login());
        login.OpenLoginPanel(() => presses++);

        game.Wait(1).Click("NicknameField").Type(typed).Click("SaveProfileButton");

        Assert.Equal((stored ?? before, stored is null, 1), (profile.Nickname, login.Visible, presses));
    }
}
