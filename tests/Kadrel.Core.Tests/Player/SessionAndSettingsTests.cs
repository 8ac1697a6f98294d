/*
 * Checks what one run of the game hands to the next: session times, the chosen game mode, the
 * language and the switches. Values are put into the store or changed through a provider, and a
 * newly loaded provider must then return them, or a default when they make no sense. A damaged
 * record must not stop the other providers from loading.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Engine.Localization;

namespace Kadrel.Core.Tests.Player;

public sealed class SessionAndSettingsTests : PlayerFixture
{
    [Fact]
    public void The_second_run_remembers_the_first()
    {
        var first = LoadSession();
        Assert.True(first is { IsFirstSession: true, PreviousSession: null, Session.WaitDefaultGameMode: true });
        first.SelectGameMode(GameMode.Five);
        // The clock moves only when told to, so the offline time is exactly one hour.
        WallClock.Advance(TimeSpan.FromHours(1));

        var second = LoadSession();

        Assert.True(second.Session is { IsFirstSession: false, WaitDefaultGameMode: false, GameMode: GameMode.Five });
        Assert.Equal(TimeSpan.FromHours(1), second.Offline);
        Assert.Equal(first.CurrentSessionStartTimeStamp, second.InstallTimeStamp);
        // The record holds just the mode; times are not part of it.
        Assert.Equal("""{"GameMode":2}""", Store.GetKey("player_session_json", ""));
    }

    /// <summary>
    /// Text that is not a number, a negative number and two huge ones must all be treated as no
    /// stamp. Five is mode 2, so 3 is the first number past the modes, next to -1 and int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("soon", -1)]
    [InlineData("-5", 3)]
    [InlineData("253402300800", int.MaxValue)]
    [InlineData("9223372036854775807", 3)]
    public void Impossible_stamps_and_modes_count_as_absent(string stamp, int mode)
    {
        Store.SetKey("INSTALL_DATE", stamp);
        Store.SetKey("PREVIOUS_SESSION_START", stamp);
        Store.SetKey("GameMode", mode);

        var provider = LoadSession();

        Assert.True(provider is { IsFirstSession: true, PreviousSession: null, Offline.Ticks: 0 });
        Assert.True(provider.Session is { GameMode: GameMode.Classic, WaitDefaultGameMode: true });
        // The unusable install date has been overwritten with the start of this session.
        Assert.Equal($"{provider.CurrentSessionStartTimeStamp}", Store.GetKey("INSTALL_DATE", ""));
    }

    /// <summary>
    /// A stored number takes precedence: 8 gives Vietnamese on a Russian system, and 5 gives
    /// English there. The unknown 42 falls back to the system's Hindi. Without a stored number,
    /// pt-PT is matched to Portuguese, while ar-EG ends in English.
    /// </summary>
    [Theory]
    [InlineData(null, "pt-PT", Language.Portuguese, "pt-BR")]
    [InlineData(null, "ar-EG", Language.English, "en")]
    [InlineData(8, "ru-RU", Language.Vietnamese, "vi")]
    [InlineData(5, "ru-RU", Language.English, "en")]
    [InlineData(42, "hi-IN", Language.Hindi, "hi")]
    public void The_language_is_the_stored_one_or_else_the_systems(
        int? stored, string system, Language language, string code)
    {
        if (stored is { } number)
        {
            Store.SetKey("Language", number);
        }

        Assert.Equal(language, LoadSettings(system).Settings.Language);
        // The language in use is written back, so an unknown number such as 42 does not stay in
        // the store. The -1 would reveal a missing key.
        Assert.Equal((int)language, Store.GetKey("Language", -1));
        Assert.Equal(code, Translation.Code);
    }

    [Fact]
    public void A_switch_is_stored_as_its_plain_key_and_in_the_copy()
    {
        Store.SetKey("MelodyVolume", 2);
        var settings = LoadSettings();

        // A switch returns the new state. The stored 2 must have been read as off, because
        // switching gives true; sounds start on and go off.
        Assert.True(settings.SwitchMusic());
        Assert.False(settings.SwitchSounds());

        Assert.True(LoadSettings().Settings is { MusicEnabled: true, SoundsEnabled: false, Hints: true });
        Assert.Equal(
            """{"MusicEnabled":true,"SoundsEnabled":false,"Hints":true,"Language":0}""",
            Store.GetKey("player_settings_json_save", ""));
    }

    [Theory]
    [InlineData("player_profile_json_save")]
    [InlineData("player_stats_json_save")]
    [InlineData("player_timers_json_save")]
    [InlineData("app_spec_json_save")]
    public void An_unparsable_record_is_set_aside_and_the_start_goes_on(string key)
    {
        Store.SetKey(key, "{\"cut");

        // The four providers are loaded whichever key is damaged, so each must start from its
        // defaults or be untouched by the damage.
        Assert.Equal(1, LoadProfile().Level);
        Assert.True(LoadStats().IsNewPlayer);
        Assert.True(LoadTimers().IsDuelAvailable());
        Assert.Equal(1, new AppSpecDataProvider(Store).IncreaseInterstitials());
        // One entry means the bad text was kept once and not set aside again by a later load.
        Assert.Equal(["{\"cut"], Folder.Damaged);
    }
}
