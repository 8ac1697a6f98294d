using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Soak;

/// <summary>The errors that the game logs in ordinary play. Any other one is a fault.</summary>
public static class ExpectedErrors
{
    private static readonly string[] Known =
    [
        // In Five, a last tile that also reaches the target ends the round twice.
        "CheckHands:gameplay already finished",

        // A second click on an ad's button, in the frame before the ad appears, is turned down.
        "RV:already_waiting_to_shown",
    ];

    public static IEnumerable<string> UnexpectedErrors(this TestGame game) =>
        game.Errors.Where(error => !Known.Any(error.Contains));
}
