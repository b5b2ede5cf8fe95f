/*
 * Draws a stage's solid parts into a single MeshSketch and returns it as one mesh. Walls and
 * barricades are both laid by Run as rows of stretched sections, and pillars are scaled props.
 * Deck and Pit instead build their faces corner by corner, so there the corner order decides which
 * way a face looks.
 */
namespace Sparkpit.Content.Stages;

/// <summary>Draws what robots can touch: the wall, barricades, pillars, decks and the insides of pits.</summary>
internal static class Structures
{
    /// <summary>How far below the floor the surface in a pit is.</summary>
    public const float FloodDepth = 1.2f;

    public static Mesh Draw(StagePlan plan, StageLook look, Dice dice)
    {
        var sketch = new MeshSketch();
        foreach (var (spot, length) in plan.Outline.Edges)
        {
            Run(sketch, look.Props.Wall, spot, length, look, dice);
            // Each side puts a post at the same one of its ends, so each corner of the outline
            // gets one. The spot faces inwards, so -0.7 is behind the wall line.
            sketch.Add(look.Props.Post, spot.Moved(length / 2, -0.7f));
        }

        plan.Barricades.ForEach(wall => Run(sketch, look.Props.Barricade, wall.Spot, wall.Length, look, dice));
        // Height grows only with the root of the radius: a radius of 4 makes the prop four times
        // as wide but twice as high.
        plan.Pillars.ForEach(
            pillar => sketch.Add(look.Props.Pillar, Stretch(pillar.Radius) * pillar.Spot.Pose(), look.Colors.Accent));
        plan.Rises.ForEach(rise => Deck(sketch, rise, look.Colors));
        // A pit that runs past the wall is cut 0.01 outside its line. One wholly beyond it comes
        // back empty, has no edges and draws nothing.
        plan.Pits.ForEach(pit => Pit(sketch, pit.Within(plan.Outline.Inset(-0.01f)), look.Colors));
        return sketch.ToMesh();

        static Matrix4x4 Stretch(float radius) => Matrix4x4.CreateScale(radius, MathF.Sqrt(radius), radius);
    }

    private static void Run(MeshSketch sketch, Mesh section, Spot middle, float length, StageLook look, Dice dice)
    {
        // Rounds to whole sections, at least one, then stretches them to fill the length exactly:
        // 2.6 section lengths give three sections at 0.87 of their size, centred at -1/3, 0 and
        // 1/3 of the length.
        var count = Math.Max(1, Maths.RoundToInt(length / StageProps.SectionLength));
        var stretch = Matrix4x4.CreateScale(length / count / StageProps.SectionLength, 1, 1);
        for (var i = 0; i < count; i++)
        {
            sketch.Add(
                section, stretch * middle.Moved(length * (((i + 0.5f) / count) - 0.5f), 0).Pose(), dice.Pick(look.Colors.Paints));
        }
    }

    private static void Deck(MeshSketch sketch, Rise rise, StageColors colors)
    {
        const float Rim = 0.4f, Skin = 0.012f;
        var pose = rise.Spot.Pose();
        var (top, foot) = (Array.ConvertAll(rise.Top, Place), Array.ConvertAll(rise.Foot, Place));
        Face(top, colors.Deck);
        for (var i = 0; i < top.Length; i++)
        {
            Face([foot[i], foot[(i + 1) % 4], top[(i + 1) % 4], top[i]], colors.Deck.Darker(0.14f));
        }

        Vector3 Place(Vector3 corner) => Vector3.Transform(corner, pose);

        // A frame in the accent colour, filled with planks.
        void Face(Vector3[] quad, Color color)
        {
            // Points out of the face. Accent, dark backing and planks lie 0, 1 and 2 skins up, so
            // that they don't share a plane.
            var lift = Vector3.Cross(quad[2] - quad[0], quad[1] - quad[0]).Normalized * Skin;
            var (width, length) = (Vector3.Distance(quad[2], quad[3]), Vector3.Distance(quad[1], quad[2]));
            // The margins are fractions of the quad, and v stops at 0.2 to leave room for planks
            // on short faces. A length of 4 gives three planks and v = 0.06; a length of 1 gives
            // one plank and v = 0.2.
            var (planks, u, v) = ((int)Math.Max(1, length / 1.1f), Rim / width, Math.Min(0.2f, Rim * 0.6f / length));
            sketch.Add(quad, _ => colors.Accent);
            sketch.Add(Part(u, v, 1 - v, 1), _ => color.Darker(0.45f));
            for (var plank = 0; plank < planks; plank++)
            {
                // Each plank fills 0.9 of its share, and the dark backing shows through the gaps.
                var (from, to) = (Maths.Lerp(v, 1 - v, (plank + 0.05f) / planks), Maths.Lerp(v, 1 - v, (plank + 0.95f) / planks));
                var shade = plank % 2 * 0.06f;
                sketch.Add(Part(u * 1.2f, from, to, 2), at => color.Darker(shade + (0.04f * (1 + Dice.Ripple(new(at.X, at.Z))))));
            }

            Vector3[] Part(float margin, float from, float to, int layer) =>
                [At(margin, from, layer), At(1 - margin, from, layer), At(1 - margin, to, layer), At(margin, to, layer)];

            Vector3 At(float x, float y, int layer) =>
                Vector3.Lerp(Vector3.Lerp(quad[0], quad[1], x), Vector3.Lerp(quad[3], quad[2], x), y) + (lift * layer);
        }
    }

    private static void Pit(MeshSketch sketch, Patch pit, StageColors colors)
    {
        foreach (var (spot, length) in pit.Edges)
        {
            var (left, right) = (spot.Moved(-length / 2, 0), spot.Moved(length / 2, 0));
            // The corners are ordered so that the side is seen from within the pit. Colour is
            // taken at the corners only: darkened deck at y = 0, flood colour at -FloodDepth,
            // blended between.
            sketch.Add(
                [
                    new(right.X, -FloodDepth, right.Z),
                    new(left.X, -FloodDepth, left.Z),
                    new(left.X, 0, left.Z),
                    new(right.X, 0, right.Z),
                ],
                at => Color.Lerp(colors.Deck.Darker(0.5f), colors.Flood, -at.Y / FloodDepth),
                new Surface(glow: 0.3f));
        }
    }
}
