/*
 * Each late update swings every foot around its resting place along the body's local movement
 * there, sets it on the ground and lets the leg reach for it. One shared cycle, offset by each
 * leg's phase, times all the steps, and it advances only after all legs are placed, at a pace set
 * by the fastest foot.
 */
namespace Sparkpit.Engine.Animation;

/// <summary>Walks the legs of a body as it moves and turns. They are only for show: they carry nothing.</summary>
public sealed class LegRig : Component
{
    /// <summary>Faster legs than this are a blur, so beyond it the feet slide instead.</summary>
    private const float MostCyclesPerSecond = 4.5f;
    private const float FullStrideSpeed = 1.5f;
    private const float GroundReach = 0.5f;

    private Body _body = null!;
    private float _cycle;

    [Authored] public List<Leg> Legs { get; set; } = [];

    [Authored] public float Stride { get; set; } = 0.9f;

    [Authored] public float StepHeight { get; set; } = 0.3f;

    [Authored] public int GroundMask { get; set; }

    /// <summary>
    /// The body may sit on this entity or an ancestor; the legs need its velocity.
    /// </summary>
    protected override void OnStart() => _body = Entity.GetInParent<Body>()!;

    protected override void OnLateUpdate()
    {
        var fastest = 0f;
        foreach (var leg in Legs)
        {
            var rest = Entity.TransformPoint(leg.Foot);
            var travel = Entity.InverseTransformDirection(_body.VelocityAt(rest)).Flat;
            // Fades stride and lift with speed, so the feet rest when the body does, though the
            // cycle runs on.
            var effort = Math.Min(travel.Length() / FullStrideSpeed, 1);
            var (lift, swing) = MathF.SinCos((_cycle + leg.Phase) * MathF.Tau);
            // At cycle 0 the foot is furthest back, at 0.25 highest, at 0.5 furthest forward; then
            // it slides back on the ground.
            var foot = leg.Foot - (travel.Normalized * (swing * effort * Stride / 2));
            foot.Y += GroundOffset(foot) + (Math.Max(0, lift) * effort * StepHeight);
            leg.Reach(foot);
            fastest = Math.Max(fastest, travel.Length());
        }

        // Half a cycle covers one stride: 1.8 units per second with a stride of 0.9 gives 1 cycle
        // per second.
        var cadence = Math.Min(Math.Max(fastest, FullStrideSpeed) / (2 * Stride), MostCyclesPerSecond);
        _cycle = Maths.Repeat(_cycle + (cadence * Time.Delta), 1);
    }

    /// <summary>
    /// The ray starts 0.5 above the foot, so a hit after 0.3 raises it by 0.2. A miss leaves the
    /// height alone.
    /// </summary>
    private float GroundOffset(Vector3 foot) =>
        PhysicsQuery.Raycast(
            Entity.TransformPoint(foot + (Vector3.Up * GroundReach)), -Entity.Up, out var hit, GroundReach * 2, GroundMask)
            ? GroundReach - hit.Distance
            : 0;
}
