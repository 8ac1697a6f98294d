using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Kadrel.App.Tests.Tools;

/// <summary>The relative links and pictures of Markdown files, and those that lead to no file of the repository.</summary>
internal static partial class DocumentLinks
{
    private const string Fence = "```";

    /// <summary>The folder of the solution, above the one that the tests run in.</summary>
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>README.md and everything under docs/.</summary>
    public static IEnumerable<string> Documents =>
        Directory.EnumerateFiles(Path.Combine(Root, "docs"), "*.md", SearchOption.AllDirectories).Prepend(Path.Combine(Root, "README.md"));

    /// <summary>The files that git holds, or, outside a clone, those on the disk; relative to the root, with '/'.</summary>
    public static HashSet<string> HeldFiles()
    {
        if (!Directory.Exists(Path.Combine(Root, ".git")) && !File.Exists(Path.Combine(Root, ".git")))
        {
            return [.. Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories).Select(Relative)];
        }

        using var git = Process.Start(new ProcessStartInfo("git", ["-C", Root, "ls-files", "-z"]) { RedirectStandardOutput = true })!;
        var files = git.StandardOutput.ReadToEnd().Split('\0', StringSplitOptions.RemoveEmptyEntries);
        git.WaitForExit();
        Assert.Equal(0, git.ExitCode);
        return [.. files];
    }

    /// <param name="document">The Markdown file, relative to <paramref name="root"/>.</param>
    /// <returns>Each link that leads to neither a held file nor a folder of held files.</returns>
    public static IEnumerable<string> Broken(string root, string document, string text, IReadOnlySet<string> held)
    {
        var folder = Path.GetDirectoryName(Path.Combine(root, document))!;
        return Targets(text)
            .Where(target => !Leads(Path.GetRelativePath(root, Path.GetFullPath(Path.Combine(folder, Uri.UnescapeDataString(target)))), held))
            .Select(target => $"{document}: {target}");
    }

    private static bool Leads(string path, IReadOnlySet<string> held)
    {
        var file = path.Replace('\\', '/');
        return held.Contains(file) || held.Any(heldFile => heldFile.StartsWith($"{file.TrimEnd('/')}/", StringComparison.Ordinal));
    }

    // Inline links and pictures, and reference definitions; neither web addresses nor anchors within the page.
    private static IEnumerable<string> Targets(string text) =>
        from line in Prose(text)
        from match in Link().Matches(line).Concat(Reference().Matches(line))
        let target = match.Groups["target"].Value.Split('#')[0]
        where target.Length > 0 && !Scheme().IsMatch(target)
        select target;

    private static IEnumerable<string> Prose(string text)
    {
        var isCode = false;
        foreach (var line in text.Split('\n'))
        {
            isCode ^= line.TrimStart().StartsWith(Fence, StringComparison.Ordinal);
            if (!isCode)
            {
                yield return line;
            }
        }
    }

    private static string FindRoot(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kadrel.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException($"No Kadrel.slnx above {start}.");
    }

    private static string Relative(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    [GeneratedRegex(@"!?\[[^\]]*\]\(\s*<?(?<target>[^)\s>]+)>?(\s+""[^""]*"")?\s*\)")]
    private static partial Regex Link();

    [GeneratedRegex(@"^\s{0,3}\[[^\]]+\]:\s*<?(?<target>[^\s>]+)")]
    private static partial Regex Reference();

    [GeneratedRegex("^[a-zA-Z][a-zA-Z0-9+.-]*:")]
    private static partial Regex Scheme();
}
