namespace Veyland.Helpers;

/// <summary>Limits vectors axis by axis.</summary>
public static class VectorHelper
{
    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max, AxisFlag axis = AxisFlag.All) => new(
        axis.HasFlag(AxisFlag.X) ? Maths.Clamp(value.X, min.X, max.X) : value.X,
        axis.HasFlag(AxisFlag.Y) ? Maths.Clamp(value.Y, min.Y, max.Y) : value.Y,
        axis.HasFlag(AxisFlag.Z) ? Maths.Clamp(value.Z, min.Z, max.Z) : value.Z);
}
