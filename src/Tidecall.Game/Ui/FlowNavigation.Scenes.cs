/*
 * Loads and unloads scenes as entries of the same history that holds the screens. ChangeScene and
 * PushScene start routines around LoadSceneAsync, which waits for the load frame by frame, reports
 * to LoadingStepper if there is one, and passes the entry to OpenScene. The way back is
 * CloseScene, which Pop calls for an entry that has no screen.
 */
using System.Collections;
using Tidecall.Game.App.Routines;

namespace Tidecall.Game.Ui;

public sealed partial class FlowNavigation
{
    private const double ActivationProgress = 0.8;
    private const float CleanUpDelay = 0.1f;

    public ILoadingStepper? LoadingStepper { get; set; }

    public void ChangeScene(FlowNavigationConfiguration configuration) => StartRoutine(CoChangeScene(configuration));

    public void PushScene(FlowNavigationConfiguration configuration) => StartRoutine(CoPushScene(configuration));

    /// <summary>Loads a scene and opens its controller. A single load empties the history first.</summary>
    public IEnumerator LoadSceneAsync(FlowNavigationConfiguration configuration, LoadMode mode)
    {
        var entry = new PathDescription(PathType.Scene, configuration) { isSingle = mode == LoadMode.Single };
        _history.Add(entry);
        if (LoadingStepper is not null)
        {
            // The yield after this gives the stepper one frame before the load begins.
            LoadingStepper.StartLoading();
            yield return null;
        }

        var load = Stage.Current.Scenes.LoadAsync(entry.name, mode);
        while (!load.IsDone)
        {
            yield return null;
            LoadingStepper?.SetLoadingStep(load.Progress);
            // Activation is held back until the progress has passed the threshold: at exactly 0.8
            // it is still barred, at 0.81 it is allowed.
            load.AllowActivation = load.Progress > ActivationProgress;
        }

        if (entry.isSingle)
        {
            PopAll();
        }

        OpenScene(entry);
        LoadingStepper?.FinishLoading();
    }

    public WaitForTask UnloadSceneAsync(string name)
    {
        var task = new WaitForTask();
        // Marked as waiting before the routine starts, so the caller gets a task that ends only
        // through SetFinish, after the unload.
        task.SetWait();
        StartRoutine(Unload());
        return task;

        IEnumerator Unload()
        {
            yield return Stage.Current.Scenes.UnloadAsync(name);
            task.SetFinish();
        }
    }

    private static void OpenScene(PathDescription entry)
    {
        // A scene that is not found counts as one without roots. The controller is then null, and
        // the calls below are skipped.
        var roots = Stage.Current.Scenes.Find(entry.name)?.Roots ?? [];
        entry.sceneController = roots.Select(root => root.Get<SceneController>()).FirstOrDefault(c => c != null);
        if (!string.IsNullOrEmpty(entry.uri))
        {
            entry.sceneController?.OpenUri(entry.uri, entry.uriParams);
        }

        entry.sceneController?.Initialize();
    }

    private void CloseScene(PathDescription entry)
    {
        // The controller may already have been destroyed by the time its entry is popped, and only
        // a living one is told.
        if (entry.sceneController is { IsDestroyed: false } controller)
        {
            controller.Finalized();
        }

        // Only an additively loaded scene is unloaded here. The task is not awaited, so the unload
        // goes on after Pop has returned.
        if (!entry.isSingle)
        {
            UnloadSceneAsync(entry.name);
        }
    }

    private IEnumerator CoChangeScene(FlowNavigationConfiguration configuration)
    {
        // The whole load, opening the controller included, runs to its end before the delay
        // starts.
        yield return LoadSceneAsync(configuration, LoadMode.Single);
        yield return Wait.Seconds(CleanUpDelay);

        // The old scene is garbage now, and this is the moment at which a collection is least felt.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    private IEnumerator CoPushScene(FlowNavigationConfiguration configuration) =>
        LoadSceneAsync(configuration, LoadMode.Additive);
}
