/*
 * Runs a loop that reads a command, carries it out on the game and writes the outcome before it
 * reads the next. Answer wraps Obey and turns what it throws into an answer, so a failed command
 * does not end the session. Obey matches the words of the line and calls the game.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;

namespace Kadrel.Dev.Drive;

/// <summary>Plays a game by commands, one a line, and answers each with one line of JSON.</summary>
public sealed class Driver(TestGame game)
{
    private const string Quit = "quit";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Run(TextReader commands, TextWriter answers)
    {
        while (commands.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
            {
                // Only the start is trimmed: Obey takes the text after the first space, and blanks
                // at the end may belong to what is typed.
                answers.WriteLine(Answer(line.TrimStart()).ToJsonString(Readable));
            }

            if (line.Trim() == Quit)
            {
                break;
            }
        }

        // Reached at the end of the input as well as after "quit", where Obey has already closed
        // the game once.
        game.Close();
    }

    /// <summary>
    /// TryParse also accepts NaN and infinity, which IsFinite turns away.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriveException($"'{word}' is not a number.");

    private static float Seconds(string word) =>
        Number(word) is >= 0 and var seconds ? seconds : throw new DriveException("Time cannot be negative.");

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    private JsonObject Answer(string line)
    {
        try
        {
            if (line.TrimEnd() == "look")
            {
                return Look.At(game);
            }

            Obey(line);
            return new JsonObject { ["ok"] = true };
        }
        catch (Exception exception)
        {
            // A mistake in the command or a file problem needs only its message; anything else is
            // answered with its type and stack trace.
            var isExpected = exception is DriveException or FormatException or IOException or UnauthorizedAccessException;
            return new JsonObject { ["ok"] = false, ["error"] = isExpected ? exception.Message : exception.ToString() };
        }
    }

    private void Obey(string line)
    {
        // Keeps the spacing that splitting into words would lose: "type a  b" types both blanks. A
        // bare "type" gives an empty text.
        var rest = line.Split(' ', 2).ElementAtOrDefault(1) ?? "";
        // The order of the cases matters: "click 10 20" is a point, while "click Play 2" falls
        // through to the name because "Play" is no number.
        _ = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) switch
        {
            ["wait", var seconds] => game.Wait(Seconds(seconds)),
            ["click", var x, var y] when float.TryParse(x, CultureInfo.InvariantCulture, out _) => ClickAt(Point(x, y)),
            ["click", _, ..] => game.Click(rest.Trim()),
            ["drag", var x1, var y1, var x2, var y2] => game.Drag(Point(x1, y1), Point(x2, y2)),
            ["type", ..] => game.Type(rest),
            ["blur", var seconds] => game.Blur(Seconds(seconds)),
            ["clock", var time] => game.SetClock(DateTime.Parse(time, CultureInfo.InvariantCulture)),
            ["network", var state and ("on" or "off")] => game.SetNetwork(state == "on"),
            ["browser", var state and ("on" or "off")] => game.Then(_ => game.Device.OpensUrls = state == "on"),
            ["shot", _, ..] => game.Shot(rest.Trim()),
            [Quit] => game.Close(),
            _ => throw new DriveException($"Not a command: {line}"),
        };
    }

    // The click is made either way, since a stray one is worth trying too.
    private TestGame ClickAt(Vector2 point)
    {
        // Looked up before the click, which may change what lies under the point.
        var disabled = game.Stage.Pointer.TargetAt(point) is { Interactable: false } and Node node ? ScreenReader.PathOf(node) : null;
        game.Click(point);
        return disabled is null ? game : throw new DriveException($"{disabled} is disabled.");
    }
}
