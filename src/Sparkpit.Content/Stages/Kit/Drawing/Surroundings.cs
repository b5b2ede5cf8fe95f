namespace Sparkpit.Content.Stages;

/// <summary>
/// Draws the world beyond the wall. The match cameras hang out there, up to 30 m back, so everything nearer than that stays low.
/// </summary>
internal static class Surroundings
{
    private const float Apron = 17, Horizon = 420;

    public static Mesh Draw(Patch outline, StageLook look, Dice dice)
    {
        var sketch = new MeshSketch();
        foreach (var (i, spot) in outline.Orbit(3.6f, Grandstands.Width + 0.6f).Index())
        {
            if (i % 3 == 2)
            {
                Yard(sketch, spot, look, dice);
            }
            else
            {
                Grandstands.Draw(sketch, spot, look.Colors, dice);
            }
        }

        Scatter(sketch, outline.Orbit(14, 17), look.Props.Clutter, (1.1f, 1.5f), look, dice);
        Scatter(sketch, outline.Orbit(24, 24), look.Props.Heaps, (0.9f, 1.3f), look, dice);
        Scatter(sketch, outline.Orbit(42, 30), look.Props.Landmarks, (0.9f, 1.2f), look, dice);
        Scatter(sketch, outline.Orbit(105, 48), look.Props.Skyline, (0.8f, 1.4f), look, dice);
        Terrain(sketch, outline, look.Colors);
        return sketch.ToMesh();
    }

    private static void Yard(MeshSketch sketch, Spot spot, StageLook look, Dice dice)
    {
        Grandstands.DrawHoarding(sketch, spot.Moved(0, -5), look.Colors);
        Scatter(sketch, [spot.Moved(-3.2f, -0.8f), spot.Moved(3.2f, -0.8f)], look.Props.Clutter, (0.85f, 1), look, dice, stray: 0.4f);
    }

    private static void Scatter(
        MeshSketch sketch, IEnumerable<Spot> spots, Mesh[] models, (float Least, float Most) scale, StageLook look, Dice dice,
        float stray = 2)
    {
        var next = (int)dice.Between(0, models.Length);
        foreach (var spot in spots)
        {
            var pose = spot.Moved(dice.Spread(stray * 2), dice.Spread(stray)).Turned(dice.Spread(40)).Pose(-0.1f);
            var size = Matrix4x4.CreateScale(dice.Between(scale.Least, scale.Most));
            sketch.Add(models[next++ % models.Length], size * pose, dice.Pick(look.Colors.Paints));
        }
    }

    private static void Terrain(MeshSketch sketch, Patch outline, StageColors colors)
    {
        const int Sectors = 40;
        const float Y = -0.1f;
        foreach (var side in outline.Border(-6, 0))
        {
            sketch.Add(side, Y + 0.04f, at => Land(at).Darker(0.3f * (1 + (outline.Depth(at) / 6))));
        }

        var ways = Array.ConvertAll(Patch.Circle(1, Sectors).Corners, way => (Way: way, Wall: Reach(way)));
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

        Color Land(Vector2 at) => colors.Land.Darker(0.06f * (1 + Dice.Ripple(at / 5)));

        Color Beyond(Vector2 at) => Color.Lerp(colors.Beyond.Color, colors.BeyondCrest, 0.5f + (0.5f * Dice.Ripple(at / 6)));
    }
}
