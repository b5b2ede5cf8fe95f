namespace Sparkpit.Foundation;

/// <summary>The steps of loading and unloading scenes. Scene names are passed as text.</summary>
[EventCode]
public enum SceneManagementEventCode
{
    /// <summary>[destination, origin, request]</summary>
    OnStartLoadScene,

    /// <summary>[destination, origin, request, task or nothing]</summary>
    OnLoadSceneStarted,

    /// <summary>[destination, origin, request]</summary>
    OnLoadSceneCompleted,

    /// <summary>[destination, request]</summary>
    OnStartUnloadScene,

    /// <summary>[destination, request, task]</summary>
    OnUnloadSceneStarted,

    /// <summary>[destination, request]</summary>
    OnUnloadSceneCompleted,
}
