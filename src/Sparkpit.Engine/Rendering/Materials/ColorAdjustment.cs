/*
 * Turns the hue first, then applies contrast about mid-grey and adds brightness, and last scales
 * the distance from the result's own grey; alpha comes from the input.
 */
namespace Sparkpit.Engine.Rendering;

/// <summary>Shifts hue, saturation, brightness and contrast. Each runs from 0 to 1, and 0.5 changes nothing.</summary>
public static class ColorAdjustment
{
    private const float GreyAxis = 0.57735f;

    public static Vector4 Neutral => new(0.5f);

    public static Color Apply(Color color, Vector4 adjustment)
    {
        // At 0.75 the saturation and contrast factors are 1.5 and the brightness offset is 0.5.
        var (saturation, brightness, contrast) = (adjustment.Y * 2, (adjustment.Z * 2) - 1, adjustment.W * 2);
        var turned = RotateHue(color.ToVector().AsVector3(), (adjustment.X - 0.5f) * 360);
        var lit = new Vector3(brightness) + (((turned - new Vector3(0.5f)) * contrast) + new Vector3(0.5f));
        var grey = new Vector3((lit.Z * 0.114f) + ((0.299f * lit.X) + (0.587f * lit.Y)));
        return Color.FromVector(new Vector4(grey + ((lit - grey) * saturation), color.A));
    }

    /// <summary>
    /// Rodrigues' rotation about the unit diagonal, where red, green and blue are equal, so greys
    /// keep their value at any angle.
    /// </summary>
    private static Vector3 RotateHue(Vector3 rgb, float degrees)
    {
        var angle = degrees * Maths.Deg2Rad;
        var (cos, sin) = ((float)Math.Cos(angle), (float)Math.Sin(angle));
        var k = rgb * GreyAxis;
        var along = (k.Z + (k.X + k.Y)) * GreyAxis * (1 - cos);
        return (rgb * cos) + (new Vector3(k.Z - k.Y, k.X - k.Z, k.Y - k.X) * sin) + new Vector3(along);
    }
}
