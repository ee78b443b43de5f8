using Korvessa.Engine.Hosting;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run;

/// <summary>Changes scene in two calls, between which the leaving scene covers the screen and lets go of its things.</summary>
public sealed class SceneChangeManager : PersistentSingleton<SceneChangeManager>
{
    private SceneLoad? load;

    public delegate void Callback();

    /// <summary>The scene that the next change unloads.</summary>
    public string LoadSceneName { get; set; } = "";

    /// <summary>The scene that the last change unloaded.</summary>
    public string PervSceneName { get; private set; } = "";

    /// <summary>The scene that is being preloaded; empty between changes.</summary>
    public string ChangeSceneName => load?.Name ?? "";

    /// <summary>From a preload until a frame after the old scene has gone.</summary>
    public bool isOnChange => load is not null;

    /// <summary>Readies a scene and holds it back. While another change is under way this does nothing, and never calls back.</summary>
    public void ScenePreLoad(string changeScn, Callback argCall)
    {
        if (isOnChange)
        {
            return;
        }

        LoadSceneName = SceneWorld.Current.Active.Name;
        load = SceneWorld.Current.BeginLoad(changeScn);
        load.AllowActivation = false;
        StartRoutine(AwaitPreLoad(load, argCall));
    }

    /// <summary><see cref="ScenePreLoad"/> as a step of a routine.</summary>
    public Wait PreLoad(string changeScn) => Wait.ForCallback(done => ScenePreLoad(changeScn, done.Invoke));

    /// <summary>Brings the preloaded scene to life and unloads the old one.</summary>
    public void SceneChange() => StartRoutine(Change(load ?? throw new InvalidOperationException("No scene has been preloaded.")));

    public void SetNowSceneName(string argName) => LoadSceneName = argName;

    private static IEnumerator<Wait> AwaitPreLoad(SceneLoad next, Callback callback)
    {
        yield return Wait.Until(() => next.Progress >= SceneLoad.ReadyProgress);
        callback();
    }

    private IEnumerator<Wait> Change(SceneLoad next)
    {
        next.AllowActivation = true;
        yield return Wait.Until(() => next.IsDone);

        Log.Info($"Unload Scene:{LoadSceneName}");
        SceneWorld.Current.Unload(LoadSceneName);
        yield return Wait.Frame;

        // Only now are the old scene's objects gone, and with them their hold on its resources.
        ResourceCatalog.Current.ReleaseUnused();
        PervSceneName = LoadSceneName;
        LoadSceneName = ChangeSceneName;
        load = null;
    }
}
