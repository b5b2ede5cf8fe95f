namespace Sparkpit.Engine.Physics;

/// <summary>
/// A component that hears of overlaps with a trigger, once for each pair of colliders, after each physics step and also
/// while it is disabled. It sits on the entity of either collider or of its body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every step after the first, also at rest.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
