using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Damage;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Monkey;
using Kadrel.Dev.Soak;

namespace Kadrel.App.Tests.Boot;

public sealed class LocaleAndClockTests
{
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void A_system_culture_changes_no_stored_or_shown_number(string culture)
    {
        var expected = Session(CultureInfo.InvariantCulture);

        var actual = Session(CultureInfo.GetCultureInfo(culture));

        Assert.Equal(expected.Figures, actual.Figures);
        Assert.Equal(expected.Save, actual.Save);
    }

    [Fact]
    public void Summer_time_and_a_clock_set_back_a_year_leave_the_save_as_it_was_made_and_the_game_playable()
    {
        // Two minutes before Berlin's clocks go from two to three, on the last Sunday of March.
        var setup = new GameSetup { Seed = 4, TimeZone = "Europe/Berlin", Now = new DateTime(2026, 3, 29, 1, 58, 0) };
        using var game = TestGame.InMenu(setup);
        var kinds = KindsOf(game);

        PlayRound(game);
        game.WaitUntil(() => game.Clock.GetLocalNow().Hour == 3, seconds: 180);
        game.Restart();
        PlayRound(game);
        game.SetClock(game.Clock.GetLocalNow().DateTime.AddYears(-1)).Restart();
        PlayedSave.Use(game);
        PlayRound(game);

        Assert.Empty(game.UnexpectedErrors());
        Assert.Equal(kinds, KindsOf(game).Where(kind => kinds.ContainsKey(kind.Key)).ToDictionary());
        Assert.True(Balances.Of(game) is { Coins: >= 0, Gems: >= 0, Xp: >= 0, Trophies: >= 0 });
    }

    /// <summary>Plays a round of a new match, or of the match that a restart went on with.</summary>
    private static void PlayRound(TestGame game)
    {
        if (game.Resolve<IMatchmaker>().CurrentMatch is null)
        {
            new WayToTable(game, GameMode.Classic, seed: 4).Walk();
        }

        game.Player.PlayRound();
    }

    /// <summary>What the game stores, and what the monkey saw of it, over a run in the culture of a system.</summary>
    private static (string Figures, string Save) Session(CultureInfo culture)
    {
        var (current, defaults, ui) = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture, CultureInfo.CurrentUICulture);
        var folder = Directory.CreateTempSubdirectory("kadrel-culture-");
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            var figures = new MonkeyRun(new GameSetup { Seed = 6, DataDir = folder.FullName }, Actions: 400).Play();
            return (JsonSerializer.Serialize(figures), File.ReadAllText(Path.Combine(folder.FullName, PlayedSave.FileName)));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture, CultureInfo.CurrentUICulture) = (current, defaults, ui);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each stored value's kind: a number, a text of digits, a record, or another text.</summary>
    private static Dictionary<string, string> KindsOf(TestGame game)
    {
        game.Preferences.Flush();
        var save = JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(PlayedSave.FileName)))!.AsObject();
        return save.ToDictionary(member => member.Key, member => member.Value!.GetValueKind() == JsonValueKind.Number ? "number"
            : member.Value.GetValue<string>() is var text && text.StartsWith('{') ? "record"
            : text.Length > 0 && text.All(char.IsAsciiDigit) ? "digits"
            : "text");
    }
}
