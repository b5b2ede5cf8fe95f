namespace Veyland.Helpers;

/// <summary>Range tests for integers.</summary>
public static class IntHelper
{
    /// <summary>Both ends included.</summary>
    public static bool IsValidRange(this int index, int min, int max) => index >= min && index <= max;
}
