/*
 * Builds the command that picks scenarios by a pattern and has a Photographer take them into the
 * given folder, with its report on standard error.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Kadrel.Dev.Gallery;

public static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the pictures whose names match this regular expression.",
            HelpName = "PATTERN",
        };
        var command = new Command("gallery", "Takes a picture of every screen and checks its texts.") { folder, only };
        return command.RunsGame((arguments, setup) =>
        {
            // The pattern is not anchored: "wheel" also picks "gifts-wheel-prize".
            var scenarios = Photographer.Scenarios(new Regex(arguments.GetValue(only) ?? ""));
            // The exit code is 0 only if there were pictures and none had a fault, so a pattern
            // that matches nothing ends in 1.
            return new Photographer(setup, arguments.GetRequiredValue(folder), Console.Error).Take([.. scenarios]) ? 0 : 1;
        });
    }
}
