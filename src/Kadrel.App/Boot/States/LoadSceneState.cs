using Kadrel.App.Boot.Loader;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Frames;

namespace Kadrel.App.Boot.States;

/// <summary>The end of the boot: fills the loader's bar for a fixed time, then loads the scene behind it.</summary>
public sealed class LoadSceneState(
    LoaderViewController loaderViewController,
    IGlobalEventsHandler globalEventsHandler,
    IRoutineRunner routineRunner) : IPayloadedState<string>
{
    private const float MINIMAL_SCENE_LOAD_TIME = 1.5f;
    private const float MAX_PROGRESS_PERCENT_FOR_WAIT = 0.75f;

    public void Enter(string payload) => routineRunner.StartRoutine(Load(payload));

    private IEnumerator<Wait> Load(string sceneName)
    {
        var timeToFill = new FloatMapper(
            0, MINIMAL_SCENE_LOAD_TIME, loaderViewController.Progress, MAX_PROGRESS_PERCENT_FOR_WAIT);
        yield return Wait.Frame;
        for (var timer = 0f; timer < MINIMAL_SCENE_LOAD_TIME;)
        {
            timer += Time.Delta;
            loaderViewController.SetFill(timeToFill.GetValue(timer));
            yield return Wait.Frame;
        }

        // The last step of the wait may have gone a little past its mark, and the bar must not move back.
        var waitedFill = loaderViewController.Progress;
        var progressToFill = new FloatMapper(0, SceneLoad.ReadyProgress, MAX_PROGRESS_PERCENT_FOR_WAIT, 1);
        var load = Stage.Current.Scenes.LoadAsync(sceneName);
        load.Completed += () => OnLoaded(sceneName);
        while (!load.IsDone)
        {
            loaderViewController.SetFill(Math.Max(waitedFill, progressToFill.GetValue(load.Progress)));
            yield return Wait.Frame;
        }
    }

    private void OnLoaded(string sceneName)
    {
        loaderViewController.SetFill(1);
        loaderViewController.Hide();
        globalEventsHandler.OnApplicationWasStarted();

        // With the line of the first frame, it tells how long a start takes.
        Log.Info($"The boot is over: {sceneName} takes input.");
    }
}
