/*
 * Admits shapes by their collider's layer and trigger flag; equal filters share one cached list in
 * Caster.
 */
using Jitter2.Collision;

namespace Sparkpit.Engine.Physics;

/// <summary>Which colliders a query may find.</summary>
internal readonly record struct QueryFilter(int Mask, bool Triggers)
{
    public bool Accepts(IDynamicTreeProxy shape)
    {
        var collider = ColliderShapes.ColliderOf(shape);
        // Triggers only lifts the trigger ban; the mask must still hold the layer.
        return (Triggers || !collider.IsTrigger) && Layers.Contains(Mask, collider.Entity.Layer);
    }
}
