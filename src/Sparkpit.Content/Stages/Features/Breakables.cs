/*
 * Builds stage props as finished entities: three that break and one fixed post. Crate, Barrel and
 * Wall each make a root and a hull and pass both to Prop, which adds the ObstacleBreak with its
 * health, body and inactive broken half. They then fill that half through AddSplinter, so Prop
 * must run first: the splinters hang from the _objectBreak that it sets. Health is written for the
 * first arena and scaled by InArena, whose table covers arenas 1 to 5 and throws outside them.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Sounds;
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>Props that weapons smash, and one that they cannot.</summary>
public static class Breakables
{
    private const float BarWidth = 150;
    private const int Courses = 3;

    /// <summary>
    /// Width, height and depth of one brick. Wall counts positions in bricks and multiplies by this
    /// to get real ones.
    /// </summary>
    private static readonly Vector3 s_brick = new(1.2f, 0.55f, 0.8f);

    /// <summary>
    /// White, so that each Image can tint it. The insets of 12 take in the corners of radius 10 and
    /// leave 8 in the middle.
    /// </summary>
    public static Sprite PropBar =>
        Sprite.Define(32, 32, () => "<rect width='32' height='32' rx='10' fill='white'/>", new Insets(12));

    public static Template<Entity> PropHealthBar => Template.Define<Entity>(() =>
    {
        var root = new UiEntity("Health bar");
        root.Add(new Canvas { SortingOrder = -1, Raycasts = false });
        var bar = root.AddChild(new UiEntity("Bar") { SizeDelta = new(BarWidth, 30) });
        var fill = bar.AddChild(new UiEntity("Fill") { SizeDelta = new(BarWidth - 10, 20) });
        bar.Add(new Image { Sprite = PropBar, Color = Color.Hex(0x141A33) });
        // The group starts at alpha 0, so the bar is unseen until something raises it.
        bar.Add(new HealthBarObstacle
        {
            _timeDisableEveryCollider = 2.5f,
            canvasGroupFilled = bar.Add(new CanvasGroup { Alpha = 0 }),
            _filler = fill.Add(new Image { Sprite = PropBar, Color = Color.Hex(0xFFD83D) }),
            _offset = Vector3.Up * 2.5f,
            speed = 1,
        });
        return root;
    });

    /// <summary>1.7 each way, and light enough to shove.</summary>
    public static Entity Crate(int arena = 1)
    {
        const float Size = PropModels.CrateSize;
        var root = new Entity("Crate");
        var prop = Prop(root, PropModels.Crate.Value, root.Standing(Size, Size, Size), 20f.InArena(arena), PropModels.Timber);
        AddStaves(prop, new Vector3(0.7f, Size, 0.12f), Size / 2, PropModels.Timber);
        return root;
    }

    /// <summary>1.4 across, and light enough to shove.</summary>
    public static Entity Barrel(int arena = 1)
    {
        var root = new Entity("Barrel");
        // No footing, unlike the bollard's: this hull moves with its body, so it has to end at the
        // barrel's foot.
        var hull = root.Post(PropModels.BarrelRadius, PropModels.BarrelHeight, footing: 0);
        var prop = Prop(root, PropModels.Barrel.Value, hull, 14f.InArena(arena), PropModels.Drum);
        AddStaves(prop, new Vector3(0.45f, PropModels.BarrelHeight, 0.08f), PropModels.BarrelRadius, PropModels.Drum);
        return root;
    }

    /// <summary>A fixed brick wall along x, 1.2 to a brick. Bots drive round it until it is down.</summary>
    public static Entity Wall(int bricks = 4, int arena = 1)
    {
        var root = new Entity("Brick wall");
        // Odd courses have one brick fewer, which shifts them by half a brick. With 4 bricks,
        // course 0 lies at x = -1.8, -0.6, 0.6 and 1.8, and course 1 at -1.2, 0 and 1.2. With no
        // bricks, course 1 would ask Range for -1 items, which throws.
        var places = Enumerable.Range(0, Courses).SelectMany(course => Enumerable.Range(0, bricks - (course % 2)).Select(
            i => s_brick * new Vector3(i - ((bricks - 1 - (course % 2)) / 2f), course + 0.5f, 0))).ToList();
        // Fills the ends of the short middle course, from 1.8 to 2.4 in a wall of 4 bricks. It
        // belongs to the look alone and gets no splinter.
        var halfBrick =
            PropModels.Brick(s_brick with { X = s_brick.X / 2 }, 1).At(s_brick * new Vector3((bricks / 2f) - 0.25f, 1.5f, 0));
        var look = Repeat(places.Count, i => PropModels.Brick(s_brick, i).At(places[i])) + halfBrick.Mirrored();
        var hull = root.Standing(bricks * s_brick.X, Courses * s_brick.Y, s_brick.Z);
        var prop = Prop(root, look.ToMesh(), hull, 36f.InArena(arena), Matt(0xB8704E));
        // Prop gives a body that can be shoved; this pins the wall in place.
        prop._mainrig.IsKinematic = true;
        // The keep-out hangs from the root, not from the broken half, so it has to be in the
        // splinter list for ObstacleBreak to reach it.
        prop._splinters.Add(root.KeepOut(bricks * s_brick.X, s_brick.Z, isOn: true).Entity);
        foreach (var (i, place) in places.Index())
        {
            // Out of true, so that they tumble.
            var askew = place + new Vector3(0, place.Y * 0.4f, Trim.Vary(i, -0.4f, 0.4f) * place.Y);
            AddSplinter(
                prop, PropModels.Brick(s_brick * 0.8f, i).ToMesh(), askew, Quaternion.Euler(Trim.Vary(i, -30, 30), i * 20, 0));
        }

        return root;
    }

    /// <summary>A concrete post, 1.6 across, that rings when struck and gives cover from sweeping beams.</summary>
    public static Entity Bollard()
    {
        var root = new Entity("Bollard").AsWall();
        root.Show("Model", PropModels.Bollard.Value);
        root.Post(PropModels.BollardRadius, PropModels.BollardHeight);
        root.KeepOut(2 * PropModels.BollardRadius, 2 * PropModels.BollardRadius, isRound: true, isOn: true);
        root.Add(new Body { IsKinematic = true });
        root.Add(new BlockItem());
        root.Add(new LaserStopper());
        return root;
    }

    private static ObstacleBreak Prop(Entity root, Mesh mesh, Collider hull, float health, Finish stuff)
    {
        // Inactive until the prop breaks. The crash plays on wake and the splinter effect plays by
        // itself, so activating this one child sets off sound, dust and loose pieces together.
        var broken = root.AddChild("Broken");
        var crash = broken.Add(SoundSetup.InWorld(HazardSounds.Smash, range: 80));
        (broken.Active, crash.PlayOnWake) = (false, true);
        FeatureEffects.Splinters(broken, stuff.Color);
        // The centre of mass sits at 0.6 of the hull's mid-height, about 0.5 up for a crate 1.7
        // tall, which makes the prop harder to tip over.
        return root.Add(new ObstacleBreak
        {
            _maxHealPoint = health,
            _lifeTime = 1.2f,
            _mainCollider = hull,
            _mainrig = root.Add(new Body { Mass = 30, Drag = 0.6f, AngularDrag = 1, CenterOfMass = hull.Bounds.Center * 0.6f }),
            _mainMeshObject = root.Show("Model", mesh),
            _objectBreak = broken,
            _healbarObstaclePrefab = PropHealthBar,
        });
    }

    /// <summary>A ring of boards that lean outwards, and so fall open like a flower.</summary>
    private static void AddStaves(ObstacleBreak prop, Vector3 size, float radius, Finish finish)
    {
        const int Count = 7;
        var board = Block(size.X, size.Y, size.Z, finish).ToMesh();
        for (var i = 0; i < Count; i++)
        {
            // The yaw steps by 360 / 7 degrees. The roll takes i + 2 so that it does not follow
            // the tilt from board to board.
            var facing = Quaternion.Euler(Trim.Vary(i, 25, 50), i * 360f / Count, Trim.Vary(i + 2, -20, 20));
            var outwards = Quaternion.Euler(0, i * 360f / Count, 0) * Vector3.Forward;
            // Starts each board 0.3 outside the hull's radius, facing the way it was yawed.
            AddSplinter(prop, board, (outwards * (radius + 0.3f)) + (Vector3.Up * size.Y * 0.6f), facing);
        }
    }

    private static void AddSplinter(ObstacleBreak prop, Mesh mesh, Vector3 position, Quaternion rotation)
    {
        // Hangs from the broken half, so a piece appears only with it. The box comes from the
        // mesh, and the layer keeps raycasts from hitting loose pieces.
        var splinter = prop._objectBreak.Show("Splinter", mesh).Entity;
        (splinter.LocalPosition, splinter.LocalRotation, splinter.Layer) = (position, rotation, Layers.IgnoreRaycast);
        splinter.AddBox(mesh.Bounds);
        splinter.Add(new Body { Mass = 1 });
        prop._splinters.Add(splinter);
    }
}
