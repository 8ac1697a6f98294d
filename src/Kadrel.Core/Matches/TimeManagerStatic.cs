using Kadrel.Engine.Timing;

namespace Kadrel.Core.Matches;

/// <summary>Freezes and resumes every scaled wait and tween.</summary>
public static class TimeManagerStatic
{
    public static void StopTime() => Time.Scale = 0;

    public static void ResumeTime() => Time.Scale = 1;
}
