using System.CommandLine;
using System.Text.Json;

namespace Kadrel.Dev.Kills;

public static class KillsVerb
{
    private static readonly Option<int> Times = new("--times")
    {
        Description = "How often the game is killed.",
        DefaultValueFactory = _ => 100,
    };

    // The game that the verb kills is this program, started again with this option.
    private static readonly Option<bool> AsVictim = new(Killer.VictimOption) { Hidden = true };

    // The moment that the victim plays to and is killed at, rather than at random.
    private static readonly Option<string?> AimedAt = new(Killer.AimOption) { Hidden = true };

    public static Command Create() =>
        new Command("kills", "Kills the running game at random moments, and checks each next start and what it kept.")
        {
            Times, AsVictim, AimedAt,
        }.RunsGame((arguments, setup) =>
        {
            if (arguments.GetValue(AsVictim))
            {
                return Victim.Run(setup, arguments.GetValue(AimedAt) is { } aim ? Aim.Parse(aim) : null);
            }

            var figures = new Killer(setup).Play(arguments.GetValue(Times));
            Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
            return figures.Failures.Count == 0 ? 0 : 1;
        });
}
