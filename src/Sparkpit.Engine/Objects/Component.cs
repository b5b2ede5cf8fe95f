using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Sparkpit.Engine;

/// <summary>
/// One piece of behaviour on an <see cref="Engine.Entity"/>. Its hooks come in this order:
/// <list type="number">
/// <item><see cref="OnWake"/>, once, when its entity is first active in a scene, even if the component is disabled.</item>
/// <item><see cref="OnEnable"/>, straight after, and again whenever it goes back to running.</item>
/// <item><see cref="OnStart"/>, once, before its first recurring hook, and never inside the call that created it.</item>
/// <item><see cref="OnPhysicsStep"/>, <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/>, while it runs.</item>
/// <item><see cref="OnDisable"/>, whenever it stops running.</item>
/// <item><see cref="OnDestroy"/>, once, if it finished waking.</item>
/// </list>
/// A tree wakes depth first, components in the order added. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    [Authored] private bool _enabled = true;
    private Stage _stage;
    private bool _dying;
    private bool _loaded;
    private HookSlots _slots;

    private enum Stage
    {
        Asleep,
        Waking,
        Awake,
        Started,
    }

    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>
    /// True from the enable hook to the disable hook: awake, enabled, and on an entity that is active in a scene.
    /// </summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components that are due to start together, lower orders go first; ties go in waking order.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool HasWoken => _stage >= Stage.Awake;

    internal bool IsWaitingToStart => IsRunning && _stage == Stage.Awake;

    internal int RoutineCount { get; set; }

    /// <summary>
    /// Runs the steps up to their first wait and schedules the rest. The routine outlives disabling this component,
    /// and ends when the component is destroyed or its entity is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineScheduler.StopAll(this);

    /// <summary>Removes this component alone; its entity stays.</summary>
    public sealed override void DestroyNow()
    {
        if (_dying)
        {
            return;
        }

        Finish();
        Entity?.Remove(this);
    }

    public override string ToString() => $"{Entity} ({GetType().Name})";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>The entity or one of its ancestors has a new parent, or the entity has a new layer.</summary>
    protected virtual void OnHierarchyChanged() { }

    /// <summary>The component's place, counted from 1, in the scheduler's list for a recurring hook; 0 when not listed.</summary>
    internal ref int Slot(Hook hook) => ref _slots[(int)hook];

    internal void FinishLoading()
    {
        if (!_loaded)
        {
            _loaded = true;
            AfterLoad.Notify(this);
        }
    }

    /// <summary>Catches up with the entity's activity.</summary>
    internal void Refresh()
    {
        if (!Entity.ActiveInScene)
        {
            RefreshRunning();
            StopAllRoutines();
            return;
        }

        if (_stage == Stage.Asleep && !_dying)
        {
            _stage = Stage.Waking;
            Call(Hook.Wake);
            _stage = _dying ? Stage.Asleep : Stage.Awake;
        }

        RefreshRunning();
    }

    internal void Begin()
    {
        _stage = Stage.Started;
        HookScheduler.List(this);
        Call(Hook.Start);
    }

    internal void Finish()
    {
        if (_dying)
        {
            return;
        }

        _dying = true;
        RefreshRunning();
        if (HasWoken)
        {
            Call(Hook.Destroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Hook hook, bool argument = false)
    {
        var started = FramePhases.IsOn && hook is Hook.Wake or Hook.Start or Hook.Update or Hook.LateUpdate
            ? Stopwatch.GetTimestamp()
            : 0;
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(argument); break;
                case Hook.Focus: OnFocus(argument); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.HierarchyChanged: OnHierarchyChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
        finally
        {
            if (started != 0)
            {
                FramePhases.AddComponent(hook.ToString(), GetType(), started);
            }
        }
    }

    private void RefreshRunning()
    {
        var shouldRun = _enabled && HasWoken && !_dying && Entity.ActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            HookScheduler.Unlist(this);
        }
        else if (_stage == Stage.Started)
        {
            HookScheduler.List(this);
        }
        else
        {
            HookScheduler.QueueStart(this);
        }

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    [InlineArray(HookScheduler.RecurringHooks)]
    private struct HookSlots
    {
        private int _first;
    }
}
