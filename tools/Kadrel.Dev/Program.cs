/*
 * Sets up culture and console encoding, then gathers the tools as subcommands of one root and
 * returns the chosen one's exit code.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using Kadrel.Dev;
using Kadrel.Dev.Bench;
using Kadrel.Dev.Damage;
using Kadrel.Dev.Drive;
using Kadrel.Dev.Gallery;
using Kadrel.Dev.Kills;
using Kadrel.Dev.Monkey;
using Kadrel.Dev.Soak;
using Kadrel.Dev.Sounds;

// Comes before parsing, so that numbers and dates read and print alike on every machine, on later
// threads too.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
// Without the identifier no byte order mark gets into piped text.
Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

var tools = new RootCommand("Kadrel's developer tools. They run the real game without a window, on a stepped clock.")
{
    DriveVerb.Create(),
    GalleryVerb.Create(),
    PicturesVerb.Create(),
    SoakVerb.Create(),
    MonkeyVerb.Create(),
    KillsVerb.Create(),
    DamageVerb.Create(),
    BenchVerb.Create(),
    SoundsVerb.Create(),
};
foreach (var option in GameOptions.All)
{
    tools.Add(option);
}

return tools.Parse(args).Invoke();
