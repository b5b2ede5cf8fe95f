namespace Sparkpit.Engine;

/// <summary>
/// Something that can be destroyed while references to it remain. Test those with <see cref="Liveness.Exists"/>.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the delay (scaled seconds) runs out.</summary>
    public void Destroy(float delay = 0) => DestroyQueue.Add(this, delay);

    /// <summary>Runs the disable and destroy hooks and makes this absent before returning.</summary>
    public abstract void DestroyNow();
}
