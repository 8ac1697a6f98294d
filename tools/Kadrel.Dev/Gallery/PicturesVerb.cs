using System.CommandLine;
using System.Text.RegularExpressions;
using Kadrel.Dev.Harness;
using SkiaSharp;

namespace Kadrel.Dev.Gallery;

/// <summary>Makes the README's pictures again from the gallery, for when a screen has changed.</summary>
public static class PicturesVerb
{
    // Set by dev.sh: the pictures belong in the sources, not in the copy beside the program.
    private const string RootVariable = "KADREL_ROOT";

    /// <summary>Each picture of the README, and the screens of the gallery that it shows in a row.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Rows = new Dictionary<string, string[]>
    {
        ["play"] = ["menu-home", "menu-modes", "table-turn", "result-victory"],
        ["around"] = ["gifts-wheel", "inventory-chests", "league-daily", "gifts-quests"],
    };

    public static Command Create()
    {
        var root = Environment.GetEnvironmentVariable(RootVariable) ?? ".";
        var folder = new Argument<string>("DIR")
        {
            Description = "Where the pictures go.",
            DefaultValueFactory = _ => Path.Combine(root, "docs", "pictures"),
        };
        var command = new Command("pictures", "Makes the README's pictures from the gallery.") { folder };
        return command.RunsGame((arguments, setup) => Make(setup, arguments.GetRequiredValue(folder), Console.Error) ? 0 : 1);
    }

    /// <returns>Whether every screen was sound.</returns>
    public static bool Make(GameSetup setup, string folder, TextWriter report)
    {
        var gallery = Directory.CreateTempSubdirectory("kadrel-pictures-");
        try
        {
            var names = Rows.Values.SelectMany(row => row).ToHashSet(StringComparer.Ordinal);
            var scenarios = Photographer.Scenarios(new Regex("")).Where(scenario => names.Contains(scenario.Name)).ToList();
            if (scenarios.Count != names.Count || !new Photographer(setup, gallery.FullName, report).Take(scenarios))
            {
                return false;
            }

            Directory.CreateDirectory(folder);
            foreach (var (picture, row) in Rows)
            {
                var screens = row.Select(name => SKImage.FromEncodedData(Path.Combine(gallery.FullName, $"{name}.png"))).ToList();
                PictureRow.Save(screens, Path.Combine(folder, $"{picture}.png"));
                screens.ForEach(screen => screen.Dispose());
                report.WriteLine($"{Path.Combine(folder, $"{picture}.png")}: {string.Join(", ", row)}");
            }

            return true;
        }
        finally
        {
            gallery.Delete(recursive: true);
        }
    }
}
