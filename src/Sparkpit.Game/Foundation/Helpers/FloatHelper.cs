/*
 * Pure functions of their arguments, in which a value equal to a bound or threshold counts as
 * reaching it.
 */
namespace Veyland.Helpers;

/// <summary>Range tests and rounding to decimal places.</summary>
public static class FloatHelper
{
    /// <summary>Both ends included.</summary>
    public static bool IsValidRange(this float value, float min, float max) => value >= min && value <= max;

    /// <summary>
    /// Shifts the wanted digits before the point, rounds up and shifts back: 1.231 at 2 digits
    /// becomes 123.1, 124, then 1.24.
    /// </summary>
    public static float Ceil(float value, int digits) => MathF.Ceiling(value * MathF.Pow(10, digits)) / MathF.Pow(10, digits);

    public static float Floor(float value, int digits) => MathF.Floor(value * MathF.Pow(10, digits)) / MathF.Pow(10, digits);

    public static float Step(float value, float threshold) => value >= threshold ? 1 : 0;
}
