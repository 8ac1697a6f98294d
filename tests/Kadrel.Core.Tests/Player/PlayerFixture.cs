/*
 * Gives the player tests a preferences store in a temporary folder, a clock that a test moves by
 * hand, and Load methods that build providers over them. Calling a Load method twice imitates two
 * runs of the game, since what the second provider knows must have passed through the store.
 * Store, clock and events are shared by the providers of one test.
 */
using Kadrel.Core.Chance;
using Kadrel.Core.Player;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Storage;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Saving;
using Microsoft.Extensions.Time.Testing;

namespace Kadrel.Core.Tests.Player;

/// <summary>A real store and a clock at 09:00 on 5 March. Each provider reads the store anew, as after a restart.</summary>
public abstract class PlayerFixture : IDisposable
{
    private readonly Preferences _preferences;

    protected PlayerFixture()
    {
        // Property initializers run before this body, so Folder and WallClock already exist here.
        _preferences = new Preferences(Folder.Data);
        Store = new PrefsStorageProvider(_preferences);
        Clock = new DateTimeProvider(WallClock);
        Translation.Start("en");
    }

    protected FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2026, 3, 5, 9, 0, 0, TimeSpan.Zero));

    protected DateTimeProvider Clock { get; }

    protected PrefsStorageProvider Store { get; }

    protected PlayerProfileEvents Events { get; } = new();

    private protected TemporaryFolder Folder { get; } = new();

    private protected LogRecorder Log { get; } = new();

    public void Dispose()
    {
        // The translation is static and LoadSettings can switch it, so English is restored for
        // whatever runs next.
        Translation.Start("en");
        // The preferences live inside the folder and are therefore closed before it is removed.
        _preferences.Dispose();
        Log.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected GameSessionProvider LoadSession() => new(Store, Clock);

    protected PlayerProfileDataProvider LoadProfile() => new(
        Store,
        LoadSession(),
        new PlayerNicknameGenerator(new DefaultRandomizer()),
        Events,
        new AppearanceCounts(Avatars: 8, Themes: 6, Skins: 5));

    protected PlayerStatsInPrefsDataProvider LoadStats() => new(Store, LoadSession(), Clock);

    protected PlayerTimersDataProvider LoadTimers() => new(Store, LoadSession(), Clock, Events);

    protected SettingsInPrefsDataProvider LoadSettings(string systemLanguage = "en")
    {
        // The translation starts in the system's language first; the settings provider can then
        // replace it with the stored one.
        Translation.Start(systemLanguage);
        return new SettingsInPrefsDataProvider(Store, LoadSession(), new LanguageManager(new Device(systemLanguage)));
    }

    private sealed record Device(string Language) : IDevice
    {
        public string UniqueId => "";

        public string Region => "";

        public bool IsNetworkReachable => true;

        public string Clipboard { get; set; } = "";

        public bool OpenUrl(string url) => throw new NotSupportedException();
    }
}
