/*
 * Starts a stage on an empty scene for a test and takes it down afterwards. Time moves only
 * through Run and Load, in fixed steps, and tests read the outcome from Trace and Errors.
 */
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Tests;

/// <summary>A bare stage with an empty scene and a canvas.</summary>
public abstract class StageFixture : IDisposable
{
    /// <summary>
    /// A power of two, so sums of frames are exact in a float: 0.5 s is 32 steps.
    /// </summary>
    protected const float Frame = 1 / 64f;

    protected StageFixture()
    {
        Log.Written += Record;
        Stage.Start(InstallProject, new Scene("First") { Canvas });
    }

    protected Stage Stage { get; } = new();

    protected Canvas Canvas { get; } = new();

    protected List<string> Errors { get; } = [];

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
    }

    protected virtual void InstallProject(Bindings bindings) => bindings.Instance(Trace);

    protected void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            Stage.Step(Frame);
        }
    }

    protected void Load(Func<Scene> build)
    {
        Stage.Scenes.Register("Next", build);
        Stage.Scenes.Load("Next");
        Run(Frame);
    }

    /// <summary>
    /// The type is ignored, so a warning would count in Errors too.
    /// </summary>
    private void Record(LogType type, string message) => Errors.Add(message);
}
