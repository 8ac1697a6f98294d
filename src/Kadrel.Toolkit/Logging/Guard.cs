namespace Kadrel.Toolkit.Logging;

public static class Guard
{
    /// <summary>Runs a step whose failure must not reach the caller, and logs it under the given text.</summary>
    public static void Run(string failure, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError(failure, exception);
        }
    }
}
