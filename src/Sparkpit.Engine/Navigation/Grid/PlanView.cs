namespace Sparkpit.Engine.Navigation;

/// <summary>The world seen from above.</summary>
internal static class PlanView
{
    extension(Vector3 point)
    {
        /// <summary>The x and z.</summary>
        public Vector2 Plan => new(point.X, point.Z);
    }
}
