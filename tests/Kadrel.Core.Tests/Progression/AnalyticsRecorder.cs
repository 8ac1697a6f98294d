using System.Reflection;

namespace Kadrel.Core.Tests.Progression;

/// <summary>Stands in for analytics and keeps each call as text, such as <c>SendQuest(3, Claimed)</c>.</summary>
public class AnalyticsRecorder : DispatchProxy
{
    public List<string> Calls { get; } = [];

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Calls.Add($"{targetMethod!.Name}({string.Join(", ", args!)})");
        return targetMethod.ReturnType == typeof(bool) ? false : null;
    }
}
