using Sparkpit.Arenas;

namespace Sparkpit.Content.Stages;

/// <summary>Dark water with floes on it, as deadly to a robot as lava is.</summary>
internal static class IcyWater
{
    private const float Cell = 1.5f, Depth = 1.5f, BedThickness = 2;

    private static readonly Color s_trough = Color.Hex(0x123F70), s_crest = Color.Hex(0x2677A8), s_floe = Color.Hex(0xDDF0FB);

    public static Entity Fill(Vector2 size)
    {
        var water = new Entity("Icy water");
        water.ShowFlat("Surface", Draw(Patch.Rect(size.X, size.Y)));
        water.Add(new LavaPlane());
        water.Add(new BoxCollider { Center = Vector3.Down * Depth / 2, Size = new(size.X, Depth, size.Y), IsTrigger = true });

        // Wrecks come to rest on a bed that wheels and bots' rays do not see, at the foot of the pit's sides. Anything higher
        // would lie within reach of a ferry crossing the water, which would press a wreck into the bed and out under the floor.
        var bed = water.AddChild("Bed", Vector3.Down * (StageColliders.FloorThickness - Structures.FloodDepth));
        bed.Layer = Layers.IgnoreRaycast;
        bed.Standing(size.X, BedThickness, size.Y);
        return water;
    }

    private static Mesh Draw(Patch area)
    {
        var sketch = new MeshSketch();
        for (var x = area.Min.X + (Cell / 2); x < area.Max.X + (Cell / 2); x += Cell)
        {
            for (var z = area.Min.Y + (Cell / 2); z < area.Max.Y + (Cell / 2); z += Cell)
            {
                var spot = new Spot(x, z);
                sketch.Add(Patch.Rect(Cell, Cell).At(spot).Within(area), 0, Waves, new Surface(gloss: 0.6f));
                if (Dice.Ripple(spot.Point * 1.9f) is > 0.4f and var size)
                {
                    sketch.Add(Patch.Circle(size, 5).At(spot.Turned(size * 900).Moved(0.4f, 0)).Within(area), 0.05f, _ => s_floe);
                }
            }
        }

        return sketch.ToMesh();

        static Color Waves(Vector2 at) => Color.Lerp(s_trough, s_crest, 0.5f + (0.5f * Dice.Ripple(at * 0.6f)));
    }
}
