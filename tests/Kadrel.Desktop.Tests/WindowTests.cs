using System.Numerics;
using Kadrel.Core.Lifecycle;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Desktop.Tests;

/// <summary>Runs the real program, and holds its window to what the game draws without one.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly string[] ConsentClicks = ["PrivacyToggle", "AgeToggle", "AcceptButton"];
    private static readonly SKSizeI WindowSize = new(800, 960);
    private static readonly SKSizeI PictureSize = new(540, 960);

    private readonly VirtualDesktop _desktop = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kadrel-window-");

    private string LogText => File.ReadAllText(Path.Combine(_folder.FullName, "logs", "kadrel.log"));

    [Theory]
    [InlineData("software", "SoftwarePresenter", "TERM")]
    [InlineData("gl", "GlPresenter", "INT")]
    public void A_player_consents_hears_music_and_is_not_asked_again(string renderer, string presenter, string signal)
    {
        var steps = RehearseConsent();
        var recording = Path.Combine(_folder.FullName, "sound.raw");
        using var game = new GameProcess(_desktop, ["--data-dir", _folder.FullName, "--renderer", renderer], start =>
            (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording));
        game.PlaceWindow(WindowSize);

        foreach (var (picture, click) in steps)
        {
            game.WaitUntil(() => ShareThatDiffers(game.ReadPicture(), picture) < 0.001, $"the picture before {click}");
            game.Click(click);
        }

        game.WaitUntil(() => HasMusic(recording), "the menu's music");
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains(presenter, LogText);
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", LogText);
        using var nextStart = TestGame.InMenu(new GameSetup { DataDir = _folder.FullName, HasConsent = false });
        Assert.Equal(SceneNames.MENU_SCENE, nextStart.Scene);
    }

    [Fact]
    public void What_keeps_the_game_from_starting_is_said_in_one_line()
    {
        string[] options = ["--data-dir", _folder.FullName];
        AssertRefuses("--size", new GameProcess(_desktop, ["--size", "wide"]));
        AssertRefuses("data folder", new GameProcess(_desktop, ["--data-dir", "/dev/null/kadrel"]));
        AssertRefuses("display", new GameProcess(_desktop, options, start => start.Environment.Remove("DISPLAY")));

        using var first = new GameProcess(_desktop, options);
        first.PlaceWindow(WindowSize);
        AssertRefuses("already", new GameProcess(_desktop, options));
    }

    public void Dispose()
    {
        _desktop.Dispose();
        _folder.Delete(recursive: true);
    }

    private static void AssertRefuses(string subject, GameProcess game)
    {
        using (game)
        {
            var (code, output) = game.WaitForExit();
            Assert.NotEqual(0, code);
            Assert.Contains(subject, Assert.Single(output.TrimEnd().Split('\n'), line => line.StartsWith("kadrel: ")));
            Assert.DoesNotContain("   at ", output);
        }
    }

    /// <summary>Plays the consent screen without a window: what it shows before each click, and where the click goes.</summary>
    private static List<(SKColor[] Picture, Vector2 Click)> RehearseConsent()
    {
        using var game = TestGame.Start(new GameSetup { HasConsent = false });
        using var renderer = new Renderer();
        return [.. ConsentClicks.Select(name =>
        {
            using var picture = renderer.Capture(game.WaitFor(name).Wait(1).Stage, PictureSize);
            using var bitmap = SKBitmap.FromImage(picture);
            var point = game.Screen.ClickPoint(game.Find<Node>(name))!.Value;
            game.Click(point);
            return (bitmap.Pixels, point);
        })];
    }

    private static double ShareThatDiffers(SKColor[] seen, SKColor[] expected) => seen.Zip(expected, (a, b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24 ? 1 : 0).Average();

    /// <summary>More sound than a click makes: about a second of it.</summary>
    private static bool HasMusic(string recording) =>
        File.Exists(recording) && File.ReadAllBytes(recording).Count(value => value != 0) > 150_000;
}
