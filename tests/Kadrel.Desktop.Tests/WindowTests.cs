using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Kadrel.App.Boot.Consent;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Widgets;
using SkiaSharp;

namespace Kadrel.Desktop.Tests;

/// <summary>Runs the real program, and holds its window to what the game draws without one.</summary>
public sealed class WindowTests : IDisposable
{
    // The share of a picture that may differ. A menu has a generated name and sparkles; the consent screen has neither.
    private const double Exactly = 0.001;
    private const double Nearly = 0.02;

    private static readonly string[] ConsentClicks = ["PrivacyToggle", "AgeToggle", "AcceptButton"];
    private static readonly SKSizeI WindowSize = new(800, 960);
    private static readonly SKSizeI PictureSize = new(540, 960);

    // Long enough for the boot to change the preferences and try to save them.
    private static readonly TimeSpan BootTime = TimeSpan.FromSeconds(3);

    private readonly VirtualDesktop _desktop = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kadrel-window-");

    private string LogText => File.ReadAllText(Path.Combine(_folder.FullName, "logs", "kadrel.log"));

    [Theory]
    [InlineData("software", "SoftwarePresenter", "TERM")]
    [InlineData("gl", "GlPresenter", "INT")]
    public void A_player_consents_hears_music_and_is_not_asked_again(string renderer, string presenter, string signal)
    {
        var steps = Rehearse(ConsentClicks);
        var recording = Path.Combine(_folder.FullName, "sound.raw");
        using var game = new GameProcess(_desktop, ["--data-dir", _folder.FullName, "--renderer", renderer], start =>
            (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording));
        game.PlaceWindow(WindowSize);

        Perform(game, steps, Exactly);
        game.WaitUntil(() => HasMusic(recording), "the menu's music");
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains(presenter, LogText);
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", LogText);
        using var nextStart = TestGame.InMenu(new GameSetup { DataDir = _folder.FullName, HasConsent = false });
        Assert.Equal(SceneNames.MENU_SCENE, nextStart.Scene);
    }

    /// <param name="beyondCalendar">With the system's clock set past the last moment that a date can hold, where the
    /// game's clock stops.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newcomer_gets_from_the_consent_screen_to_a_played_tile_and_finds_the_match_again(bool beyondCalendar)
    {
        var now = beyondCalendar ? DateTime.MaxValue : new GameSetup().Now;
        var steps = Rehearse([.. ConsentClicks, "PlayButton", "StartButton"], now);
        var (hand, pile) = RehearseTable();
        var endOfFullHand = hand[0].Center with { X = hand[0].Min.X + 10 };
        using var game = new GameProcess(_desktop, ["--data-dir", _folder.FullName, "--renderer", "software"], start =>
        {
            if (beyondCalendar)
            {
                SetClockBeyondCalendar(start);
            }
        });
        game.PlaceWindow(WindowSize);
        bool HandIsFull() => IsTileColored(game.ReadPixel(endOfFullHand));

        Perform(game, steps, Nearly);
        game.WaitUntil(() => IsClothColored(game.ReadPixel(Camera.ScreenSize * new Vector2(0.5f, 0.25f))) && HandIsFull(), "the deal");
        game.WaitUntil(() => !HandIsFull(), "a played tile", meanwhile: () =>
        {
            hand.ForEach(tile => game.Click(tile.Center));
            pile.ForEach(game.Click);
        });
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", LogText);
        Assert.Equal(beyondCalendar, LogText.Contains("9999-12-31 23:59:59.999 [Log] The boot is over", StringComparison.Ordinal));
        using var nextStart = TestGame.InMenu(new GameSetup { DataDir = _folder.FullName, Now = beyondCalendar ? now : DateTime.Now });
        Assert.Equal(SceneNames.GAME_SCENE, nextStart.Scene);
    }

    [Fact]
    public void What_keeps_the_game_from_starting_is_said_in_one_line()
    {
        string[] options = ["--data-dir", _folder.FullName];
        AssertRefuses("--size", new GameProcess(_desktop, ["--size", "wide"]));
        AssertRefuses("data folder", new GameProcess(_desktop, ["--data-dir", "/dev/null/kadrel"]));
        AssertRefuses("display", new GameProcess(_desktop, options, start => start.Environment.Remove("DISPLAY")));

        // A driver that cannot be loaded, and one too old for the drawing: the first ended the game with an X error.
        string[] gl = [.. options, "--renderer", "gl"];
        AssertRefuses("OpenGL", new GameProcess(_desktop, gl, start => start.Environment["GALLIUM_DRIVER"] = "missing"), "--renderer software");
        AssertRefuses("OpenGL", new GameProcess(_desktop, gl, start => start.Environment["MESA_GL_VERSION_OVERRIDE"] = "1.0"), "--renderer software");

        using var first = new GameProcess(_desktop, options);
        first.PlaceWindow(WindowSize);
        AssertRefuses("already", new GameProcess(_desktop, options));
    }

    /// <param name="canSay">Whether standard error takes writes; on the full disk it is not, the exit code still tells.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_with_progress_unsaved_says_so_and_where_in_one_line(bool canSay)
    {
        var consent = new Dictionary<string, int> { [GDPRPlayerDataProvider.GDPR_STATUS_KEY] = GDPRConstants.TARGET_GDPR_VERSION };
        File.WriteAllText(Path.Combine(_folder.FullName, "preferences.json"), JsonSerializer.Serialize(consent));

        // Every save then finds the disk full.
        File.CreateSymbolicLink(Path.Combine(_folder.FullName, "preferences.json.tmp"), "/dev/full");
        var game = new GameProcess(_desktop, ["--data-dir", _folder.FullName, "--renderer", "software"], canSay ? null : GameProcess.ErrorsOnFullDisk);
        game.PlaceWindow(WindowSize);
        Thread.Sleep(BootTime);
        game.Signal("TERM");

        if (canSay)
        {
            AssertRefuses("not saved", game, $"no room on the disk of the data folder {_folder.FullName}.");
        }
        else
        {
            using (game)
            {
                Assert.Equal(1, game.WaitForExit().Code);
            }
        }
    }

    [Fact]
    public void A_copy_whose_folder_is_removed_leaves_the_save_of_a_copy_started_there_alone_and_quits_saying_so()
    {
        var steps = Rehearse([.. ConsentClicks, "PlayButton", "StartButton"]);
        string[] options = ["--data-dir", _folder.FullName, "--renderer", "software"];
        var saves = Path.Combine(_folder.FullName, "preferences.json");
        bool HasConsent() => File.ReadAllText(saves).Contains(GDPRPlayerDataProvider.GDPR_STATUS_KEY, StringComparison.Ordinal);
        var first = new GameProcess(_desktop, options);
        first.PlaceWindow(WindowSize);
        Perform(first, steps, Nearly);
        first.WaitUntil(() => IsClothColored(first.ReadPixel(Camera.ScreenSize * new Vector2(0.5f, 0.25f))), "the table");
        first.WaitUntil(() => File.Exists(saves) && HasConsent(), "the first copy's save");

        // A new player, who meets the consent screen and has given no consent. The first copy's log may add a file
        // to the folder as it goes.
        first.WaitUntil(() => Removed(_folder), "the folder removed");
        using var second = new GameProcess(_desktop, options);
        second.WaitUntil(() => File.Exists(saves), "the second copy's save");

        // Long enough for the match at the table to be saved with a later time as the first copy quits.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        first.Signal("TERM");

        // The second copy may save again at any moment, over what the first one wrote.
        var overwritten = false;
        while (!first.HasExited)
        {
            overwritten |= HasConsent();
            Thread.Sleep(TimeSpan.FromMilliseconds(10));
        }

        Assert.False(overwritten || HasConsent(), "The first copy saved over the second one's progress.");
        Assert.Equal(1, first.WaitForExit().Code);
        AssertRefuses("another copy", first, $"data folder {_folder.FullName}");
        second.Signal("TERM");
        Assert.Equal(0, second.WaitForExit().Code);
        Assert.False(HasConsent());
    }

    public void Dispose()
    {
        _desktop.Dispose();
        _folder.Delete(recursive: true);
    }

    private static bool Removed(DirectoryInfo folder)
    {
        try
        {
            folder.Delete(recursive: true);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static void AssertRefuses(string subject, GameProcess game, string advice = "")
    {
        using (game)
        {
            var (code, output) = game.WaitForExit();
            Assert.NotEqual(0, code);
            var line = Assert.Single(output.TrimEnd().Split('\n'), line => line.StartsWith("kadrel: ", StringComparison.Ordinal));
            Assert.Contains(subject, line);
            Assert.Contains(advice, line);
            Assert.DoesNotContain("   at ", output);
        }
    }

    private static void Perform(GameProcess game, List<(SKColor[] Picture, Vector2 Click)> steps, double tolerance)
    {
        foreach (var (picture, click) in steps)
        {
            game.WaitUntil(() => ShareThatDiffers(game.ReadPicture(), picture) < tolerance, $"the picture before {click}");
            game.Click(click);
        }
    }

    /// <summary>Where a dealt hand lies, from the left, and where the cells of the draw pile come up.</summary>
    private static (List<Bounds> Hand, List<Vector2> Pile) RehearseTable()
    {
        using var game = TestGame.AtTable(GameMode.Classic, seed: 1);
        var hand = game.All<KadrelView>().Where(tile => tile.Kadrel.Owner == Owner.Player).Select(game.Screen.RectOf);
        List<Bounds> dealt = [.. hand.OrderBy(rect => rect.Min.X)];
        game.Player.PlayUntil(() => game.Player.MustDraw);
        var cells = game.Wait(1).All<Backyard>().Single().FindAll<Pressable>().Where(game.Screen.IsClickable);
        return (dealt, [.. cells.Select(cell => game.Screen.RectOf(cell).Center)]);
    }

    private static bool IsTileColored(SKColor color) => color.Blue > 130;

    private static bool IsClothColored(SKColor color) => color.Red < 60 && color.Green > color.Blue;

    /// <summary>Plays a first start without a window: what it shows before each click, and where the click goes.</summary>
    private static List<(SKColor[] Picture, Vector2 Click)> Rehearse(string[] clicks, DateTime? now = null)
    {
        using var game = TestGame.Start(new GameSetup { HasConsent = false, Now = now ?? new GameSetup().Now });
        using var renderer = new Renderer();
        return [.. clicks.Select(name =>
        {
            using var picture = renderer.Capture(game.WaitFor(name).Wait(1).Stage, PictureSize);
            using var bitmap = SKBitmap.FromImage(picture);
            var point = game.Screen.ClickPoint(game.Find<Node>(name))!.Value;
            game.Click(point);
            return (bitmap.Pixels, point);
        })];
    }

    /// <summary>Five seconds into the year 10000, in universal time; the monotonic clock keeps running.</summary>
    private static void SetClockBeyondCalendar(ProcessStartInfo start)
    {
        var library = new[] { "/usr/lib", "/usr/lib64" }.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "libfaketime.so.1", new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 3 }))
            .FirstOrDefault() ?? throw new InvalidOperationException("libfaketime is not installed; ./test.sh installs it.");
        var ahead = DateTimeOffset.MaxValue.ToUnixTimeSeconds() + 6 - DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        start.Environment["LD_PRELOAD"] = library;
        start.Environment["FAKETIME"] = $"+{ahead}";
        start.Environment["FAKETIME_DONT_FAKE_MONOTONIC"] = "1";
        start.Environment["TZ"] = "UTC";
    }

    private static double ShareThatDiffers(SKColor[] seen, SKColor[] expected) => seen.Zip(expected, (a, b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24 ? 1 : 0).Average();

    /// <summary>More sound than a click makes: about a second of it.</summary>
    private static bool HasMusic(string recording) =>
        File.Exists(recording) && File.ReadAllBytes(recording).Count(value => value != 0) > 150_000;
}
