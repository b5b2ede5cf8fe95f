namespace Sparkpit.Engine;

/// <summary>
/// Authored data that belongs to no scene. There is one instance of each for a whole run, so it may hold run state.
/// </summary>
public abstract class Asset : EngineObject
{
    private bool _enabled;

    [Authored] public string Name { get; set; } = "";

    public sealed override void DestroyNow()
    {
        if (_enabled)
        {
            _enabled = false;
            Log.Guard(OnDisable, this);
        }

        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>
    /// Called once, after the members and after-load hooks of everything loaded with it, before the first scene.
    /// </summary>
    protected virtual void OnEnable() { }

    /// <summary>Called when the asset is destroyed or the run ends.</summary>
    protected virtual void OnDisable() { }

    internal void Enable()
    {
        _enabled = true;
        Log.Guard(OnEnable, this);
    }
}
