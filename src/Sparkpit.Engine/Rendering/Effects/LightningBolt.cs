/*
 * Draws a jagged arc between two entities as two strands of ribbon. Firing starts a countdown that
 * the late update runs down, while the same update redraws the random kinks at intervals. Writing
 * the quads only reads those kinks and lays them along the present line between the ends, so the
 * arc follows moving entities between flickers.
 */
namespace Sparkpit.Engine.Rendering;

/// <summary>A crackling arc between two entities, shown for a moment when fired, or all the time.</summary>
public sealed class LightningBolt : QuadRenderer
{
    private const int Strands = 2;
    private const int PointsPerStrand = 13;
    private const float FlickerSeconds = 0.05f;
    private const float HaloWidths = 4;

    private readonly Vector3[] _kinks = new Vector3[Strands * PointsPerStrand];
    private float _left;
    private float _untilFlicker;

    [Authored] public Entity? From { get; set; }

    [Authored] public Entity? To { get; set; }

    [Authored] public bool IsConstant { get; set; }

    [Authored] public float Duration { get; set; } = 0.25f;

    /// <summary>Of the white core; the halo is wider and has the colour.</summary>
    [Authored] public float Width { get; set; } = 0.14f;

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>How far the arc strays from the straight way, in metres.</summary>
    [Authored] public float Jitter { get; set; } = 0.4f;

    public override bool HasQuads => (IsConstant || _left > 0) && From.Exists() && To.Exists();

    public override Bounds Bounds => HasQuads
        ? new Bounds(From!.Position, new Vector3(Jitter * 2)).Including(new Bounds(To!.Position, new Vector3(Jitter * 2)))
        : new Bounds(Entity.Position, Vector3.Zero);

    /// <summary>
    /// With no time left to the next flicker, the next late update draws new kinks, so a bolt fired
    /// again does not keep its last shape.
    /// </summary>
    public void Fire() => (_left, _untilFlicker) = (Duration, 0);

    public override void WriteQuads(QuadBatch batch, in CameraView view)
    {
        Span<Vector3> points = stackalloc Vector3[PointsPerStrand];
        // Full for the first half of the duration, then falling evenly to 0: with 0.05 of 0.25
        // seconds left it is 0.4.
        var strength = IsConstant ? 1 : Maths.Clamp01(_left / Duration * 2);
        for (var strand = 0; strand < Strands; strand++)
        {
            for (var i = 0; i < points.Length; i++)
            {
                var along = i / (points.Length - 1f);
                // Pins the ends to the entities: 0 at either end, 0.87 of the jitter a quarter of
                // the way along, all of it in the middle.
                var freedom = MathF.Sqrt(along * (1 - along)) * 2 * Jitter;
                points[i] =
                    Vector3.Lerp(From!.Position, To!.Position, along) + (_kinks[(strand * PointsPerStrand) + i] * freedom);
            }

            var width = Width * strength / (strand + 1);
            Ribbon.Write(batch, view, points, width * HaloWidths, Color);
            Ribbon.Write(batch, view, points, width, Color.White);
        }
    }

    protected override void OnLateUpdate()
    {
        // The order matters: the flicker countdown runs only while there is something to draw.
        if (HasQuads && (_untilFlicker -= Time.Delta) <= 0)
        {
            _untilFlicker = FlickerSeconds;
            for (var i = 0; i < _kinks.Length; i++)
            {
                _kinks[i] = ShowRng.InCube;
            }
        }

        _left = Math.Max(0, _left - Time.Delta);
    }
}
