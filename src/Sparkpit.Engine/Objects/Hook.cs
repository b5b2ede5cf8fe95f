namespace Sparkpit.Engine;

/// <summary>The calls that the engine makes on a component. The first three recur, and index the scheduler's lists.</summary>
internal enum Hook
{
    PhysicsStep,
    Update,
    LateUpdate,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Focus,
    Quit,
    HierarchyChanged,
}
