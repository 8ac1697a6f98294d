/*
 * Shares one tag among log lines, so that they can be filtered together.
 */
namespace Kadrel.Core.Matches;

public static class MatchConsts
{
    public const string LOG_TAG = "[MATCH]";
}
