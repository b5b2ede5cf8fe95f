using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Content.Robots;

/// <summary>The steps that the rigs of chassis, wheels and weapons have in common.</summary>
public static class PartRig
{
    /// <summary>Adds a child that draws a mesh.</summary>
    public static MeshRenderer Show(this Entity parent, string name, Mesh mesh, Material material, Vector3 position = default) =>
        parent.AddChild(name, position).Add(new MeshRenderer { Mesh = mesh, Material = material });

    public static BoxCollider AddBox(this Entity entity, Bounds box) =>
        entity.Add(new BoxCollider { Center = box.Center, Size = box.Size });

    /// <summary>A material that takes the player's paint. Call it on the entity that carries the <see cref="KTPart"/>.</summary>
    public static Material Paint(this Entity root, PartModel model)
    {
        var paint = model.NewPaint();
        (root.Get<KTPartColor>() ?? root.Add(new KTPartColor())).colorableMaterials.Add(paint);
        return paint;
    }

    public static Template<KTPart> Wheel(WheelModel model) => Template.Define<KTPart>($"{model.Name} wheel", () =>
    {
        var root = new Entity(model.Name);
        root.Add(new MeshRenderer { Mesh = model.Mesh, Material = root.Paint(model) });

        // The tyres are rays: a wheel is only solid once it has come off.
        return root.Add(new ConnectedPart { detachedColliders = [root.Add(Disc(model.Mesh.Bounds.Extents.X))] });
    });

    private static MeshCollider Disc(float halfWidth)
    {
        const int Sides = 8;
        var rim = Enumerable.Range(0, Sides).Select(
            side => Quaternion.Euler(side * 360f / Sides, 0, 0) * Vector3.Up * WheelModel.Radius);
        Vector3[] corners =
            [.. rim.SelectMany(point => (Vector3[])[point with { X = -halfWidth }, point with { X = halfWidth }])];
        return new MeshCollider { Vertices = corners, Convex = true, Enabled = false };
    }
}
