using Sparkpit.Content.Art;

namespace Sparkpit.Pilot;

/// <summary>A camera, a sun and a floor, for photographing models on their own.</summary>
internal sealed class Studio
{
    private const float Plate = 4;
    private const int PlatesAcross = 16;

    private static readonly Lazy<Mesh> s_floor = new(() =>
        Solids.Block(Plate - 0.04f, 0.3f, Plate - 0.04f, Finishes.Matt(0x8B93A6), 0.05f)
            .Row(PlatesAcross, x: Plate).Row(PlatesAcross, z: Plate).At(0, -0.15f, 0).ToMesh(shade: 0));

    /// <param name="floorY">The height of the floor's top; null for no floor.</param>
    /// <param name="camera">One that is placed by other means; else the studio has its own, to aim.</param>
    public Studio(float? floorY = 0, Camera? camera = null)
    {
        Camera = camera ?? Entity.Spawn("Camera").Add(new Camera { FieldOfView = 35 });
        Camera.Entity.Tag = Camera.MainTag;
        if (floorY is { } y)
        {
            Place(new Entity("Floor"), new Vector3(0, y, 0)).Add(new MeshRenderer { Mesh = s_floor.Value, CastsShadow = false });
        }
    }

    public Camera Camera { get; }

    /// <summary>Brings a dormant tree to life in the scene.</summary>
    public static Entity Place(Entity model, Vector3 position, float yaw = 0)
    {
        (model.LocalPosition, model.LocalRotation) = (position, Quaternion.Euler(0, yaw, 0));
        return Scenes.Active.Add(model);
    }

    /// <summary>At a yaw of 0 the camera looks along z; a positive pitch looks down.</summary>
    public void Aim(Vector3 target, float distance, float pitch = 30, float yaw = 0)
    {
        Camera.Entity.Rotation = Quaternion.Euler(pitch, yaw, 0);
        Camera.Entity.Position = target - (Camera.Entity.Forward * distance);
    }
}
