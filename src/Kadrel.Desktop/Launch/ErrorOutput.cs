namespace Kadrel.Desktop.Launch;

/// <summary>Standard error, which may be a full disk or a closed pipe.</summary>
internal static class ErrorOutput
{
    /// <summary>A line that cannot be written is lost, rather than turning the exit it comes with into an abort.</summary>
    public static void TryWriteLine(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // Nowhere is left to say it.
        }
    }
}
