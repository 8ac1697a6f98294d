using System.CommandLine;

namespace Kadrel.Dev.Sounds;

public static class SoundsVerb
{
    // Set by dev.sh: the files belong in the sources, not in the copy beside the program.
    private const string RootVariable = "KADREL_ROOT";

    public static Command Create()
    {
        var command = new Command("sounds", "Synthesises assets/sounds.");
        var root = Environment.GetEnvironmentVariable(RootVariable) ?? ".";
        command.SetAction(_ => SoundLibrary.WriteTo(Path.Combine(root, "assets", "sounds")));
        return command;
    }
}
