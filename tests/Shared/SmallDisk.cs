using System.Diagnostics;

namespace Kadrel.Tests.Shared;

/// <summary>A file system of its own, far smaller than the game likes, that lasts as long as a test.</summary>
internal sealed class SmallDisk : IDisposable
{
    public SmallDisk(int kilobytes)
    {
        Root = Directory.CreateTempSubdirectory("kadrel-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Root);
    }

    public string Root { get; }

    public void Dispose()
    {
        Run("umount", Root);
        Directory.Delete(Root);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {error}");
    }
}

/// <summary>A theory that mounts a file system, which only a root user may do.</summary>
internal sealed class AsRootTheoryAttribute : TheoryAttribute
{
    public AsRootTheoryAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
        {
            Skip = "Mounting a file system takes a root user.";
        }
    }
}
