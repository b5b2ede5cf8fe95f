namespace Nimbrel.GameManagement;

/// <summary>A scene unload in progress.</summary>
public sealed class UnloadSceneAsyncTask(SceneOperation operation) : SceneAsyncTask(operation);
