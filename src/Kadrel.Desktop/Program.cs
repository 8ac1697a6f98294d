/*
 * Runs the game with the parsed options and turns expected failures into one line on standard
 * error and exit code 1. Other exceptions pass through, unless a damaged asset was recorded, which
 * is then reported in their place.
 */
using Kadrel.Desktop;
using Kadrel.Desktop.Launch;
using Kadrel.Desktop.Platform;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Storage;

return CommandLine.Run(args, options =>
{
    try
    {
        DesktopGame.Play(options, message => Environment.Exit(Fail(message)));
        return 0;
    }
    catch (Exception exception) when (exception is PlatformException or DataFolderException)
    {
        return Fail(exception.Message);
    }
    catch (Exception) when (Resources.FirstFailure is { } damage)
    {
        return Fail($"An asset is damaged: {damage.Message}");
    }
});

// Line breaks become spaces only for standard error; the message box shows the message as given.
static unsafe int Fail(string message)
{
    ErrorOutput.TryWriteLine($"kadrel: {message.ReplaceLineEndings(" ")}");

    // There a game is started by a double click, with no terminal to read the line in.
    if (!OperatingSystem.IsLinux())
    {
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Kadrel", message, null);
    }

    return 1;
}
