namespace Nimbrel.GameManagement;

/// <summary>A scene operation as a task.</summary>
public abstract class SceneAsyncTask : IAsyncTask<SceneOperation>
{
    private readonly SceneOperation asyncOperation;
    private Action? _onCompleted;

    protected SceneAsyncTask(SceneOperation operation)
    {
        asyncOperation = operation;
        operation.Completed += () => _onCompleted?.Invoke();
    }

    /// <summary>A handler added after the operation is done is called at once.</summary>
    public event Action? onCompleted
    {
        add
        {
            if (isCompleted)
            {
                value?.Invoke();
            }
            else
            {
                _onCompleted += value;
            }
        }

        remove => _onCompleted -= value;
    }

    public bool isCompleted => asyncOperation.IsDone;

    public float percentageComplete => isCompleted ? 1 : 0;

    public SceneOperation result => asyncOperation;
}
