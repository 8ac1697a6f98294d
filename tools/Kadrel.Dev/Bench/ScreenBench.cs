using System.Text.RegularExpressions;
using Kadrel.Dev.Gallery;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Text;

namespace Kadrel.Dev.Bench;

/// <summary>Walks to every picture of the gallery and stays there for a while, drawing all the frames.</summary>
internal static class ScreenBench
{
    private const int StayFrames = 5 * TestGame.FramesPerSecond;

    public static OrderedDictionary<string, ScreenFigures> Measure(GameSetup setup, Regex only)
    {
        var screens = new OrderedDictionary<string, ScreenFigures>();
        foreach (var scenario in Photographer.Scenarios(only))
        {
            screens[scenario.Name] = Measure(setup, scenario);
            Console.Error.WriteLine($"{scenario.Name,-32}{screens[scenario.Name]}");
        }

        return screens;
    }

    private static ScreenFigures Measure(GameSetup setup, Scenario scenario)
    {
        // Every screen is to open as in a new process.
        SvgSprite.ForgetFiles();
        using var game = TestGame.Start(scenario.Prepare(setup));
        using var meter = new FrameMeter(game);
        if (!scenario.BeginsAtBoot)
        {
            // A player too takes a moment before the first click.
            game.WaitForBoot().Wait(1);
            meter.Frames.Clear();
        }

        scenario.Reach(game);
        var quiet = Stay(game, meter);
        var timings = Timings.Of(meter.Frames);
        return new ScreenFigures(
            timings.MedianMs, timings.P99Ms, timings.LongestMs, quiet.Count, quiet.Count(frame => frame.Bytes > 0));
    }

    /// <returns>The frames in which no text changed.</returns>
    private static List<Frame> Stay(TestGame game, FrameMeter meter)
    {
        List<Frame> quiet = [];
        var before = Texts(game);
        for (var i = 0; i < StayFrames; i++)
        {
            var after = Texts(game.Step());
            if (after.SequenceEqual(before))
            {
                quiet.Add(meter.Frames[^1]);
            }

            before = after;
        }

        return quiet;
    }

    private static List<string> Texts(TestGame game) => [.. game.Screen.Shown().OfType<Label>().Select(label => label.Text)];
}

/// <param name="LongestMs">Usually the frame in which the screen opens or the scene changes.</param>
/// <param name="QuietFrames">Those of the stay in which no text changed.</param>
/// <param name="AllocatingFrames">The quiet frames that allocated all the same.</param>
internal sealed record ScreenFigures(double MedianMs, double P99Ms, double LongestMs, int QuietFrames, int AllocatingFrames)
{
    public override string ToString() =>
        $"median {MedianMs,5:F2}  p99 {P99Ms,6:F2}  longest {LongestMs,6:F1} ms  allocating {AllocatingFrames,3} of {QuietFrames}";
}
