using Kadrel.Engine.Storage;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Frames;

namespace Kadrel.Services.Local;

/// <summary>Tells whether the player's consent stands at this moment.</summary>
public delegate bool ConsentCheck();

/// <summary>What the local SDKs run on: the frame loop, the journals, and the condition that each is in.</summary>
public sealed class LocalSdkHost(
    DataFolder folder, IRoutineRunner routineRunner, TimeProvider clock, ConsentCheck hasConsent) : IDisposable
{
    private readonly Dictionary<SdkName, SdkCondition> _conditions =
        Enum.GetValues<SdkName>().ToDictionary(name => name, _ => new SdkCondition());

    private readonly ServiceJournals _journals = new(folder.PathOf("services"), folder.Space);

    public SdkCondition this[SdkName name] => _conditions[name];

    /// <summary>Waits until everything recorded so far is on disk.</summary>
    public void Flush() => _journals.Flush();

    public void Dispose() => Flush();

    internal bool HasConsent => hasConsent();

    internal DateTimeOffset Now => clock.GetLocalNow();

    internal void Append(SdkName name, string line) => _journals.Append(name.ToString().ToLowerInvariant(), line);

    /// <summary>Answers on a later frame and never from another thread, which keeps runs repeatable.</summary>
    internal void Answer(SdkName name, Action answer)
    {
        if (!this[name].IsHanging)
        {
            routineRunner.StartRoutine(AnswerAfter(this[name].Delay, answer));
        }
    }

    private static IEnumerator<Wait> AnswerAfter(float delay, Action answer)
    {
        yield return delay > 0 ? Wait.RealSeconds(delay) : Wait.Frame;
        answer();
    }
}
