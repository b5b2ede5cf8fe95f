/*
 * Records the hooks a component receives, so that tests can compare their order across components
 * that share one list.
 */
namespace Sparkpit.Engine.Tests.Objects;

/// <summary>Writes "name.hook" to a shared list for every hook, and can act inside one.</summary>
internal sealed class HookRecorder(List<string> calls, string name, int startOrder = 0) : Component
{
    /// <summary>
    /// Keyed by the short names passed to Record, such as "wake" or "late". It is looked up at each
    /// call, so actions can be added or replaced at any time.
    /// </summary>
    public Dictionary<string, Action<HookRecorder>> On { get; } = [];

    protected internal override int StartOrder => startOrder;

    protected override void OnWake() => Record("wake");

    protected override void OnEnable() => Record("enable");

    protected override void OnStart() => Record("start");

    protected override void OnUpdate() => Record("update");

    protected override void OnLateUpdate() => Record("late");

    protected override void OnDisable() => Record("disable");

    protected override void OnDestroy() => Record("destroy");

    protected override void OnQuit() => Record("quit");

    private void Record(string hook)
    {
        // Written before the action runs, so the call is on record even if the action throws.
        calls.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke(this);
    }
}
