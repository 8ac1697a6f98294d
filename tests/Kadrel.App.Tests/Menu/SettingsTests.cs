/*
 * Drives the settings, profile and rating windows by clicking named buttons in a running game,
 * then checks both the screen and the services behind it. Each test starts its own game in the
 * menu and disposes it on leaving, so nothing passes from one test to the next. A restart or a
 * return from the table is used where a value has to outlive the window that set it.
 */
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.Menu.Rating;
using Kadrel.App.Menu.Settings;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Audio;
using Kadrel.Engine.Input;

namespace Kadrel.App.Tests.Menu;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_and_the_language_act_at_once_and_are_kept()
    {
        using var game = TestGame.InMenu().Click("SettingsButton").Wait(0.5f);

        // The language button names the choice still open: English is in use here, so its button
        // stays hidden until Russian has been picked.
        game.Click("MusicSwitch").Click("HintsSwitch").Click("LanguageButton");
        Assert.Equal(Mixer.SilentLevel, game.Game.Mixer.GetLevel(MixerGroup.Melody));
        Assert.False(game.Sees("EnglishButton"));

        game.Click("RussianButton").Click("LanguageButton");
        Assert.Contains("Настройки", game.TextOf(nameof(SettingsMenuView)), StringComparison.Ordinal);
        Assert.True(game.Sees("EnglishButton") && !game.Sees("RussianButton"));

        // After the restart the switches are read in the pause window of a match, so this covers
        // the stored values too. Sounds was never clicked and must still be on.
        game.Restart().SitDown().WaitForDeal().Click("PauseButton");
        string[] switches = ["MusicSwitch", "SoundsSwitch", "HintsSwitch"];
        Assert.Equal([false, true, false], switches.Select(name => game.Find<Switch>(name).IsOn));
        Assert.Equal("Продолжить", game.TextOf("ResumeButton"));
        Assert.False(game.All<HintText>().Single().Visible);
    }

    [Fact]
    public void The_copy_button_copies_the_version_and_the_id()
    {
        using var game = TestGame.InMenu().Click("SettingsButton").Wait(0.5f).Click("CopyInfoButton");

        Assert.Matches(@"^Version: \d+\.\d+\.\d+, ID: test-device$", game.Device.Clipboard);
    }

    [Fact]
    public void The_profile_changes_only_on_saving_and_its_name_is_one_short_line_of_plain_text()
    {
        using var game = TestGame.InMenu();
        // The same profile object is read after both edits, so saving has to change it in place.
        var profile = game.Resolve<IPlayerProfileDataProvider>().Profile;
        var before = (profile.Nickname, profile.AvatarId);

        Edit(game).Click("CloseProfileButton");
        Assert.Equal(before, (profile.Nickname, profile.AvatarId));

        Edit(game).Click("SaveProfileButton");
        // The typed text loses its line break and is cut to 16 characters: the 12 of the tag plus
        // "Long". The tag stays ordinary text, which the next line confirms at the table.
        Assert.Equal(("<color=#F00>Long", 5), (profile.Nickname, profile.AvatarId));
        Assert.Contains(profile.Nickname, game.SitDown().WaitForDeal().TextOf("PlayerProfileButton"), StringComparison.Ordinal);

        static TestGame Edit(TestGame game) => game.Click("ProfileButton").Wait(0.5f)
            .Click("NicknameField").Press(EditKey.SelectAll).Type("<color=#F00>Lo\nnger than allowed").Click("Avatar5Button");
    }

    [Fact]
    public void The_rating_is_asked_for_once_on_the_way_back_from_a_match()
    {
        using var game = TestGame.InMenu();
        // Three wins are counted directly instead of being played.
        for (var match = 0; match < 3; match++)
        {
            game.Resolve<IPlayerStatsDataProvider>().IncreaseEndedGamesCount(MatchResult.Of(new MatchInfo(), GameResult.Win));
        }

        game.Click("PlayButton").Resolve<IScenesLoadingManager>().Load(SceneNames.MENU_SCENE);
        game.WaitFor("RateUsButton").Click("RateUsButton").WaitFor("CloseReviewButton").Click("CloseReviewButton");

        game.Click("PlayButton").Resolve<IScenesLoadingManager>().Load(SceneNames.MENU_SCENE);
        Assert.False(game.Wait(1).Sees(nameof(RateAppView)));
    }
}
