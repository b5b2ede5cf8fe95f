namespace Nimbrel.GameManagement;

/// <summary>A scene load in progress.</summary>
public sealed class LoadSceneAsyncTask(SceneOperation operation) : SceneAsyncTask(operation);
