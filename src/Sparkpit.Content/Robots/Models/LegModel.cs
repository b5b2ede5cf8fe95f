namespace Sparkpit.Content.Robots;

/// <summary>
/// A walker's leg: its hip and resting foot in the body's space, and two segments. Each segment's mesh starts at its upper
/// joint and runs along +z, with +y on the outside of the knee.
/// </summary>
public sealed record LegModel(Vector3 Hip, Vector3 Foot, Piece Thigh, float ThighLength, Piece Shin, float ShinLength)
{
    /// <summary>Where the knee is at rest, bent upwards.</summary>
    public Vector3 Knee
    {
        get
        {
            var (reach, span) = ((Foot - Hip).Normalized, Vector3.Distance(Hip, Foot));
            var along = ((span * span) + (ThighLength * ThighLength) - (ShinLength * ShinLength)) / (2 * span);
            var rise = MathF.Sqrt((ThighLength * ThighLength) - (along * along));
            return Hip + (reach * along) + (Vector3.ProjectOnPlane(Vector3.Up, reach).Normalized * rise);
        }
    }

    /// <summary>The same leg on the other side.</summary>
    public LegModel Opposite => this with { Hip = Hip with { X = -Hip.X }, Foot = Foot with { X = -Foot.X } };
}
