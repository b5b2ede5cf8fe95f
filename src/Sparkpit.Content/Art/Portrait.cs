namespace Sparkpit.Content.Art;

/// <summary>Pictures of models: lit as in a studio, seen from the front right, and framed tightly on a clear ground.</summary>
public static class Portrait
{
    private const float FieldOfView = 24;
    private const float Fill = 0.94f;

    public static Atmosphere Studio { get; } = new() { SkyLight = Color.Hex(0xA3AED2), GroundLight = Color.Hex(0x8A8190) };

    /// <param name="model">Makes a dormant tree of meshes. It is not called until the picture is first drawn.</param>
    /// <param name="side">The picture's width and height in pixels.</param>
    /// <param name="turn">Degrees from the model's front towards its right.</param>
    /// <param name="elevation">Degrees above level.</param>
    public static Snapshot Of(Func<Entity> model, int side = 384, float turn = 42, float elevation = 24) => new(side, side, () =>
    {
        var studio = new Entity("Portrait");
        model().SetParent(studio);
        var view = Quaternion.Euler(elevation, 180 + turn, 0);
        var camera = studio.AddChild("Camera");
        (camera.LocalPosition, camera.LocalRotation) = (view * Viewpoint(studio, view), view);
        camera.Add(new Camera { FieldOfView = FieldOfView, Far = 80, ClearMode = ClearMode.Color, Atmosphere = Studio });
        var sun = studio.AddChild("Sun");
        sun.LocalRotation = Quaternion.Euler(44, 180 + (25 * Maths.Sign(turn)) + (turn / 2), 0);
        sun.Add(new Sun { ShadowStrength = 0.7f, ShadowDistance = camera.LocalPosition.Length() * 1.5f });
        return studio;
    });

    /// <summary>The nearest place, in the view's own axes, from which every vertex is in the picture.</summary>
    private static Vector3 Viewpoint(Entity studio, Quaternion view)
    {
        var slope = MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad) * Fill;
        var (upper, lower) = (Vector2.NegativeInfinity, Vector2.NegativeInfinity);
        foreach (var renderer in MeshRenderer.ShownIn(studio))
        {
            var toView = renderer.Entity.LocalToWorld * Matrix4x4.CreateFromQuaternion(view.Inverted);
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                upper = Vector2.Max(upper, point.XY - new Vector2(slope * point.Z));
                lower = Vector2.Max(lower, -point.XY - new Vector2(slope * point.Z));
            }
        }

        var span = upper + lower;
        return new Vector3((upper - lower) / 2, -Math.Max(span.X, span.Y) / (2 * slope));
    }
}
