/*
 * Builds a flat strip and a springboard that push robots. Each public method puts together a new
 * entity from its meshes, a trigger box smaller than the pad, and a component that gets the force
 * and one of the renderers. The meshes are made on first use and then shared between pads, so a
 * call can vary the force but not the size.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Robots;
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>Pads that throw robots about. Both throw towards their own +z.</summary>
public static class Pads
{
    private const float BoostWidth = 3;
    private const float BoostLength = 4;
    private const float JumpRadius = 1.5f;

    private static readonly Lazy<Mesh> s_boostFrame = new(() => Group(
        Trim.Inlay(BoostWidth + 0.3f, BoostLength + 0.3f, Frame),
        Block(0.26f, 0.12f, BoostLength, Steel).At((BoostWidth / 2) - 0.05f, 0.03f, 0).Mirrored(),
        Box(0.1f, 0.04f, 0.5f, CyanLamp).Row(5, z: 0.76f).At((BoostWidth / 2) - 0.05f, 0.1f, 0).Mirrored()).ToMesh(shade: 0));

    private static readonly Lazy<Mesh> s_arrows = new(() => FeatureRig.Sheet(
        Profile.Rect(BoostWidth - 0.4f, BoostLength - 0.2f), new Vector2(BoostWidth - 0.4f, 1.3f), new Surface(glow: 0.7f)));

    /// <summary>
    /// Repeats without a seam, because Chevron gives the same phase at uv.Y 0 and 1 and is
    /// symmetric about uv.X 0.5.
    /// </summary>
    private static readonly Texture s_chevron = new(() => Bitmap.Generate(64, 64, Chevron)) { Repeats = true };

    /// <summary>
    /// Both poses run the same recipe, so they have the same pieces in the same order and differ
    /// only in height.
    /// </summary>
    private static readonly Lazy<Mesh> s_spring = new(() => Springboard(0.06f).ToMesh(shade: 0, secondPose: Springboard(1.1f)));

    /// <summary>3 wide and 4 long. A robot slides about a third of <paramref name="speed"/> in metres.</summary>
    public static Entity Boost(float speed = 28)
    {
        var root = new Entity("Boost pad");
        root.ShowFlat("Frame", s_boostFrame.Value);
        // 2 by 3 inside the 3 by 4 pad, which leaves the outer 0.5 without effect.
        root.Standing(BoostWidth - 1, 1, BoostLength - 1, isTrigger: true);
        root.Add(new AcceleratingPad
        {
            forceVector = Vector3.Forward * speed,
            padMeshRenderer =
                root.ShowFlat("Arrows", s_arrows.Value, new Material { Texture = s_chevron }, FeatureRig.Flush + 0.01f),
        });
        return root;
    }

    /// <summary>3 across. The usual throw lifts a robot about 3.5 m and carries it 6.</summary>
    public static Entity Jump(float up = 26, float forward = 8)
    {
        var root = new Entity("Jump pad");
        root.Standing(1, 0.8f, 1, isTrigger: true);
        root.Add(new JumpingPad { forceVector = new(0, up, forward), padRenderer = root.Show("Spring", s_spring.Value) });
        return root;
    }

    private static Color Chevron(Vector2 uv)
    {
        var phase = (uv.Y + (Math.Abs(uv.X - 0.5f) * 1.1f)) % 1;
        // Brightens slowly with the phase, then drops to dark between about 0.69 and 0.72: phase
        // 0.5 gives 0.7, and 0.8 gives 0.
        var lit = Maths.Clamp01(phase * 1.4f) * Maths.Clamp01((0.72f - phase) * 30);
        return Color.Lerp(Color.Hex(0x0A2A5C), Color.Hex(0x4FF2FF), lit);
    }

    /// <summary>
    /// The height moves the coils, plate and hoop, while the base stays put. At 1.1 the coils sit
    /// at 0.06, 0.335, 0.61 and 0.885, below the plate; at 0.06 all four are under the floor.
    /// </summary>
    private static Solid Springboard(float height) =>
    [
        Lathe(Frame, 24, (JumpRadius + 0.35f, -0.02f), (JumpRadius + 0.25f, 0.04f), (0, 0.04f)),
        Trim.DashedRing(JumpRadius + 0.2f, 0.14f, 8, GreenLamp).At(0, 0.045f, 0),
        Repeat(4, i => Torus(0.7f, 0.08f, Steel, 12, 4).Pitch(i % 2 == 0 ? 3 : -3).At(0, (height * (i + 0.8f) / 4) - 0.16f, 0)),
        Cylinder(JumpRadius, 0.14f, Enamel(0x3DBE4E), 24, 0.04f)
            .Marked(Facing.Top, Ivory, Profile.Chevron(1.4f, 0.55f, 0.36f).Row(2, y: 0.65f))
            .At(0, height - 0.03f, 0),
        Trim.Hoop(JumpRadius - 0.15f, 0.12f, Ivory, 24).At(0, height + 0.045f, 0),
    ];
}
