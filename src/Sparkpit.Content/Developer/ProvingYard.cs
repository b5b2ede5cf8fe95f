/*
 * Builds the yard out of generated solids and gives the pieces plain box and capsule colliders.
 * Build lays the floor, walls and tank, then hands the crate template, the sweeper's body, the
 * walker's agent and its turning point to one ProvingGround component, which it returns. The model
 * methods only describe shapes; Shown turns a shape into a renderer and returns the entity, so
 * calls can be chained. Floor and walls are tiled in steps of 4, so Width and Depth need to stay
 * multiples of 4.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;
using Sparkpit.DevTools;
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Developer;

/// <summary>
/// The proving scene's world: a walled yard with a sweeper for the crates, and a robot that drives round a tank.
/// </summary>
public static class ProvingYard
{
    private const float Width = 16;
    private const float Depth = 24;
    private const float CrateSide = 1.3f;
    private const float SweeperLength = 7;

    /// <summary>
    /// Returns the Body and not the entity, so whoever instantiates the template can use the
    /// physics body directly and reach the entity through it.
    /// </summary>
    public static Template<Body> ProvingCrate => Template.Define(() =>
    {
        var crate = Shown(new Entity("Crate"), CrateModel());
        crate.Add(new BoxCollider { Size = new Vector3(CrateSide) });
        return crate.Add(new Body { Mass = 8 });
    });

    public static ProvingGround Build(Entity yard)
    {
        // FloorLayers is a bit mask, so the layer number is shifted into place. The floor must be
        // put on that same layer, as is done below, to count as walkable.
        yard.Add(new NavSurface { FloorLayers = 1 << GameLayers.Ground, AgentRadius = 1.6f });
        var floor = Shown(yard.AddChild("Floor"), FloorModel().ToMesh(shade: 0), castsShadow: false);
        floor.Layer = GameLayers.Ground;
        // The box is 1 thick and centred at -0.5, which puts its top at height 0, level with the
        // tiles.
        floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(Width, 1, Depth) });
        foreach (var side in (int[])[-1, 1])
        {
            // A yaw of 90 turns the wall's length along z: these two stand at x -8 and 8 and run
            // the full depth of 24.
            AddWall(yard, new Vector3(side * Width / 2, 0, 0), Depth, yaw: 90);
            AddWall(yard, new Vector3(0, 0, side * Depth / 2), Width, yaw: 0);
        }

        // The walker's straight line runs from x -5 to 5 at z -7.4. That passes 0.4 from the
        // tank's centre, well inside its radius of 1.2, so the agent has to steer round.
        var tank = Shown(yard.AddChild("Tank", new Vector3(0, 0, -7)), TankModel());
        tank.Add(new CapsuleCollider { Radius = 1.2f, Height = 5 });
        // The obstacle's size is a diameter, twice the collider's radius of 1.2. Change the two
        // together.
        tank.Add(new NavObstacle { Size = new Vector3(2.4f), IsRound = true });
        return yard.Add(new ProvingGround
        {
            Crate = ProvingCrate,
            Sweeper = AddSweeper(yard.AddChild("Post", new Vector3(0, 0, 5))),
            Walker = AddWalker(yard.AddChild("Walker", new Vector3(-5, 0, -7.4f))),
            TurningPoint = new Vector3(5, 0, -7.4f),
        });
    }

    private static void AddWall(Entity yard, Vector3 position, float length, float yaw)
    {
        var segment = Block(3.9f, 1.2f, 0.8f, Frame, 0.12f).Hazarded(Facing.Top, Profile.Rect(3.4f, 0.4f), 0.3f);
        // The cast comes before the division, so a length of 24 gives 6 segments and 16 gives 4. A
        // remainder would be dropped, leaving the collider longer than the visible wall.
        var wall = Shown(yard.AddChild("Wall", position), segment.Standing().Row((int)length / 4, x: 4));
        wall.LocalRotation = Quaternion.Euler(0, yaw, 0);
        // The collider reaches 4 above the floor, far over the visible blocks, so crates thrown
        // upwards still meet it.
        wall.Add(new BoxCollider { Size = new Vector3(length, 8, 0.8f) });
    }

    private static Body AddSweeper(Entity post)
    {
        Shown(post, Cylinder(0.9f, 0.4f, Iron, sides: 16).Standing());
        var arm = Shown(post.AddChild("Sweeper", new Vector3(0, 0.7f, 0)),
        [
            Block(SweeperLength, 0.6f, 0.6f, Danger, 0.1f),
            Block(0.9f, 0.8f, 0.8f, Steel, 0.12f).At(SweeperLength / 2, 0, 0).Mirrored(),
            Cylinder(0.6f, 0.9f, Steel, sides: 16),
            Lens(0.3f, Ember).At(0, 0.45f, 0),
        ]);
        arm.AddEffect(Effects.Sparks(), new Vector3(SweeperLength / 2, 0, 0), playing: true);
        arm.AddEffect(Effects.Fire(), new Vector3(-SweeperLength / 2, 0.4f, 0), playing: true);
        // The end blocks are 0.9 wide and centred on the arm's tips, so each adds 0.45 and the
        // collider comes to 7.9.
        arm.Add(new BoxCollider { Size = new Vector3(SweeperLength + 0.9f, 0.6f, 0.6f) });
        // The post's body is kinematic, so the hinge has a fixed anchor and only the arm swings,
        // about the vertical axis.
        arm.Add(new HingeJoint { Axis = Vector3.Up, ConnectedBody = post.Add(new Body { IsKinematic = true }) });
        return arm.Add(new Body { Mass = 60, MaxAngularVelocity = 2 });
    }

    private static NavAgent AddWalker(Entity walker)
    {
        var chassis = ChassisModels.Rookie;
        var model = chassis.Display(chassis.NewPaint(), WheelModels.Knobbly, WeaponModels.DiscSaw, [WeaponModels.Hammer]);
        // Lowers the model by FloorY, so that the chassis's ground level meets the walker's
        // origin, which is the point the agent moves.
        walker.AddChild(model).LocalPosition = new Vector3(0, -ChassisModel.FloorY, 0);
        return walker.Add(new NavAgent());
    }

    /// <summary>
    /// The tiles are 3.94 wide at a spacing of 4, so the dark sheet at -0.1 shows through the
    /// seams. The hazard arcs circle the sweeper's post at z 5 and lie 0.01 above the tiles to
    /// avoid flicker between coplanar faces.
    /// </summary>
    private static Solid FloorModel() =>
    [
        Block(3.94f, 0.4f, 3.94f, Matt(0x8B93A6), 0.06f).Row((int)Width / 4, x: 4).Row((int)Depth / 4, z: 4).At(0, -0.2f, 0),
        Flat(Profile.Arc(4.6f, 0.3f, 0, 80), Hazard).Ring(4).At(0, 0.01f, 5),
        Flat(Profile.Rect(Width, Depth), Soot).At(0, -0.1f, 0),
        Flat(Profile.Circle(300), Matt(0xC9A36B)).At(0, -0.4f, 0),
    ];

    /// <summary>
    /// The corner posts are centred at 0.53 and are 0.24 wide, so their outer faces reach 0.65,
    /// half of CrateSide. The visible crate therefore fills its collider exactly.
    /// </summary>
    private static Solid CrateModel() =>
    [
        Block(CrateSide - 0.1f, CrateSide - 0.1f, CrateSide - 0.1f, Matt(0xD89445))
            .Hazarded(Facing.Sides, Profile.Rect(0.8f, 0.3f)),
        Block(0.24f, CrateSide, 0.24f, Iron).At(0.53f, 0, 0.53f).Ring(4),
    ];

    /// <summary>
    /// The bands are 0.02 wider in radius than the drum, which keeps them from being hidden inside
    /// it.
    /// </summary>
    private static Solid TankModel() =>
    [
        Cylinder(1.2f, 1.8f, Enamel(0x2FB89A), sides: 20).Standing(),
        Band(1.22f, 0.16f, Steel, sides: 20).Row(2, y: 1.2f).At(0, 0.9f, 0),
        Dome(1.1f, 0.6f, Steel, sides: 20).At(0, 1.8f, 0),
        Lens(0.22f, CyanLamp).At(0, 2.38f, 0),
    ];

    private static Entity Shown(Entity entity, Solid model) => Shown(entity, model.ToMesh(), castsShadow: true);

    private static Entity Shown(Entity entity, Mesh mesh, bool castsShadow) =>
        entity.Add(new MeshRenderer { Mesh = mesh, CastsShadow = castsShadow }).Entity;
}
