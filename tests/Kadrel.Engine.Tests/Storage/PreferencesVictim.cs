using Kadrel.Engine.Storage;

namespace Kadrel.Engine.Tests.Storage;

/// <summary>This assembly run as a program: it changes the preferences of a folder until it is killed.</summary>
internal static class PreferencesVictim
{
    public const string First = "first";
    public const string Last = "last";
    public const string Ballast = "ballast";

    private const int BallastLength = 200_000;

    // Should the test die first, the victim must not spin for ever.
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    /// <summary>Long, so that a write takes long enough to be hit.</summary>
    public static string BallastOf(int frame) => new((char)('a' + (frame % 26)), BallastLength);

    public static void Main(string[] args)
    {
        using var preferences = new Preferences(new DataFolder(args[0]));
        using var lifetime = new CancellationTokenSource(Lifetime);
        var flushes = bool.Parse(args[1]);
        var start = preferences.GetInt(Last) + 1;
        for (var frame = start; !lifetime.IsCancellationRequested; frame++)
        {
            preferences.SetInt(First, frame);
            preferences.SetString(Ballast, BallastOf(frame));
            preferences.SetInt(Last, frame);
            preferences.EndFrame();
            if (flushes || frame == start)
            {
                preferences.Flush();
            }

            if (frame == start)
            {
                Console.WriteLine(frame);
            }
        }
    }
}
