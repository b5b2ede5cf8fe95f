namespace Sparkpit.Content.Stages;

/// <summary>
/// Draws the world beyond the wall. The match cameras hang out there, up to 30 m back, so everything nearer than that stays low.
/// </summary>
internal sealed class Surroundings
{
    private const float Apron = 17, NearRadius = 42, Horizon = 420;
    private const int SectorCount = 12;

    private readonly MeshSketch[] _sectors = [.. Enumerable.Range(0, 2 * SectorCount).Select(_ => new MeshSketch())];
    private readonly MeshSketch _terrain = new();
    private readonly StageLook _look;
    private readonly Dice _dice;

    public Surroundings(Patch outline, StageLook look, Dice dice)
    {
        (_look, _dice) = (look, dice);
        foreach (var (i, spot) in outline.Orbit(3.6f, Grandstands.Width + 0.6f).Index())
        {
            if (i % 3 == 2)
            {
                Grandstands.DrawHoarding(SectorOf(spot), spot.Moved(0, -5), look.Colors);
                Scatter([spot.Moved(-3.2f, -0.8f), spot.Moved(3.2f, -0.8f)], look.Props.Clutter, (0.85f, 1), stray: 0.4f);
            }
            else
            {
                Grandstands.Draw(SectorOf(spot), spot, look.Colors, dice);
                Stands.Add(spot);
            }
        }

        Scatter(outline.Orbit(14, 21), look.Props.Clutter, (1.1f, 1.5f));
        Scatter(outline.Orbit(24, 28), look.Props.Heaps, (0.9f, 1.3f));
        Scatter(outline.Orbit(42, 30), look.Props.Landmarks, (0.9f, 1.2f));
        Scatter(outline.Orbit(105, 48), look.Props.Skyline, (0.8f, 1.4f));
        // From the top down, so that the land under the slabs is not shaded where they cover it. The yard's dressing has its
        // own chance, so that it leaves the rest as it was.
        var yard = new Dice($"Yard {(int)(outline.Size.X * 100)} {(int)(outline.Size.Y * 100)} {outline.Corners.Length}");
        YardDressing.Mark(_terrain, outline, look.Colors, yard);
        Yard(_terrain, outline, look.Colors, dice);
        Terrain(_terrain, outline, look.Colors);
        YardDressing.Furnish(SectorOf, Stands, look.Colors, yard);
    }

    /// <summary>The front of each stand, facing the middle.</summary>
    public List<Spot> Stands { get; } = [];

    /// <summary>A near and a far one to each direction, since the narrow picture holds only a few; the terrain last.</summary>
    public Mesh[] ToMeshes() => [.. _sectors.Append(_terrain).Select(sketch => sketch.ToMesh())];

    private MeshSketch SectorOf(Spot spot)
    {
        var direction = (int)((spot.FacingMiddle().Yaw + 360) / 360 * SectorCount) % SectorCount;
        return _sectors[direction + (spot.Point.Length() > NearRadius ? SectorCount : 0)];
    }

    private void Scatter(IEnumerable<Spot> spots, Mesh[] models, (float Least, float Most) scale, float stray = 2)
    {
        var next = (int)_dice.Between(0, models.Length);
        foreach (var spot in spots)
        {
            var pose = spot.Moved(_dice.Spread(stray * 2), _dice.Spread(stray)).Turned(_dice.Spread(40)).Pose(-0.1f);
            var size = Matrix4x4.CreateScale(_dice.Between(scale.Least, scale.Most));
            SectorOf(spot).Add(models[next++ % models.Length], size * pose, _dice.Pick(_look.Colors.Paints));
        }
    }

    /// <summary>
    /// Slabs in a running bond over the ground that the stands are on, which a camera backed against the wall looks down on:
    /// the land under them shows as the joints, and the wall's shadow falls across them.
    /// </summary>
    private static void Yard(MeshSketch sketch, Patch outline, StageColors colors, Dice dice)
    {
        const float Slab = 2.4f, Joint = 0.12f, Y = -0.04f;
        var (min, max) = (outline.Min - new Vector2(Apron), outline.Max + new Vector2(Apron));
        for (var (z, row) = (min.Y, 0); z < max.Y; z += Slab, row++)
        {
            for (var x = min.X + (row % 2 * Slab / 2); x < max.X; x += Slab)
            {
                var slab = Patch.Rect(Slab - Joint, Slab - Joint).At(new Spot(x, z));
                if (slab.Corners.Max(outline.Depth) < -0.1f && outline.Depth(slab.Middle) > -Apron)
                {
                    var tone = colors.Land.Darker(dice.Between(-0.03f, 0.07f));
                    sketch.Add(slab, Y, at => tone.Darker(0.3f * Maths.Clamp01(1 + (outline.Depth(at) / 6))));
                }
            }
        }
    }

    private static void Terrain(MeshSketch sketch, Patch outline, StageColors colors)
    {
        const int Spokes = 40;
        const float Y = -0.1f;
        foreach (var side in outline.Border(-6, 0))
        {
            sketch.Add(side, Y + 0.04f, at => Land(at).Darker(0.3f * (1 + (outline.Depth(at) / 6))));
        }

        var ways = Array.ConvertAll(Patch.Circle(1, Spokes).Corners, way => (Way: way, Wall: Reach(way)));
        float[] rings = [2, 10, Apron, Apron + 0.8f, 24, 32, 44, 60, 90, 150, Horizon];
        foreach (var (near, far) in rings.Zip(rings[1..]))
        {
            foreach (var (a, b) in ways.Zip([.. ways[1..], ways[0]]))
            {
                var cell = new Patch([At(a, near), At(a, far), At(b, far), At(b, near)]);
                var isLand = far <= Apron;
                sketch.Add(cell, Y, isLand ? Land : Beyond, isLand ? default : colors.Beyond.Surface);
            }
        }

        float Reach(Vector2 way) => Enumerable.Range(10, 40).First(metres => !outline.Contains(way * metres));

        static Vector2 At((Vector2 Way, float Wall) ray, float distance) =>
            ray.Way * (ray.Wall + distance + (distance > 10 ? 2 * Dice.Ripple(ray.Way * 4) : 0));

        Color Land(Vector2 at) => colors.Land.Darker(0.16f + (0.04f * Dice.Ripple(at / 5)));

        Color Beyond(Vector2 at) => Color.Lerp(colors.Beyond.Color, colors.BeyondCrest, 0.5f + (0.5f * Dice.Ripple(at / 6)));
    }
}
