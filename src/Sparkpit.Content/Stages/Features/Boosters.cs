/*
 * Builds the attack, health and speed pickups and the table of what they give. The three public
 * methods differ only in type, token mesh, colour and respawn time, and leave the rest to Pickup,
 * which assembles stand, light, trigger, token and caption and connects them to a Booster. The
 * meshes are lazy: each is built at its first use and then shared by later pickups. Config holds
 * one row for each type, and its rows must cover the types that Pickup is called with.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Screens;
using Sparkpit.Screens;
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>Pickups that hover over a stand 2.6 across, and come back after they are taken.</summary>
public static class Boosters
{
    /// <summary>
    /// The stand's foot reaches 0.2 further, to 1.4 at its eight corners. That is 2.8 from corner
    /// to corner but about 2.6 between flat sides.
    /// </summary>
    private const float StandRadius = 1.2f;
    private const uint Gold = 0xFFC928;
    private const uint Green = 0x4CF05A;
    private const uint Blue = 0x3CCBFF;

    private static readonly Lazy<Mesh> s_stand = new(() => Group(
        Lathe(Iron, 8, (StandRadius + 0.2f, -0.02f), (StandRadius, 0.07f), (StandRadius - 0.15f, 0.07f)),
        Flat(Profile.Circle(StandRadius - 0.1f, 8), Frame).At(0, 0.05f, 0)).ToMesh(shade: 0));

    /// <summary>
    /// Made with the tinted lamp finish and given its colour by the material in Pickup, so one mesh
    /// serves the three kinds.
    /// </summary>
    private static readonly Lazy<Mesh> s_light = new(() => Group(
        Trim.Hoop(0.92f, 0.16f, Trim.TintedLamp, 20),
        Flat(Profile.Circle(0.5f), Trim.TintedLamp)).ToMesh(shade: 0));

    /// <summary>
    /// Blade, guard, grip and pommel are stacked along y, and the finished group is then tilted by
    /// 25 degrees as one piece.
    /// </summary>
    private static readonly Lazy<Mesh> s_sword = new(() => Group(
        Extrude(Profile.Symmetric((0.24f, -0.25f), (0.3f, 0.65f), (0, 1.05f)), 0.24f, Steel, 0.1f),
        Block(1.1f, 0.24f, 0.36f, Glowing(Gold)).At(0, -0.3f, 0),
        Cylinder(0.12f, 0.45f, Copper, 8).At(0, -0.6f, 0),
        Ball(0.19f, Glowing(Gold), 8).At(0, -0.88f, 0)).Roll(-25).ToMesh());

    /// <summary>
    /// The upright is 0.02 deeper than the crossbar, which keeps their front faces from coinciding
    /// where they overlap. The ivory strips are deeper still, at 0.56, and so stand out by 0.02 on
    /// both sides.
    /// </summary>
    private static readonly Lazy<Mesh> s_cross = new(() => Group(
        Block(1.5f, 0.56f, 0.5f, Glowing(Green), 0.1f),
        Block(0.56f, 1.5f, 0.52f, Glowing(Green), 0.1f),
        Box(1.05f, 0.14f, 0.56f, Ivory),
        Box(0.14f, 1.05f, 0.56f, Ivory)).ToMesh());

    private static readonly Lazy<Mesh> s_bolt = new(() =>
        Extrude(Profile.Lightning(2).Scaled(1.25f, 1), 0.36f, Glowing(Blue), 0.05f).ToMesh());

    /// <summary>
    /// The amounts are fractions, 0.2 for 20 percent, while the texts carry their own percent sign
    /// after {value}.
    /// </summary>
    public static BoosterConfigSO Config => Assets.Define<BoosterConfigSO>(config => config.boosters =
    [
        Row(PvPBoosterType.Atk, 0.2f, ("+{value}% ATTACK", "攻击 +{value}%")),
        Row(PvPBoosterType.Hp, 0.2f, ("+{value}% HEALTH", "生命 +{value}%")),
        Row(PvPBoosterType.Speed, 0.12f, ("+{value}% SPEED", "速度 +{value}%")),
    ]);

    public static Entity Atk(float respawn = 15) => Pickup(PvPBoosterType.Atk, s_sword.Value, Color.Hex(Gold), respawn);

    /// <summary>
    /// Health takes 20 seconds to return by default, five more than the other two.
    /// </summary>
    public static Entity Hp(float respawn = 20) => Pickup(PvPBoosterType.Hp, s_cross.Value, Color.Hex(Green), respawn);

    public static Entity Speed(float respawn = 15) => Pickup(PvPBoosterType.Speed, s_bolt.Value, Color.Hex(Blue), respawn);

    private static Finish Glowing(uint rgb) => new(Color.Hex(rgb), new Surface(gloss: 0.8f, glow: 0.22f), Wear: 0.4f);

    private static BoosterConfigSO.Booster Row(PvPBoosterType type, float percent, Wording text) =>
        new() { boosterType = type, boostPercent = percent, boosterDesc = text.ToTerm() };

    /// <summary>
    /// Token and light are handed to the Booster as separate entities, so it can move and spin the
    /// token, by up to 0.2 and at 110, while the stand stays still.
    /// </summary>
    private static Entity Pickup(PvPBoosterType type, Mesh token, Color color, float respawn)
    {
        var root = new Entity($"{type} booster");
        // At 0.06 the light lies just above the stand's inner plate at 0.05, which keeps the two
        // flat surfaces apart.
        var light = root.ShowFlat("Light", s_light.Value, new Material { Color = color }, 0.06f).Entity;
        root.ShowFlat("Stand", s_stand.Value);
        // A trigger, so robots drive into the pickup instead of being stopped by it.
        root.Standing(1.6f, 2, 1.6f, isTrigger: true);
        FeatureEffects.Motes(light, color);
        // The initializer runs before Add, so the token, effect and caption exist by the time the
        // component joins the entity.
        root.Add(new Booster
        {
            boosterType = type,
            boosterConfigSO = Config,
            boosterSpawnEverySecs = respawn,
            boosterModelMovingRange = Vector3.Up * 0.2f,
            boosterModelMovingSpeed = 1,
            boosterModelRotationSpeed = 110,
            boosterModelHolder = root.Show("Token", token, 1.5f).Entity,
            boosterSpawnerModel = light,
            consumeBoosterParticleFX = FeatureEffects.Collected(root, color),
            boosterDescText = Caption(root, color),
        });
        return root;
    }

    /// <summary>
    /// The scale of 0.011 turns the 900 by 120 layout into about 9.9 by 1.3 world units. The pivot
    /// lies half a height below the lower edge, which lifts the text 60 × 0.011 = 0.66 above the
    /// point it follows.
    /// </summary>
    private static Label Caption(Entity root, Color color)
    {
        // It follows a point just above the robot, where the robot's name and health bar are: so it stands on top of them,
        // and makes way for them where it would still cover them. The booster gives it its source when it shows.
        var caption = root.AddChild(
            new UiEntity("Caption") { SizeDelta = new(900, 120), Pivot = new(0.5f, -0.5f), LocalScale = new(0.011f) });
        // Stands in the world and ignores raycasts, so it does not catch input meant for what lies
        // behind it.
        caption.Add(new Canvas { InWorld = true, Raycasts = false });
        caption.Add(new PositionConstraint());
        caption.Add(new WorldLabel { rank = FightMarkers.BoosterRank, keepsBerth = true });
        return caption.Add(new Label
        {
            FontSize = 72,
            Color = color.Lighter(0.3f),
            Alignment = Alignment.Center,
            Style = new TextStyle { Bold = true, Slant = 0.18f, Outline = 0.12f, OutlineColor = Color.Hex(0x141A33) },
        });
    }
}
