namespace Sparkpit.Foundation;

/// <summary>
/// The steps of loading and unloading scenes, with the arguments of each event. Scene names are passed as text, and the
/// request is the <c>LoadSceneRequest</c> that asked for the step.
/// </summary>
[EventCode]
public enum SceneManagementEventCode
{
    /// <summary>A load was asked for: the destination's name, the origin's name and the request. Nothing hears it.</summary>
    OnStartLoadScene,

    /// <summary>
    /// A load began: the destination's name, the origin's name, the request, and its <c>LoadSceneAsyncTask</c> or null.
    /// Nothing hears it.
    /// </summary>
    OnLoadSceneStarted,

    /// <summary>A load ended: the destination's name, the origin's name and the request.</summary>
    OnLoadSceneCompleted,

    /// <summary>An unload was asked for: the scene's name and the request. Nothing hears it.</summary>
    OnStartUnloadScene,

    /// <summary>
    /// An unload began: the scene's name, the request and its <c>UnloadSceneAsyncTask</c>. Nothing hears it.
    /// </summary>
    OnUnloadSceneStarted,

    /// <summary>An unload ended: the scene's name and the request. Nothing hears it.</summary>
    OnUnloadSceneCompleted,
}
