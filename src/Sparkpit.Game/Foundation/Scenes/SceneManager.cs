/*
 * Starts scene loads and unloads, reports their steps as events and can undo remembered loads.
 * Both kinds of load pass through Begin, which either refuses the request or sets the loading
 * flag, pushes the request if asked and starts the operation. Complete later clears the flag and
 * answers the callback; a plain load reaches it through a routine one frame on, an async load
 * through the operation's own completion. GoBack reads the stack of requests to choose between
 * unloading an additive scene and loading the origin again.
 */
using static Sparkpit.Foundation.SceneManagementEventCode;

namespace Nimbrel.GameManagement;

/// <summary>
/// Loads scenes one at a time, announces each step on the bus, and remembers the way back. Its instance must be kept
/// alive, because a plain load completes in a routine on it.
/// </summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    /// <summary>
    /// Set from the moment Begin accepts a load until its Complete. Meanwhile RefusalOf turns down
    /// further loads and GoBack does nothing. Unloads leave it alone.
    /// </summary>
    private static readonly PerRun<bool> s_IsLoadingScene = new();
    /// <summary>
    /// Accepted loads that asked to be remembered, newest on top. An entry holds both scene names
    /// and the mode, which is all GoBack needs to undo it.
    /// </summary>
    private static readonly PerRun<Stack<LoadSceneRequest>> s_LoadSceneRequestStack = new(() => []);

    public static Scene GetActiveScene() => Scenes.Active;

    public static LoadSceneRequest CreateLoadSceneRequest(
        string destination, SceneMode mode, bool isPushToStack, bool isSetActiveScene) =>
        new(isPushToStack, isSetActiveScene, mode, GetActiveScene().Name, destination);

    public static void LoadScene(
        SceneName sceneName,
        SceneMode mode = SceneMode.Single,
        bool isPushToStack = true,
        bool isSetActiveScene = true,
        Action<LoadSceneResponse>? callback = null) =>
        LoadScene(sceneName.ToString(), mode, isPushToStack, isSetActiveScene, callback);

    public static void LoadScene(
        string sceneName,
        SceneMode mode = SceneMode.Single,
        bool isPushToStack = true,
        bool isSetActiveScene = true,
        Action<LoadSceneResponse>? callback = null) =>
        LoadScene(CreateLoadSceneRequest(sceneName, mode, isPushToStack, isSetActiveScene), callback);

    /// <summary>
    /// Completes in the next frame, after the new scene has woken and started. A refusal goes to the callback only.
    /// </summary>
    public static void LoadScene(LoadSceneRequest request, Action<LoadSceneResponse>? callback = null)
    {
        if (Begin(request, callback) is not null)
        {
            Instance.StartRoutine(CommonCoroutine.Wait(Wait.NextFrame, () => Complete(request, callback)));
            GameEventHandler.Invoke(OnLoadSceneStarted, request.destinationSceneName, request.originSceneName, request, null);
        }
    }

    public static LoadSceneAsyncTask? LoadSceneAsync(
        string sceneName,
        SceneMode mode = SceneMode.Single,
        bool isPushToStack = true,
        bool isSetActiveScene = true,
        Action<LoadSceneResponse>? callback = null) =>
        LoadSceneAsync(CreateLoadSceneRequest(sceneName, mode, isPushToStack, isSetActiveScene), callback);

    /// <summary>Returns no task when the load is refused.</summary>
    public static LoadSceneAsyncTask? LoadSceneAsync(LoadSceneRequest request, Action<LoadSceneResponse>? callback = null)
    {
        if (Begin(request, callback) is not { } operation)
        {
            return null;
        }

        operation.Completed += () => Complete(request, callback);
        var task = new LoadSceneAsyncTask(operation);
        GameEventHandler.Invoke(OnLoadSceneStarted, request.destinationSceneName, request.originSceneName, request, task);
        return task;
    }

    /// <summary>
    /// Takes the request that loaded the scene: its destination is unloaded and its origin becomes
    /// active again. The origin is activated before the callback and the completed event, so both
    /// find it in place. The stack is not touched here; GoBack pops the entry before calling.
    /// </summary>
    public static UnloadSceneAsyncTask UnloadSceneAsync(LoadSceneRequest request, Action? callback = null)
    {
        GameEventHandler.Invoke(OnStartUnloadScene, request.destinationSceneName, request);
        var operation = Scenes.Unload(request.destinationSceneName);
        operation.Completed += () =>
        {
            Activate(request.originSceneName);
            callback?.Invoke();
            GameEventHandler.Invoke(OnUnloadSceneCompleted, request.destinationSceneName, request);
        };
        var task = new UnloadSceneAsyncTask(operation);
        GameEventHandler.Invoke(OnUnloadSceneStarted, request.destinationSceneName, request, task);
        return task;
    }

    /// <summary>Undoes the last remembered load. While that is not possible nothing happens, and the way back is kept.</summary>
    public static void BackToPreviousScene(Action? callback = null) => GoBack(callback, asynchronously: false);

    /// <inheritdoc cref="BackToPreviousScene"/>
    public static IAsyncTask? BackToPreviousSceneAsync(Action? callback = null) => GoBack(callback, asynchronously: true);

    private static IAsyncTask? GoBack(Action? callback, bool asynchronously)
    {
        var history = s_LoadSceneRequestStack.Value;
        // Only peeks, because the entry may be popped only once it is certain that the step back
        // can begin.
        if (s_IsLoadingScene.Value || !history.TryPeek(out var last))
        {
            return null;
        }

        // An additive load left its origin in place, so undoing it takes an unload and no new
        // load. This branch returns the unload's task even to the plain variant, which drops it.
        if (last.mode == SceneMode.Additive)
        {
            return UnloadSceneAsync(history.Pop(), callback);
        }

        // Begin would refuse for the same reasons, but only after the pop, and the way back would
        // be lost. Here the callback is not called either.
        if (RefusalOf(last.originSceneName) is not null)
        {
            return null;
        }

        history.Pop();
        // If A loaded B, the entry reads A to B and this request reads B to A, provided B is still
        // active. It is not pushed, or the next step back would lead to B again.
        var request =
            CreateLoadSceneRequest(last.originSceneName, SceneMode.Single, isPushToStack: false, isSetActiveScene: true);
        if (asynchronously)
        {
            return LoadSceneAsync(request, _ => callback?.Invoke());
        }

        LoadScene(request, _ => callback?.Invoke());
        return null;
    }

    /// <summary>
    /// Null means that the load may begin. The cases are tried from the top, so during a load the
    /// answer is the one about progress, whatever the destination.
    /// </summary>
    private static string? RefusalOf(string destination) => destination switch
    {
        _ when s_IsLoadingScene.Value => "Another scene is being loaded in-progress",
        _ when Scenes.Named(destination) is not null => $"This scene ({destination}) has already been loaded",
        _ when !Scenes.CanLoad(destination) => $"This scene ({destination}) is not in the build",
        _ => null,
    };

    private static SceneOperation? Begin(LoadSceneRequest request, Action<LoadSceneResponse>? callback)
    {
        if (RefusalOf(request.destinationSceneName) is { } refusal)
        {
            callback?.Invoke(new LoadSceneResponse(LoadSceneResponse.Status.Failed, refusal));
            return null;
        }

        // The flag and the stack are updated before the event is raised and the load starts, so
        // code reached from either already sees this load as in progress.
        s_IsLoadingScene.Value = true;
        if (request.isPushToStack)
        {
            s_LoadSceneRequestStack.Value.Push(request);
        }

        GameEventHandler.Invoke(OnStartLoadScene, request.destinationSceneName, request.originSceneName, request);
        return Scenes.Load(request.destinationSceneName, request.mode);
    }

    private static void Complete(LoadSceneRequest request, Action<LoadSceneResponse>? callback)
    {
        // Only an additive load needs this step; for a single load isSetActiveScene has no effect
        // here. It comes first so that the callback already sees the new active scene.
        if (request is { mode: SceneMode.Additive, isSetActiveScene: true })
        {
            Activate(request.destinationSceneName);
        }

        // Cleared before the callback, which may therefore ask for the next load without being
        // refused.
        s_IsLoadingScene.Value = false;
        callback?.Invoke(new LoadSceneResponse(LoadSceneResponse.Status.Succeeded, ""));
        GameEventHandler.Invoke(OnLoadSceneCompleted, request.destinationSceneName, request.originSceneName, request);
    }

    /// <summary>
    /// When no scene of that name is loaded, the active scene stays as it is.
    /// </summary>
    private static void Activate(string sceneName) => Scenes.Active = Scenes.Named(sceneName) ?? Scenes.Active;

    /// <summary>The origin is the scene that was active when the request was made.</summary>
    public sealed record LoadSceneRequest(
        bool isPushToStack, bool isSetActiveScene, SceneMode mode, string originSceneName, string destinationSceneName);

    public sealed record LoadSceneResponse(LoadSceneResponse.Status status, string errorMessage)
    {
        public enum Status
        {
            Succeeded,
            Failed,
        }
    }
}
