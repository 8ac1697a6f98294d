using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Kadrel.App.Boot;
using Kadrel.App.Boot.Consent;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Kadrel.Dev.Harness;

/// <summary>
/// The real game from its real boot, without a window, on a stepped clock. What cannot be done throws a
/// <see cref="DriveException"/>.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const int FramesPerSecond = 60;

    private const float DefaultPatience = 30;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly GameSetup _setup;
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly ConcurrentQueue<string> _warnings = new();
    private KadrelGame? _game;
    private int _boots;

    private TestGame(GameSetup setup)
    {
        _setup = setup;
        Clock = new FakeTimeProvider(new DateTimeOffset(setup.Now.Ticks, TimeSpan.Zero));
        if (setup.TimeZone is { } zone)
        {
            MoveToZone(zone).SetClock(setup.Now);
        }
        Device = new FakeDevice { Language = setup.Language, Region = setup.Region, IsNetworkReachable = setup.IsOnline };
        Folder = new DataFolder(setup.DataDir ?? Directory.CreateTempSubdirectory("kadrel-").FullName);
        Log.Written += Record;
    }

    public FakeTimeProvider Clock { get; }

    public FakeDevice Device { get; }

    public DataFolder Folder { get; }

    public KadrelGame Game => _game ?? throw new DriveException("The game is closed.");

    public IFrameWatcher? Watcher { get; set; }

    public Stage Stage => Game.Stage;

    public Preferences Preferences => Game.Preferences;

    /// <summary>The name of the current scene.</summary>
    public string Scene => Stage.Scenes.Current!.Name;

    /// <summary>Every error and exception logged so far, across restarts.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    public IReadOnlyCollection<string> Warnings => _warnings;

    /// <summary>Why the game last closed with changes that never reached the disk, if it did.</summary>
    public SaveFailure? Unsaved { get; private set; }

    /// <summary>Boots the game and runs no frame yet.</summary>
    public static TestGame Start(GameSetup? setup = null) => new TestGame(setup ?? new GameSetup()).Then(game =>
    {
        game.PrepareFolder();
        game.Boot();
    });

    /// <summary>Boots the game and waits until the loader is gone.</summary>
    public static TestGame InMenu(GameSetup? setup = null) => Start(setup).Then(game => game.WaitForBoot());

    /// <summary>Goes on with a game that its caller does not hold yet, and disposes it if that fails.</summary>
    public TestGame Then(Action<TestGame> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>A service of the current scene or of the project.</summary>
    public T Resolve<T>()
        where T : notnull => Stage.Scenes.Current!.Container.Resolve<T>();

    public TestGame Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            AdvanceClock(FrameTime);
            Watcher?.OnFrameBegins();
            Game.Step(1f / FramesPerSecond);
            Watcher?.OnFrameEnds();
        }

        return this;
    }

    public TestGame Wait(float seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    public TestGame WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * FramesPerSecond)
            {
                throw new DriveException(
                    $"Waited {seconds} s in {Scene} for {description}. {_errors.FirstOrDefault()}".TrimEnd());
            }

            Step();
        }

        return this;
    }

    public TestGame WaitForBoot() => WaitUntil(
        () => Resolve<GlobalEvents>().IsApplicationWasStarted, description: "the end of the boot");

    public TestGame WaitForScene(string name) => WaitUntil(() => Scene == name, description: name);

    /// <summary>Sends the game to the background for a while, and runs the first frame after its return.</summary>
    public TestGame Blur(float seconds)
    {
        Game.SetFocus(false);
        AdvanceClock(TimeSpan.FromSeconds(seconds));
        Game.SetFocus(true);
        return Step();
    }

    /// <summary>Sets the local time, forwards or back. Game time is not affected.</summary>
    /// <param name="now">An hour that a clock put forward skips counts as the hour after it.</param>
    public TestGame SetClock(DateTime now)
    {
        var (zone, local) = (Clock.LocalTimeZone, DateTime.SpecifyKind(now, DateTimeKind.Unspecified));
        var universal = TimeZoneInfo.ConvertTimeToUtc(zone.IsInvalidTime(local) ? local.AddHours(1) : local, zone);
        Clock.AdjustTime(new DateTimeOffset(universal.Ticks, TimeSpan.Zero));
        return this;
    }

    /// <summary>Moves the local clock to another zone, such as "Pacific/Kiritimati"; universal time goes on as it was.</summary>
    public TestGame MoveToZone(string zone)
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        return this;
    }

    /// <summary>Lets time pass on the clock, which stops at the last moment of the calendar.</summary>
    public TestGame AdvanceClock(TimeSpan time)
    {
        var left = DateTimeOffset.MaxValue - Clock.GetUtcNow();
        Clock.Advance(time < left ? time : left);
        return this;
    }

    public TestGame SetNetwork(bool isReachable)
    {
        Device.IsNetworkReachable = isReachable;
        return this;
    }

    /// <summary>Closes the game as the window's close button does. The data folder stays.</summary>
    public TestGame Close()
    {
        _game?.Quit();
        return Crash();
    }

    /// <summary>Ends the game without telling it.</summary>
    public TestGame Crash()
    {
        if (_game is { } game)
        {
            game.Dispose();
            Unsaved = game.Preferences.IsSaved ? null : game.Preferences.Failure;
        }

        _game = null;
        return this;
    }

    /// <summary>Closes the game if it runs, boots it again and runs no frame yet.</summary>
    public TestGame Reopen(TimeSpan after = default)
    {
        Close();
        AdvanceClock(after);
        Boot();
        return this;
    }

    /// <summary>Reopens the game, and runs it as far as it gets without the player.</summary>
    public TestGame Restart(TimeSpan after = default) =>
        Reopen(after).Resolve<IGDPRService>().ConsentWasAccepted() ? WaitForBoot() : this;

    /// <summary>
    /// Removes the data folder under the running game, as a player's file manager would: the game's writers may put a
    /// file back in it meanwhile, so it is tried again until it is gone.
    /// </summary>
    public TestGame RemoveFolder()
    {
        const int Tries = 50;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Folder.Root, recursive: true);
                return this;
            }
            catch (IOException) when (attempt < Tries && Directory.Exists(Folder.Root))
            {
                // A file that a writer added between the listing and the removal of its folder.
            }
        }
    }

    public void Dispose()
    {
        Close();
        Log.Written -= Record;
        _renderer?.Dispose();
        _renderer = null;
        if (_setup.DataDir is null && Directory.Exists(Folder.Root))
        {
            Directory.Delete(Folder.Root, recursive: true);
        }
    }

    private void PrepareFolder()
    {
        foreach (var (name, text) in _setup.Files)
        {
            File.WriteAllText(Folder.PathOf(name), text);
        }

        if (_setup.HasConsent || _setup.Preferences is not null)
        {
            using var preferences = new Preferences(Folder);
            if (_setup.HasConsent)
            {
                preferences.SetInt(GDPRPlayerDataProvider.GDPR_STATUS_KEY, GDPRConstants.TARGET_GDPR_VERSION);
            }

            _setup.Preferences?.Invoke(preferences);
        }
    }

    // Each boot has a seed of its own, or a restart would deal the same tiles again.
    private void Boot() =>
        _game = new KadrelGame(new GameHost(Folder, Device, Clock, _setup.Seed + _boots++) { Rebind = _setup.Rebind });

    private void Record(LogType type, string message)
    {
        if (type != LogType.Log)
        {
            (type == LogType.Warning ? _warnings : _errors).Enqueue(message);
        }
    }
}
