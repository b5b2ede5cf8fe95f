/*
 * Models, animates and photographs the crate for each grade of pack. Display assembles the crate
 * from a box, cards and a lid, and serves both Picture, which renders it to a sprite, and Build,
 * which puts it under an animated root with its shadow, effects and camera angles. LookOf picks
 * the finishes that tell the grades apart, and its light also colours the effects. Moves supplies
 * the clips, which find the crate and lid by their entity names, so the hierarchy and the path
 * constants have to change together.
 */
using Nimbrel.UnpackAnimation;
using Sparkpit.Content.Art;
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Packs;

/// <summary>The supply crates that packs come in. They stand at the origin, to be seen from <see cref="Viewpoint"/>.</summary>
public static class PackModels
{
    public const float FieldOfView = 46;

    /// <summary>
    /// The box, the lid, the hinge and the light's source are all measured from these, though many
    /// details on the faces have fixed offsets and would need moving by hand.
    /// </summary>
    private const float Width = 2.1f, Depth = 1.5f, BoxHeight = 1.05f;
    /// <summary>
    /// Clips address entities by path from the model that holds the Animator, so Lid must match the
    /// child that Display names "Lid" under the crate.
    /// </summary>
    private const string Crate = "Crate", Lid = "Crate/Lid", Cards = "Cards";

    /// <summary>
    /// Built on first use and shared by the crates of every grade. The circle has radius 1, so the
    /// shadow's scale is its radius.
    /// </summary>
    private static readonly Lazy<Mesh> s_shadow = new(() => Flat(Profile.Circle(1, 28), Soot).ToMesh(shade: 0));

    public static Vector3 Viewpoint => new(0, 4.2f, -9.4f);

    public static Template<KTGachaBoxModel> Box(GachaPackType grade) => Template.Define($"{grade} crate", () => Build(grade));

    public static Sprite Picture(GachaPackType grade) => Assets.Define<Sprite>($"{grade} crate picture", sprite =>
        (sprite.Texture, sprite.Size) = (Portrait.Of(() => Display(grade), turn: 28, elevation: 22), new Vector2(384)));

    /// <summary>
    /// Classic has no arm of its own: it takes the default, as would a new grade until it is given
    /// a look.
    /// </summary>
    private static (Finish Shell, Finish Trim, Finish Light) LookOf(GachaPackType grade) => grade switch
    {
        GachaPackType.Ultra => (Enamel(0xFFB01F), Enamel(0xE2283C), Lamp(0xFFF3B8)),
        GachaPackType.Great => (Enamel(0x9340F0), Brass, Lamp(0xFF8CF5)),
        _ => (Enamel(0x1F83F5), Steel, CyanLamp),
    };

    /// <summary>
    /// Returns a crate without a parent, so that it can be photographed alone or hung under a
    /// pack's model.
    /// </summary>
    private static Entity Display(GachaPackType grade)
    {
        var (shell, trim, light) = LookOf(grade);
        var crate = new Entity(Crate);
        crate.Add(new MeshRenderer { Mesh = BoxShape(shell, trim, light).ToMesh() });
        crate.AddChild(Cards).Add(new MeshRenderer { Mesh = CardsShape().ToMesh() });
        // The lid's origin is the top back edge of the box, and its shape is shifted forward by
        // the same half depth. Turning the entity therefore swings the lid on a hinge instead of
        // spinning it about its middle.
        crate.AddChild("Lid", new Vector3(0, BoxHeight, -Depth / 2))
            .Add(new MeshRenderer { Mesh = LidShape(shell, trim, light).At(0, 0, Depth / 2).ToMesh() });
        return crate;
    }

    /// <summary>
    /// The gear, disc and lightning on the front sit at growing distances from the face, 0.08, 0.14
    /// and 0.19, so that each shows in front of the one before.
    /// </summary>
    private static Solid BoxShape(Finish shell, Finish trim, Finish light) =>
    [
        Block(Width, BoxHeight - 0.1f, Depth, shell).At(0, (BoxHeight / 2) + 0.03f, 0)
            .Hazarded(Facing.Sides, Profile.Rect(0.9f, 0.3f).At(0, 0.55f))
            .Fitted(Facing.Front, Strip(0.26f, 0.08f, light), (-0.58f, 0.42f), (0.58f, 0.42f), (-0.58f, 0.6f), (0.58f, 0.6f)),
        Block(Width + 0.16f, 0.22f, Depth + 0.16f, Frame).At(0, 0.11f, 0),
        Block(Width + 0.1f, 0.14f, Depth + 0.1f, Frame).At(0, BoxHeight - 0.08f, 0),
        Solids.Box(Width - 0.25f, 0.02f, Depth - 0.25f, light).At(0, BoxHeight, 0),
        Block(0.32f, BoxHeight, 0.32f, trim).At((Width / 2) - 0.06f, BoxHeight / 2, (Depth / 2) - 0.06f)
            .Fitted(Facing.Front, Bolt(0.07f), ((Width / 2) - 0.06f, 0.25f), ((Width / 2) - 0.06f, 0.8f)).Mirrored().MirroredZ(),
        Extrude(Profile.Gear(0.4f, 0.09f, 10), 0.14f, trim, bevel: 0.02f).At(0, 0.62f, (Depth / 2) + 0.08f),
        Cylinder(0.26f, 0.08f, Soot, sides: 16).AlongZ().At(0, 0.62f, (Depth / 2) + 0.14f),
        Extrude(Profile.Lightning(0.4f), 0.06f, light).At(0, 0.62f, (Depth / 2) + 0.19f),
    ];

    /// <summary>The cards that stand in the open crate, a separate piece so that an emptied crate can lose them.</summary>
    private static Solid CardsShape() =>
    [
        Repeat(5, i => Block(1.3f, 0.5f, 0.05f, i % 2 == 0 ? Brass : Enamel(0x323F7C))
            .Pitch(-20).Roll(i % 2 == 0 ? 4 : -5).At(0, BoxHeight, (i - 2) * 0.19f)),
    ];

    /// <summary>
    /// The block marked with the gear and circle is rolled by 180 degrees, which turns its marked
    /// top downwards: the emblem is on the inside of the lid and shows once it opens.
    /// </summary>
    private static Solid LidShape(Finish shell, Finish trim, Finish light) =>
    [
        Slab(LidOutline(grow: 0), Width, shell, bevel: 0.04f),
        Slab(LidOutline(grow: 0.07f), 0.32f, trim, bevel: 0.04f).At((Width / 2) - 0.06f, 0, 0)
            .Fitted(Facing.Top, Bolt(0.07f), ((Width / 2) - 0.06f, 0.25f), ((Width / 2) - 0.06f, -0.25f)).Mirrored(),
        Block(Width + 0.1f, 0.14f, Depth + 0.1f, Frame).At(0, 0.09f, 0),
        Block(Width - 0.4f, 0.06f, Depth - 0.4f, shell)
            .Marked(Facing.Top, trim, Profile.Gear(0.42f, 0.09f, 10)).Marked(Facing.Top, light, Profile.Circle(0.2f)).Roll(180),
        Block(0.9f, 0.1f, 0.5f, Frame).At(0, 0.68f, 0).Fitted(Facing.Top, Strip(0.66f, 0.2f, light), (0, 0)),
        Block(0.4f, 0.34f, 0.14f, trim).At(0, 0.16f, (Depth / 2) + 0.07f),
    ];

    /// <summary>
    /// Half of the lid's cross-section, from the rim up to the roof. Growing it by 0.07 moves the
    /// upper corner from (0.42, 0.65) to (0.49, 0.72) but leaves the lower edge at 0.03, so the
    /// trim bands stand out from the shell without sinking below it.
    /// </summary>
    private static Profile LidOutline(float grow) =>
        Profile.Symmetric(((Depth / 2) + grow, 0.03f), ((Depth / 2) + grow, 0.34f + grow), (0.42f + grow, 0.65f + grow));

    private static KTGachaBoxModel Build(GachaPackType grade)
    {
        var root = new Entity($"{grade} pack");
        var glow = LookOf(grade).Light.Color;
        // The crate's front faces +Z while the viewpoint lies at -Z, so 180 degrees turn it to the
        // viewer and the other 20 show it at an angle.
        var model = root.AddChild(new Entity("Model") { LocalEulerAngles = new Vector3(0, 200, 0) });
        var crate = model.AddChild(Display(grade));
        // Lifted by 0.01 to keep it from flickering against the ground, and scaled to zero so that
        // nothing shows until the drop effect enlarges it.
        var shadow = root.AddChild(new Entity("Shadow") { LocalPosition = new Vector3(0, 0.01f, 0), LocalScale = Vector3.Zero });
        shadow.Add(new MeshRenderer
        {
            Mesh = s_shadow.Value,
            Material = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha },
            CastsShadow = false,
        });
        var shrinking = Curve.Linear((0, 1), (1, 0));
        var dots = root.AddEffect(
            Effects.Of("Dots", new() { Material = EffectLooks.Star, Color = glow, SizeOverLife = shrinking }),
            new Vector3(0, 0.2f, 0));
        // The light hangs on the model and turns with it, while the shadow, the dots and the drop
        // points stay on the root. The spiral's four rings grow outwards: ring 0 has radius 1.5
        // with 12 particles of size 0.7, ring 3 has radius 2.55 with 21 of size 0.4.
        var pack = root.Add(new KTGachaBoxModel
        {
            packModel = model,
            packAnimator = model.Add(new Animator { Graph = Moves() }),
            contents = crate.FindChild(Cards),
            lightFX = model.AddEffect(Light(glow), new Vector3(0, BoxHeight + 0.3f, 0)),
            startDropPoint = root.AddChild("Drop start", new Vector3(0, 9, 0)),
            endDropPoint = root.AddChild("Drop end"),
            startCamDropRot = Pitch(root, "Looking up", -2),
            packCenterCamRot = Pitch(root, "Looking at the pack", 18),
            endCamDropRot = Pitch(root, "Looking at the cards", 7.5f),
            packDropOnGroundFX = root.Add(new BagDropOnGroundFX
            {
                m_BagShadowTransform = shadow,
                m_OriginalBagShadowUniformScale = 1,
                m_DestinationBagShadowUniformScale = 1.62f,
                m_DestinationAlpha = 0.45f,
                m_OpenBagVFX = root.Add(new SpiralShapeParticleEmitter
                {
                    m_SpiralDotParticle = dots,
                    m_ParticleClusters = [.. Enumerable.Range(0, 4).Select(ring => new SpiralShapeParticleEmitter.ParticleCluster(
                        m_CircleRadius: 1.5f + (ring * 0.35f),
                        m_NumOfParticles: 12 + (ring * 3),
                        m_StartSize: 0.7f - (ring * 0.1f),
                        m_StartLifetime: 0.5f))],
                }),
            }),
        });
        return pack;
    }

    /// <summary>
    /// An empty child that only carries a rotation for the camera; a positive angle looks down.
    /// </summary>
    private static Entity Pitch(Entity root, string name, float degrees) =>
        root.AddChild(new Entity(name) { LocalEulerAngles = new Vector3(degrees, 0, 0) });

    /// <summary>
    /// The source is a flat area of 1.68 by 0.9, smaller than the box's 2.1 by 1.5, so the sparks
    /// rise from inside the rim.
    /// </summary>
    private static ParticleSystem Light(Color color) => Effects.Of("Light", new()
    {
        Material = EffectLooks.Star,
        Loops = true,
        Delay = 0.4f,
        Rate = 22,
        Source = new() { Box = new Vector3(Width * 0.8f, 0, Depth * 0.6f), Spread = 14 },
        Color = color,
        Lifetime = (0.6f, 1.1f),
        Speed = (1.2f, 2.8f),
        Size = (0.2f, 0.5f),
        SizeOverLife = Curve.Smooth((0, 0), (0.2f, 1), (1, 0)),
    });

    /// <summary>The lid bursts open at the moment when the unpack screen lets each card fly.</summary>
    private static ClipGraph Moves()
    {
        // The crate rests for the first second of each 1.6 second loop, then shakes for half a
        // second.
        var idle = new Clip("Idle", 1.6f) { Loops = true }.Rotation(Crate, Rattle(from: 1, to: 1.5f, degrees: 2.5f));
        var drop = Squash(new Clip("Drop", 1.1f), lowest: 0.68f);
        var firstOpen = Opening("First open", burst: 0.4f, lidAtFirst: 0);
        // Starts with the lid at -105, the angle at which either opening ends, so a crate already
        // open shuts first without a jump. The later burst leaves time for that.
        var open = Opening("Open", burst: 0.7f, lidAtFirst: -105);
        // Idle follows the drop by itself; the openings wait for their triggers and run at the
        // speed given by OpenSpeed.
        return new ClipGraph().On(AbstractPack.DropTrigger, drop).After(drop, idle)
            .On(AbstractPack.FirstOpenTrigger, firstOpen).SpeedOf(firstOpen, AbstractPack.OpenSpeed)
            .On(AbstractPack.OpenTrigger, open).SpeedOf(open, AbstractPack.OpenSpeed);
    }

    /// <summary>
    /// Times are set around the burst. With 0.4 the shaking fills 0 to 0.4, the crate is lowest at
    /// 0.32, and the lid passes -125 at 0.48 before settling at -105 by 0.7. A burst below 0.4
    /// would start the shaking at a negative time.
    /// </summary>
    private static Clip Opening(string name, float burst, float lidAtFirst) =>
        Squash(new Clip(name, burst + 0.4f), lowest: burst - 0.08f)
            .Rotation(Crate, Rattle(from: burst - 0.4f, to: burst, degrees: 6))
            .Rotation(Lid, (0, Tilt(lidAtFirst)), (burst / 3, Tilt(0)), (burst - 0.05f, Tilt(0)),
                (burst + 0.08f, Tilt(-125)), (burst + 0.3f, Tilt(-105)));

    private static Vector3 Tilt(float degrees) => new(degrees, 0, 0);

    /// <summary>
    /// Widening by one over the root of the height keeps the volume constant: at height 0.72 the
    /// crate is about 1.18 wide. The height must stay above zero. The last key is 0.4 after the
    /// lowest point, so the clip has to last at least that long.
    /// </summary>
    private static Clip Squash(Clip clip, float lowest) => clip.Track(
        Crate,
        Curve.Smooth((0, 1), (lowest - 0.1f, 1.05f), (lowest, 0.72f),
            (lowest + 0.14f, 1.16f), (lowest + 0.28f, 0.96f), (lowest + 0.4f, 1)),
        (crate, height) => crate.LocalScale = new Vector3(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height)));

    /// <summary>
    /// Seven evenly spaced keys swing from side to side, with zero at both ends so that the crate
    /// starts and finishes upright.
    /// </summary>
    private static (float, Vector3)[] Rattle(float from, float to, float degrees) =>
        [.. new[] { 0, 1, -1, 1, -1, 1, 0 }
            .Select((side, i) => (Maths.Lerp(from, to, i / 6f), new Vector3(0, 0, side * degrees)))];
}
