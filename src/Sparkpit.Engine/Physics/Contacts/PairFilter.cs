/*
 * Layer pairs kept apart become one bit mask per layer, which Meet reads; Filter, the solver's
 * hook, asks Meet only after turning down triggers and pairs without a dynamic actor.
 */
using Jitter2.Collision;

namespace Sparkpit.Engine.Physics;

/// <summary>Decides which pairs of colliders meet at all, and which of those the solver keeps apart.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    private readonly int[] _masksApart = new int[Layers.Count];

    public PairFilter(IEnumerable<(int First, int Second)> layersApart)
    {
        foreach (var (first, second) in layersApart)
        {
            // Set both ways because Meet looks up only the first collider's mask: (1, 3) sets bit
            // 3 in mask 1 and bit 1 in mask 3.
            _masksApart[first] |= 1 << second;
            _masksApart[second] |= 1 << first;
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (ColliderShapes.ColliderOf(proxyA), ColliderShapes.ColliderOf(proxyB));
        return !a.IsTrigger && !b.IsTrigger && (a.Actor!.IsDynamic || b.Actor!.IsDynamic) && Meet(a, b);
    }

    public bool Meet(Collider a, Collider b) =>
        a.Actor != b.Actor
        && !Layers.Contains(_masksApart[a.Entity.Layer], b.Entity.Layer)
        && !a.Ignores(b)
        && !AreJointed(a.Actor!.Body, b.Actor!.Body);

    /// <summary>
    /// A joint is listed on both bodies only while its solver exists, so a slack joint keeps
    /// nothing apart.
    /// </summary>
    private static bool AreJointed(Body? a, Body? b)
    {
        if (a is null || b is null)
        {
            return false;
        }

        foreach (var joint in a.Joints)
        {
            if (b.Joints.Contains(joint))
            {
                return true;
            }
        }

        return false;
    }
}
