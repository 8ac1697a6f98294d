namespace Kadrel.Desktop.Platform;

/// <summary>The system refused something. The message is one line, fit to show the user.</summary>
internal sealed class PlatformException(string message) : Exception(message)
{
    public static void ThrowUnless(bool succeeded, string action)
    {
        if (!succeeded)
        {
            throw new PlatformException($"Cannot {action}: {SDL_GetError()}");
        }
    }
}
