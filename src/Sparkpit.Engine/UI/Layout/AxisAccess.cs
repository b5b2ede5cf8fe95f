namespace Sparkpit.Engine.UI;

/// <summary>Reads and replaces a vector's component along an axis.</summary>
public static class AxisAccess
{
    extension(Axis axis)
    {
        public float Of(Vector2 vector) => vector[(int)axis];

        public Vector2 With(Vector2 vector, float value) => vector.WithElement((int)axis, value);
    }
}
