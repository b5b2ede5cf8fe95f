namespace Sparkpit.Content.Robots;

/// <summary>
/// A left and a right wheel, filled from wheel slot <paramref name="Slot"/> (1 to 3). Measures are in the body's space.
/// </summary>
public sealed record Axle(int Slot, float Z, float HalfTrack = 1)
{
    private const float TyreY = -0.2f;

    /// <summary>
    /// The right wheel's mount, where it is not at the tyre: over the suspension's reach, so that it stays put.
    /// </summary>
    public Vector3? FixedMount { get; init; }

    /// <summary>The scale of the wheel mounts.</summary>
    public float WheelScale { get; init; } = 1;

    /// <summary>An axle whose wheels are so many times the usual size. Use 1.4 or more.</summary>
    public static Axle Oversized(int slot, float z, float halfTrack, float scale) => new(slot, z, halfTrack)
    {
        WheelScale = scale,
        FixedMount = new Vector3(halfTrack, ChassisModel.FloorY + (WheelModel.Radius * scale), z),
    };

    /// <summary>Where the suspension starts. <paramref name="side"/> is 1 for the right and -1 for the left.</summary>
    public Vector3 Tyre(int side) => new(HalfTrack * side, TyreY, Z);

    public Vector3 WheelMount(int side) => FixedMount is { } mount ? mount with { X = mount.X * side } : Tyre(side);

    /// <summary>Where the wheel is seen while the robot stands on level ground.</summary>
    public Vector3 WheelCentre(int side) =>
        FixedMount is null ? Tyre(side) with { Y = ChassisModel.FloorY + WheelModel.Radius } : WheelMount(side);
}
