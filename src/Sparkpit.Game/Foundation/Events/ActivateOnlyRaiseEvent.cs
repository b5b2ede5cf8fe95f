/*
 * Hides its entity at start and shows it when the bus raises the chosen key, at once or after a
 * delay. OnStart registers with the bus, prepares a separate runner if a delay is wanted, and
 * hides the entity last. Showing it also raises onActiveEvent, once for each raise of the key.
 */
namespace Veyland.Events;

/// <summary>Keeps its entity hidden until a bus key is raised.</summary>
public sealed class ActivateOnlyRaiseEvent : Component
{
    [Authored] public Signal onActiveEvent = new();
    [Authored] public ActivateBehaviour activateBehaviour;
    [Authored] public float delayTime = 1;
    [Authored] public EventCode eventCode = new();

    private CoroutineRunnerTemporary? coroutineRunner;

    public void OnEventTrigger()
    {
        if (activateBehaviour == ActivateBehaviour.Delay)
        {
            // The runner exists only if Delay was already chosen when OnStart ran.
            coroutineRunner?.StartRoutine(ActivateGameObject_CR(delayTime));
        }
        else
        {
            ActiveGameObject();
        }
    }

    public void ActiveGameObject()
    {
        Entity.Active = true;
        onActiveEvent.Raise();
    }

    protected override void OnStart()
    {
        // The key must be set: an empty one converts to null, and the bus throws on that before
        // the entity is hidden.
        GameEventHandler.AddActionEvent(eventCode, OnEventTrigger);
        if (activateBehaviour == ActivateBehaviour.Delay)
        {
            // A hidden entity runs no routines, so the delay runs beside it.
            var runner = Entity.Spawn("CoroutineRunnerTemp");
            runner.SetParent(Entity.Parent);
            coroutineRunner = runner.Add(new CoroutineRunnerTemporary());
        }

        // Hiding does not silence the listener, since the bus skips only destroyed targets.
        Entity.Active = false;
    }

    /// <summary>
    /// The runner is a sibling, so it does not go with this entity by itself.
    /// </summary>
    protected override void OnDestroy() => coroutineRunner.OrNull()?.Entity.Destroy();

    /// <summary>
    /// The delay counts game time, not real time.
    /// </summary>
    private IEnumerator<Wait> ActivateGameObject_CR(float delay) =>
        CommonCoroutine.Delay(delay, waitInRealtime: false, ActiveGameObject);

    private sealed class CoroutineRunnerTemporary : Component;
}
