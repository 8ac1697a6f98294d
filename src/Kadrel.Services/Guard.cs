using Kadrel.Toolkit.Logging;

namespace Kadrel.Services;

/// <summary>Keeps a failing SDK from reaching the game.</summary>
public static class Guard
{
    public static void Run(string failureMessage, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError(failureMessage, exception);
        }
    }
}
