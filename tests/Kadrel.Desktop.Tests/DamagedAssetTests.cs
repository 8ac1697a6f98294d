/*
 * Damages one asset in a private copy of the program and checks how the real process reacts: a bad
 * configuration or text ends the start, while a bad picture or sound is logged and the game runs
 * on. Start fills the program and data folders and launches the game on the virtual desktop; the
 * tests then judge it by its exit code, its standard error or its log. xUnit builds a new instance
 * for each case, so no case sees another's folders.
 */
using System.Text.Json;
using Kadrel.App.Boot.Consent;

namespace Kadrel.Desktop.Tests;

/// <summary>Runs a copy of the real program with one of its assets damaged.</summary>
public sealed class DamagedAssetTests : IDisposable
{
    // Long enough for the menu to be drawn and its music to begin.
    private static readonly TimeSpan Afterwards = TimeSpan.FromSeconds(4);

    private readonly VirtualDesktop _desktop = new();
    private readonly DirectoryInfo _program = Directory.CreateTempSubdirectory("kadrel-program-");
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kadrel-data-");

    [Theory]
    [InlineData("data/StaticData/quests.json")]
    [InlineData("text/en.json")]
    public void A_damaged_configuration_or_text_stops_the_start_in_one_line_that_names_it(string asset)
    {
        using var game = Start(asset);

        var (code, output) = game.WaitForExit();

        Assert.NotEqual(0, code);
        // Assert.Single returns the one line with the prefix, so a second such line fails the test
        // as surely as none.
        Assert.Contains(asset, Assert.Single(output.TrimEnd().Split('\n'), line => line.StartsWith("kadrel: ", StringComparison.Ordinal)));
        Assert.DoesNotContain("   at ", output);
    }

    [Theory]
    [InlineData("art/brand/logo.svg")]
    [InlineData("sounds/melody.wav")]
    public void A_damaged_picture_or_sound_is_reported_once_by_name_and_the_game_goes_on(string asset)
    {
        using var game = Start(asset);

        game.WaitUntil(() => ReportsOf(asset).Length > 0, $"a report of {asset}");
        // The first report ends the wait above, so a repeated one needs this time to show up
        // before the count below.
        Thread.Sleep(Afterwards);

        Assert.False(game.HasExited);
        Assert.Single(ReportsOf(asset));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit().Code);
    }

    public void Dispose()
    {
        _desktop.Dispose();
        _program.Delete(recursive: true);
        _data.Delete(recursive: true);
    }

    /// <summary>Starts a copy of the program, with the asset cut in half, for a player who has given consent.</summary>
    private GameProcess Start(string asset)
    {
        // CopyTo refuses to overwrite, so Start works once per instance, while the program folder
        // is still empty.
        Copy(new DirectoryInfo(AppContext.BaseDirectory), _program);
        var damaged = Path.Combine(_program.FullName, "assets", asset);
        var content = File.ReadAllBytes(damaged);
        // The file stays present and readable, only shorter: 1001 bytes become 500.
        File.WriteAllBytes(damaged, content[..(content.Length / 2)]);
        var consent = new Dictionary<string, int> { [GDPRPlayerDataProvider.GDPR_STATUS_KEY] = GDPRConstants.TARGET_GDPR_VERSION };
        File.WriteAllText(Path.Combine(_data.FullName, "preferences.json"), JsonSerializer.Serialize(consent));
        return new GameProcess(_desktop, ["--data-dir", _data.FullName, "--renderer", "software"], folder: _program.FullName);
    }

    private string[] ReportsOf(string asset)
    {
        var log = Path.Combine(_data.FullName, "logs", "kadrel.log");
        // Until the log exists there are no reports, which lets WaitUntil poll from the moment of
        // launch.
        return File.Exists(log)
            ? [.. File.ReadLines(log).Where(line => line.Contains("[Error]") || line.Contains("[Exception]")).Where(line => line.Contains(asset))]
            : [];
    }

    private static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
        {
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        }

        foreach (var folder in from.GetDirectories())
        {
            Copy(folder, to.CreateSubdirectory(folder.Name));
        }
    }
}
