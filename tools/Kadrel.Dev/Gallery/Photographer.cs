/*
 * Finds the gallery's scenarios by reflection and plays them one after another, each in a game of
 * its own. The public Take runs the list, reports each result and saves the contact sheet at the
 * end; the private Take plays one scenario, saves its picture, adds it to the shared sheet and
 * returns its faults. A scenario that gets stuck counts as a fault and does not stop the run.
 */
using System.Text.RegularExpressions;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Localization;

namespace Kadrel.Dev.Gallery;

/// <summary>Plays each scenario in a game of its own, takes its picture and checks its texts.</summary>
public sealed class Photographer(GameSetup setup, string folder, TextWriter report)
{
    private const string ContactSheetFile = "contact-sheet.png";

    /// <summary>
    /// Activator needs a constructor without parameters on each of these classes. Sorting by type
    /// name keeps the order the same whatever order reflection gives, and within a class the order
    /// of All stays.
    /// </summary>
    public static IEnumerable<Scenario> Scenarios(Regex only) => typeof(IScenarios).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScenarios)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IScenarios)Activator.CreateInstance(type)!).All)
        .Where(scenario => only.IsMatch(scenario.Name));

    /// <returns>Whether there were pictures to take, and all of them are sound.</returns>
    public bool Take(IReadOnlyList<Scenario> scenarios)
    {
        using var sheet = new ContactSheet();
        var faulty = 0;
        foreach (var scenario in scenarios)
        {
            var faults = Take(scenario, sheet);
            faulty += faults.Count > 0 ? 1 : 0;
            report.WriteLine($"{(faults.Count > 0 ? "FAIL" : "ok  ")} {scenario.Name}");
            faults.ForEach(fault => report.WriteLine($"     {fault}"));
        }

        sheet.Save(Path.Combine(folder, ContactSheetFile));
        report.WriteLine($"{scenarios.Count} pictures in {folder}, {faulty} with faults");
        return scenarios.Count > 0 && faulty == 0;
    }

    private List<string> Take(Scenario scenario, ContactSheet sheet)
    {
        List<string> faults = [];
        void OnTermMissing(string key) => faults.Add($"the term {key} is missing");

        // Subscribed before the game starts, so that terms missing during the boot count as well,
        // and removed at the end so that the next scenario's terms do not land in this list.
        Translation.TermMissing += OnTermMissing;
        using var game = TestGame.Start(scenario.Prepare(setup));
        try
        {
            scenario.Reach(scenario.BeginsAtBoot ? game : game.WaitForBoot());
        }
        catch (DriveException exception)
        {
            // The picture is still taken: it shows where the scenario got stuck.
            faults.Add(exception.Message);
        }

        game.Stage.Pointer.Cancel();
        // One match on screen is enough; other nodes of the same name may be hidden.
        if (!game.Screen.Find(scenario.Shows).Exists(game.Screen.IsOnScreen))
        {
            faults.Add($"{scenario.Shows} is not on screen");
        }

        using var picture = game.Capture();
        picture.SaveAsPng(Path.Combine(folder, $"{scenario.Name}.png"));
        sheet.Add(scenario.Name, picture);
        // An error is excused if it contains one of the parts that the scenario names.
        var errors = game.Errors.Where(error => !scenario.CallsForErrors.Any(error.Contains));
        faults.AddRange([.. TextInspector.Faults(game), .. CoverInspector.Faults(game), .. errors]);
        Translation.TermMissing -= OnTermMissing;
        // The same term or error can come up many times in a game; it is reported once.
        return [.. faults.Distinct()];
    }
}
