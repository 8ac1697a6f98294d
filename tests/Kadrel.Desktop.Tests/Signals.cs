/*
 * Sends a named signal through the shell's kill, waiting for that command but not for the target.
 */
using System.Diagnostics;

namespace Kadrel.Desktop.Tests;

internal static class Signals
{
    public static void Send(string signal, Process target)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }
}
