/*
 * Builds a tag for the current round and appends log lines to that round's file. SetMatchInfo has
 * to come first: without a match nothing is written and the tag is the bare LOG_TAG.
 * EnableWriteToFile governs each write through a stored preference, while EnableLogs is a switch
 * in memory.
 */
using System.Text.RegularExpressions;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Storage;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Matches;

/// <summary>A developer's trace of a match, one text file a round in the data folder. It is off by default.</summary>
public sealed partial class RoundFileLog(Preferences preferences, DataFolder folder, TimeProvider time)
{
    private const string SwitchKey = "write_match_logs";

    private MatchInfo? _currentMatchInfo;
    /// <summary>
    /// Read by LogInternal alone; a direct call to WriteRoundToLogFile does not consult it.
    /// </summary>
    private bool _logEnabled = true;

    /// <summary>
    /// Strips display colours, so a 12 wrapped in red tags reaches the file as plain 12.
    /// </summary>
    [GeneratedRegex("</color>|<color=(yellow|green|red)>")]
    private static partial Regex ColorTags { get; }

    public static string GetLogString(string tag, string log) => tag + log;

    public void SetMatchInfo(MatchInfo matchInfo) => _currentMatchInfo = matchInfo;

    public void EnableLogs(bool enable) => _logEnabled = enable;

    public void EnableWriteToFile(bool enable)
    {
        preferences.SetInt(SwitchKey, enable ? 1 : 0);
        preferences.Flush();
    }

    public string GetMatchTag() => _currentMatchInfo is { } match
        ? $"{MatchConsts.LOG_TAG}:[{NameRound(match)}:{match.Step}:{match.Difficulty.GetLogChar()}]"
        : MatchConsts.LOG_TAG;

    public void LogInternal(string tag, string log)
    {
        if (_logEnabled)
        {
            WriteRoundToLogFile(GetLogString(tag, log));
        }
    }

    public void WriteRoundToLogFile(string log)
    {
        // On a full disk the room goes to the next save.
        if (preferences.GetInt(SwitchKey) != 1 || _currentMatchInfo is not { } match || folder.Space.IsFull)
        {
            return;
        }

        // A file failure is logged and the line dropped; other exceptions go on to the caller.
        try
        {
            File.AppendAllText(
                folder.PathOf($"m{NameRound(match)}.{match.Difficulty.GetLogChar()}_app{GameVersion.Text}.txt"),
                $"[{time.GetLocalNow():HH:mm:ss.fff}]:::{ColorTags.Replace(log, "")}\n");
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            ProjectLogger.LogError("EXC:write round log to file throw exc", exception);
        }
    }

    /// <summary>
    /// Completed match 14, match count 20 and round 3 give 14.20.3, in the tag and the file name
    /// alike.
    /// </summary>
    private static string NameRound(MatchInfo match) =>
        $"{match.CompletedMatchId}.{match.MatchCount}.{match.CurrentRound}";
}
