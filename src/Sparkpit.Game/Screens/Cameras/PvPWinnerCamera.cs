using Sparkpit.Arenas;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>
/// Closes in on the winner once a level has ended, and moves on to a survivor should the winner die after all. When the
/// player lost, it stands by the player's robot, as a rule a wreck, with the winner beyond it as it was when the round
/// ended, since a player looks first for their own robot, and holds that bearing while the others fight on.
/// <para>
/// Other robots may stand over the robot it frames. Of its views (the usual one on either side, turned about the robot,
/// and higher and closer, looking down more steeply) it takes the one from which they hide the least of it, and among
/// those the nearest to the usual, from the side on which they stand furthest from the line of sight. It looks again
/// twice a second while the others fight on, and moves only for a view that hides less. It judges first by the robots'
/// whole boxes, then, among the views that hide as much so judged, by parts: points through each part of the framed
/// robot, weighed by the part's size, against the box of each part of what stands about, but for shots in flight, which
/// pass in a moment; a crate or a scrap by its box in its own axes, since one shoved askew against the robot holds some
/// of it inside its box in the world's, which would hide that from every view and leave nothing to choose by. A big boss
/// beside the robot holds most of the robot's box in its own, which hides the same from every view and leaves nothing
/// to choose by.
/// </para>
/// <para>
/// From the round's end, under the fight camera's last second as well as while it frames the player's robot, the smoke,
/// fire and flames between the eye and that robot are drawn thin (<see cref="seeThrough"/>): a bot that fights on may
/// spray its flame over the wreck from wherever the camera stands.
/// The jets of the flame guns that still spray, but for the robot's own, are thinned over the robot's far half as well,
/// since a jet across it lies there in front of what is drawn, and thinner than smoke, since a jet lays dozens of tongues
/// over one another, which, each as thin as a puff, would cover the wreck as one thick cloud; the camera does not count
/// them when it chooses a view: they come and go with each spray, and are thin wherever it stands. So are the flashes of the blows, flips and arcs
/// that other robots' weapons land on it, and the bursts of their rockets, shells, harpoons, arrows and laser burns and of
/// the stage towers' shells, which come where they land, on its far side as often as its near one, each judged as it is
/// born. So are
/// the parts flown off wrecks, and the boosters' hovering tokens, that lie on the robot or between it and the camera: a
/// beaten boss's weapon may fall across the robot that beat it, and hide some of it from every view. So, too, are the parts of another robot, wrecked or not,
/// still joined to it, that lie on the robot, holding some of it inside them: a boss that dies with its jaw closed on the
/// robot, or one that presses its drum into the robot's nose as the clock runs out.
/// </para>
/// </summary>
public class PvPWinnerCamera : BusListener
{
    /// <summary>Below this height the camera stops following a winner that has fallen off the stage.</summary>
    private const float Y_THRESHOLD = -10;
    private const float TargetDelay = 1;

    /// <summary>Closer than this, in metres, the wreck and the winner give no bearing between them.</summary>
    private const float LeastBearing = 0.5f;

    /// <summary>Seconds between looks for a clearer view.</summary>
    private const float ReviewEvery = 0.5f;

    /// <summary>Seconds in which a scrap over the player's robot thins, or comes back.</summary>
    private const float ScrapFadeSeconds = 0.15f;

    /// <summary>How far towards its middle the corners of a robot's box are taken in, since a robot seldom fills them.</summary>
    private const float Filled = 0.9f;

    /// <summary>In metres: what reaches no higher than this over the framed robot's lowest point lies on the floor; what is
    /// wider or longer than the largest is a stage piece, not a thing that stands about; what is further off than the
    /// nearby, in plan, is not in the way from any view.</summary>
    private const float OnTheFloor = 0.15f, Largest = 6, Nearby = 5, WallRim = 4;

    /// <summary>So much less of the robot, in square metres of its parts, a view must hide to be taken in place of the one
    /// in use.</summary>
    private const float Unseen = 0.01f;

    /// <summary>Half the width, in metres, from which a particle is a puff rather than a spark, and the opacity from which
    /// it hides what is behind it.</summary>
    private const float Puff = 0.3f, Opaque = 0.5f;

    /// <summary>The share of a puff's width across its solid core.</summary>
    private const float Core = 0.8f;

    private static readonly float[] Turns = [0, 45, -45, 90, -90, 135, -135, 180];

    private static readonly View[] Views =
        [.. from steep in new[] { false, true } from turn in Turns from onSide in new float[] { 1, -1 } select new View(turn, onSide, steep)];

    [Authored] public float smoothTime = 1;

    /// <summary>Seconds in which the camera swings round the robot to a new view, as <see cref="smoothTime"/> are those in
    /// which it follows the robot as it moves.</summary>
    [Authored] public float swingTime = 1;

    /// <summary>To the winner's right, straight up, and ahead of it.</summary>
    [Authored] public Vector3 offset;

    [Authored] public Vector3 lookOffset;

    /// <summary>From the player's wreck, on a loss: to its side, straight up, and towards the winner.</summary>
    [Authored] public Vector3 lossOffset;

    /// <summary>From the player's wreck to the point looked at on a loss, in the axes of <see cref="lossOffset"/>.</summary>
    [Authored] public Vector3 lossLookOffset;

    /// <summary>In place of <see cref="offset"/> and <see cref="lossOffset"/>, looking down more steeply.</summary>
    [Authored] public Vector3 steepOffset, steepLossOffset;

    /// <summary>
    /// While the words that the time is up stand over the middle of the picture: metres by which the point looked at moves
    /// on past the robot, away from the camera, which lowers the robot in the picture below the words; and the share by
    /// which the camera draws back, so that the robot fits between them and the result's board.
    /// </summary>
    [Authored] public float belowWords, drawBackForWords = 1;

    /// <summary>
    /// While the time-up words stand over the picture and a board comes up under the robot: the room between them, as
    /// shares of the picture's height from its bottom, the board's top and the words' foot. A view from which the robot
    /// reaches past either, as a turned or steeper one looking along a long robot may, draws back along its line of sight
    /// until the robot fits.
    /// </summary>
    [Authored] public Vector2 roomUnderWords = new(0, 1);

    /// <summary>
    /// Where the result has no board under the robot, as a boss fight's, but its button low down: metres by which the
    /// point looked at moves on past the robot, which lowers it into the middle of the room between the title and the
    /// button, and the share of its distance at which the camera stands, which fills that room.
    /// </summary>
    [Authored] public float belowWithoutBoard, nearerWithoutBoard = 1;

    /// <summary>The share of its opacity that a scrap keeps while it lies on the player's robot or between it and the
    /// camera; 1 leaves scraps as they are.</summary>
    [Authored] public float scrapOpacity = 0.3f;

    /// <summary>The layers of the stage's walls, which may stand between a view and the robot framed.</summary>
    [Authored] public int wallLayers;

    [Authored] public VirtualCamera winnerVCam = null!;
    [Authored] public KTLevelController levelController = null!;

    /// <summary>Thins the particles between the camera and the player's robot while it is framed; none without one.</summary>
    [Authored] public SeeThrough? seeThrough;

    private Entity? target;
    private Entity? wreck;

    /// <summary>The robot framed: the winner, or the player when it lost.</summary>
    private KTRobot? framed;

    /// <summary>What is drawn of the framed robot, as last looked at.</summary>
    private List<MeshRenderer> framedParts = [];

    /// <summary>From the wreck towards the winner, when the wreck was framed.</summary>
    private Quaternion bearing;

    /// <summary>
    /// From the framed robot's chassis to the middle of all that is drawn of it, across the floor, in the chassis's own
    /// axes, as it stood when it was framed. A robot whose arm reaches far towards the camera is framed that much further
    /// towards it, so that the arm does not reach under the result's board from a view that looks along it; one that
    /// reaches away from it has the room up to the title.
    /// </summary>
    private Vector3 middle;

    /// <summary>The corners of the boxes of the parts drawn of the framed robot, in its chassis's axes, as it stood when it
    /// was framed: what must fit in <see cref="roomUnderWords"/>.</summary>
    private List<Vector3> reach = [];

    private View view = Views[0];

    /// <summary>Whether the time-up words stood over the picture as the robot was framed.</summary>
    private bool underWords;

    /// <summary>Whether the result that comes up has no board under the robot.</summary>
    private bool boardless;
    private float reviewedAt;

    /// <summary>
    /// Whether the round has ended. From then on the player's robot is kept in sight, through the last of the fight camera
    /// as well as while this one frames it: the last blows' flashes, the smoke and the scraps lie over it as the time-up
    /// words come up, a second before this camera comes in.
    /// </summary>
    private bool roundOver;

    /// <summary>The parts flown off wrecks nearby, as last looked at: one that comes to lie over the player's robot, as a
    /// beaten boss's weapon may, hides it from every view.</summary>
    private List<MeshRenderer> scraps = [];

    /// <summary>The parts of other robots, still joined to them, that lie on the player's robot, as last looked at.</summary>
    private List<MeshRenderer> lyingOn = [];

    /// <summary>Scraps drawn thin, with the look each had and how thin each is now.</summary>
    private readonly Dictionary<MeshRenderer, (Material Own, Material Thin, float Opacity)> thinned = [];

    /// <summary>The robot's place as the camera follows it, a little behind, and how fast that moves.</summary>
    private Vector3 followed, smoothPos;

    /// <summary>Where the camera stands about the robot on its way to the view's place, and how fast that moves.</summary>
    private Pose pose, poseSpeed;
    private Competitor? winner;
    private Routine? setTargetCoroutine;

    protected override void OnWake() => Listen(KTLevelEventCode.OnLevelEnded, HandleRoundCompleted);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var (renderer, (own, _, _)) in thinned)
        {
            renderer.Material = own;
        }

        winner?.OnHealthChanged -= HandleWinnerHealthChanged;
        seeThrough?.JoinsAcross = null;
    }

    protected override void OnLateUpdate()
    {
        var camera = winnerVCam.Entity;
        var starting = !winnerVCam.Enabled;
        if (!target.Exists())
        {
            winnerVCam.Enabled = false;
            if (roundOver && Time.Now >= reviewedAt + ReviewEvery)
            {
                LookAround();
            }
        }
        else if (camera.Position.Y >= Y_THRESHOLD)
        {
            if (Time.Now >= reviewedAt + ReviewEvery)
            {
                Review(target, keep: true);
            }

            // It starts where it frames the robot, so that the view has settled as the result comes up; it glides only
            // from one framing to the next. It follows the robot as it moves, and swings round it to a new view, at the
            // distances of the two views: straight across, it would pass close over the robot, which then reaches far
            // down the picture, under the board that fades in. A view taken while the time-up words stand is reached
            // before the board comes up.
            var (pivot, place, look) = Unmoved(target, view);
            var aim = Pose.Of(pivot, place, look);
            (followed, smoothPos, pose, poseSpeed) = winnerVCam.Enabled
                ? (Vector3.SmoothDamp(followed, pivot, ref smoothPos, smoothTime, Time.Delta), smoothPos,
                    pose.Towards(aim, ref poseSpeed, swingTime, Time.Delta), poseSpeed)
                : (pivot, Vector3.Zero, aim, default);
            var (wanted, lookedAt) = MovedPast(target, place, look);
            var (swung, swungLook) = MovedPast(target, pose.Place(pivot), pose.LookedAt(pivot));
            var (settled, settledLook) = MovedPast(target, aim.Place(pivot), aim.LookedAt(pivot));
            (wanted, lookedAt) = (wanted + (swung - settled), lookedAt + (swungLook - settledLook));
            camera.Position = followed + (wanted - pivot);
            camera.LookAt(lookedAt);
            // The fight camera may be far off and looking almost straight down, at its widest as the robots drew apart:
            // swinging in, the robot framed stays near the middle of the picture, above the board that fades in.
            winnerVCam.BlendFocus = lookedAt;
            winnerVCam.Enabled = true;
        }

        var subject = (winnerVCam.Enabled || roundOver) && framed is { IsLocal: true } ? BoxOf(framedParts) : null;
        seeThrough?.Subject = subject;
        ThinScraps(subject, snap: starting && !roundOver);
    }

    /// <summary>
    /// Draws thin the scraps that lie on the player's robot or between it and the eye, or where this camera looks from,
    /// while the robot is framed, fading each over <see cref="ScrapFadeSeconds"/> as it comes into the way and back as it leaves;
    /// with <paramref name="snap"/>, as the camera takes over, at once.
    /// </summary>
    private void ThinScraps(Bounds? subject, bool snap)
    {
        // Apart, since what the fading captures would be made in every frame of the fight.
        if (thinned.Count > 0 || (subject is not null && (scraps.Count > 0 || lyingOn.Count > 0)))
        {
            FadeScraps(subject, snap);
        }
    }

    private void FadeScraps(Bounds? subject, bool snap)
    {
        // Until this camera comes in, its own place says nothing of what the picture shows.
        Vector3[] eyes = winnerVCam.Enabled
            ? [Camera.Main?.Entity.Position ?? winnerVCam.Entity.Position, winnerVCam.Entity.Position]
            : Camera.Main is { } main ? [main.Entity.Position] : [];
        var points = subject is { } box ? SightPoints(box).ToList() : [];
        // One that lies on the robot, in its box, is over some of it from wherever it is looked at.
        bool InTheWay(MeshRenderer scrap) => scrap.IsRunning && subject is { } box && (lyingOn.Contains(scrap)
            || (scraps.Contains(scrap) && (scrap.Bounds.Intersects(box)
                || Array.Exists(eyes, eye => points.Exists(point => Crosses(scrap.Bounds, eye, point))))));
        var step = snap ? 1 : Time.Delta / ScrapFadeSeconds;

        foreach (var scrap in scraps.Concat(lyingOn).Where(scrap => !thinned.ContainsKey(scrap)))
        {
            if (InTheWay(scrap))
            {
                var own = scrap.Material;
                var thin = own.Copy();
                (thin.Blend, thin.Color) = (Blend.Alpha, own.Color);
                thinned[scrap] = (own, thin, 1);
            }
        }

        foreach (var (scrap, (own, thin, opacity)) in thinned.ToList())
        {
            var next = Maths.MoveTowards(opacity, InTheWay(scrap) ? scrapOpacity : 1, step * (1 - scrapOpacity));
            if (next >= 1)
            {
                scrap.Material = own;
                thinned.Remove(scrap);
                continue;
            }

            thin.Color = own.Color with { A = own.Color.A * next };
            scrap.Material = thin;
            thinned[scrap] = (own, thin, next);
        }
    }

    /// <summary>
    /// The parts that have flown off the wrecks within reach of the framed robot, and the boosters' tokens there: a token
    /// hovers at a robot's height over its stand, so a robot that ends the round on the stand has it over some of it from
    /// every view.
    /// </summary>
    private static List<MeshRenderer> ScrapsNear(KTRobot framed, Bounds seen, List<KTRobot> robots) =>
        [.. robots.Where(robot => robot != framed && robot.IsDead).SelectMany(robot => MeshRenderer.ShownIn(robot.Entity))
            .Where(renderer => renderer.Entity.GetInParent<ConnectedPart>() is { } part && part.Entity.Get<CarPhysics>() is null)
            .Concat(Scenes.FindAll<Booster>().Where(booster => booster.boosterModelHolder.Exists())
                .SelectMany(booster => MeshRenderer.ShownIn(booster.boosterModelHolder)))
            .Where(renderer => Vector3.Distance(renderer.Bounds.ClosestPoint(seen.Center).Flat, seen.Center.Flat) < Nearby)];

    /// <summary>Whether a weapon is another robot's, or no robot's, and not the framed robot's own.</summary>
    private static bool IsOthers(KTRobot framed, Entity weapon) =>
        !weapon.IsWithin(framed.Entity) && (framed.ChassisInstanceTransform is not { } own || !weapon.IsWithin(own));

    /// <summary>
    /// Whether a system is thinned across the player's robot, while that robot is kept in sight, decided once for each
    /// system as its first particles are drawn: the jet of a flame gun, or the flash of a blow, a flip, an arc, a laser's
    /// burn or an arrow's hit, of a weapon other than the robot's own, which lie across it or come where they land on it, on
    /// its far side as often as its near one; and the burst of another's rocket or shell, and the trail that it draws
    /// across the robot on its way, as a stage tower's shells do long after the round. Rockets and shells fly loose of
    /// the robot that fired them, so each is judged by the weapon that it names; a tower's shell names none, and is
    /// nobody's. So a shot fired, or a blow landed, at any moment is thin across the robot from its first frame.
    /// </summary>
    private bool IsOthersAcross(ParticleSystem system)
    {
        if (framed is not { IsLocal: true } robot)
        {
            return false;
        }

        for (var at = system.Entity; at is not null; at = at.Parent)
        {
            // A shot's burst, or the trail it draws across the robot on its way.
            if (at.Get<RocketBulletCollider>() is { } rocket)
            {
                return IsOthers(robot, Launcher(rocket.partBehaviour) ?? rocket.Entity);
            }

            if (at.Get<TurretProjectileBehaviorBase>() is { } lobbed)
            {
                return IsOthers(robot, Launcher(lobbed.partBehaviour) ?? lobbed.Entity);
            }

            if (at.Get<ProjectileTurret>() is not null)
            {
                return true;
            }

            if (at.Get<ShellBurst>() is { } shell)
            {
                return IsOthers(robot, Launcher(shell.weapon) ?? at);
            }
        }

        return SetOffBy(system) is { } weapon && IsOthers(robot, weapon);

        // A wreck's weapons stop, but what they fired flies on, and their parts stay where they were.
        static Entity? Launcher(PartBehaviour? weapon) => weapon?.Entity.OrNull();
    }

    /// <summary>
    /// The weapon, or stage machine, whose jet or flash a system is, if it is one: what names the effect is found among the
    /// part that holds it, since a blow's flash hangs from the weapon's root while its striking edge rides on an arm.
    /// </summary>
    private static Entity? SetOffBy(ParticleSystem system)
    {
        var effect = system.Entity;
        while (effect.Parent?.Get<ParticleSystem>() is not null)
        {
            effect = effect.Parent;
        }

        var holder = effect.Parent ?? effect;
        var part = holder.GetInParent<KTPart>()?.Entity ?? holder;
        IEnumerable<(Entity Weapon, ParticleSystem? Effect)> named = [
            .. part.GetAllInChildren<GunBehaviour>(includeInactive: true).Select(gun => (gun.Entity, (ParticleSystem?)gun.particle)),
            .. part.GetAllInChildren<ImpactCollider>(includeInactive: true).Select(edge => (edge.Entity, edge.impactVFX)),
            .. part.GetAllInChildren<LifterBehaviour>(includeInactive: true).Select(lifter => (lifter.Entity, lifter.throwVFX)),
            .. part.GetAllInChildren<TeslaTuretBehavior>(includeInactive: true).Select(coil => (coil.Entity, coil.hitVFX)),
            .. part.GetAllInChildren<LazerGunBehavior>(includeInactive: true)
                .Select(laser => (laser.Entity, (ParticleSystem?)laser._triggerVFX)),
            // A harpoon's head flies on its robot's chassis, and arrows loose of the crossbow that shot them, used again:
            // their hits hang from the gun.
            .. part.GetAllInChildren<HarpoonBehaviour>(includeInactive: true)
                .Select(gun => (gun.Entity, gun.harpoonBulletCollider.OrNull()?.impactVFX)),
            .. part.GetAllInChildren<ShooterBehaviour>(includeInactive: true)
                .Select(bow => (bow.Entity, bow.arrowPrefab.OrNull()?.hitVFX)),
            .. part.GetAllInChildren<ArrowCollider>(includeInactive: true)
                .Select(arrow => (arrow.partBehaviour.OrNull()?.Entity ?? arrow.Entity, (ParticleSystem?)arrow.hitVFX))];
        foreach (var (weapon, naming) in named)
        {
            if (naming.OrNull() is { } flash && system.Entity.IsWithin(flash.Entity))
            {
                return weapon;
            }
        }

        return null;
    }

    private static Bounds? BoxOf(List<MeshRenderer> renderers)
    {
        Bounds? all = null;
        foreach (var renderer in renderers)
        {
            if (renderer.IsRunning)
            {
                all = all?.Including(renderer.Bounds) ?? renderer.Bounds;
            }
        }

        return all;
    }

    /// <summary>The point that far to the right, straight up and ahead of a place that faces that way.</summary>
    private static Vector3 Along(Vector3 place, Quaternion facing, Vector3 offset) =>
        place + (facing * offset with { Y = 0 }) + (Vector3.Up * offset.Y);

    private static float GapToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var line = to - from;
        var along = Maths.Clamp01(Vector3.Dot(point - from, line) / Math.Max(line.LengthSquared(), float.Epsilon));
        return Vector3.Distance(point, from + (line * along));
    }

    /// <summary>Whether the segment passes through the box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var (line, near, far) = (to - from, 0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (Math.Abs(line[axis]) < 1e-6f)
            {
                if (from[axis] < box.Min[axis] || from[axis] > box.Max[axis])
                {
                    return false;
                }

                continue;
            }

            var (enter, leave) = ((box.Min[axis] - from[axis]) / line[axis], (box.Max[axis] - from[axis]) / line[axis]);
            (near, far) = (Math.Max(near, Math.Min(enter, leave)), Math.Min(far, Math.Max(enter, leave)));
            if (near > far)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>All of a robot that lives; of a wreck, what is still joined to it, not the parts that flew off.</summary>
    private static IEnumerable<MeshRenderer> Joined(KTRobot robot)
    {
        var body = robot.ChassisInstanceTransform;
        return MeshRenderer.ShownIn(robot.Entity)
            .Concat(body is null || body.IsWithin(robot.Entity) ? [] : MeshRenderer.ShownIn(body))
            .Where(renderer => !robot.IsDead || renderer.Entity.GetInParent<ConnectedPart>() is not { } part
                || part.Entity.Get<CarPhysics>() is not null);
    }

    private static Bounds? Drawn(KTRobot robot) =>
        Joined(robot).Select(renderer => renderer.Bounds).Aggregate((Bounds?)null, (all, next) => all?.Including(next) ?? next);

    /// <summary>Points through the box, taken in from its sides.</summary>
    private static IEnumerable<Vector3> SightPoints(Bounds box) =>
        from x in new[] { -1, 0, 1 }
        from y in new[] { -1, 0, 1 }
        from z in new[] { -1, 0, 1 }
        select box.Center + (box.Extents * new Vector3(x, y, z) * Filled);

    /// <summary>
    /// Round the puffs that hide what is behind them, those wider than sparks and not faded, of a flame or a fire that
    /// still burns as it did: not of smoke that has thinned, nor of a blast that has gone off, which are passing.
    /// </summary>
    private static Bounds? Cloud(ParticleSystem effect)
    {
        Bounds? cloud = null;
        if (effect is { Count: > 0, IsPlaying: true, LiesFlat: false } && effect.Entity is not UiEntity
            && effect.Color.A * effect.Material.Color.A >= Opaque)
        {
            foreach (var puff in effect.Drawn())
            {
                if (puff.HalfWidth >= Puff && puff.Color.A * effect.Material.Color.A >= Opaque)
                {
                    var box = new Bounds(puff.Middle, new Vector3(puff.HalfWidth * 2 * Core));
                    cloud = cloud?.Including(box) ?? box;
                }
            }
        }

        return cloud;
    }

    /// <summary>
    /// Round each other robot as a whole, and round each solid thing nearby that is not the framed robot or part of a
    /// robot: crates, pickups, and the parts that flew off wrecks; and round the flames and fires still burning nearby, but for the
    /// framed robot's own, which stand over it from every side, and what is thinned across it. Floors, and
    /// stage pieces so large that their box holds half the arena, say nothing of what hides the robot.
    /// </summary>
    private static List<Piece> InTheWay(KTRobot framed, Bounds seen, List<KTRobot> robots, Func<ParticleSystem, bool> across)
    {
        bool IsNear(Bounds box) => Vector3.Distance(box.ClosestPoint(seen.Center).Flat, seen.Center.Flat) < Nearby;
        List<Piece> pieces = [.. robots.Where(robot => robot != framed)
            .SelectMany(robot => Joined(robot).Select(renderer => Piece.Boxed(renderer) with { Owner = robot }))];
        var joined = robots.SelectMany(Joined).ToHashSet();
        var own = framed.ChassisInstanceTransform;
        foreach (var renderer in Renderer.Running)
        {
            var counted = renderer switch
            {
                MeshRenderer { Material.Blend: Blend.Opaque } mesh when !joined.Contains(renderer) && !InFlight(mesh) =>
                    Piece.Of(mesh),
                ParticleSystem effect when !across(effect) && !effect.Entity.IsWithin(framed.Entity)
                    && (own is null || !effect.Entity.IsWithin(own)) && Cloud(effect) is { } cloud => Piece.Around(cloud),
                _ => (Piece?)null,
            };
            if (counted is { } piece && piece.Box is var box && box.Max.Y > seen.Min.Y + OnTheFloor
                && Math.Max(box.Size.X, box.Size.Z) < Largest && IsNear(box))
            {
                pieces.Add(piece);
            }
        }

        return pieces;
    }

    /// <summary>A rocket or a mortar's shell on its way, loose of the robot that fired it: it passes, or bursts, in a
    /// moment, and a view swung away from it would be left where it looks from once it has gone.</summary>
    private static bool InFlight(MeshRenderer mesh) =>
        mesh.Entity.GetInParent<RocketBulletCollider>() is not null || mesh.Entity.GetInParent<TurretProjectileBehaviorBase>() is not null;

    /// <summary>
    /// Points through each part drawn of the robot, its middle and the corners of its box taken in, in the part's own axes,
    /// each weighed by its share of the part's size, as the part shows in a picture: a hull counts for more than a bolt.
    /// </summary>
    private static List<(Vector3 At, float Weight)> SightPoints(List<MeshRenderer> parts)
    {
        List<(Vector3, float)> points = [];
        foreach (var part in parts.Where(part => part.IsRunning))
        {
            var (local, world) = (part.Mesh.Bounds, part.Entity.LocalToWorld);
            var size = local.Size * new Vector3(
                new Vector3(world.M11, world.M12, world.M13).Length(),
                new Vector3(world.M21, world.M22, world.M23).Length(),
                new Vector3(world.M31, world.M32, world.M33).Length());
            var weight = ((size.X * size.Y) + (size.Y * size.Z) + (size.Z * size.X)) / 9;
            points.Add((Vector3.Transform(local.Center, world), weight));
            foreach (var x in new[] { -1, 1 })
            {
                foreach (var y in new[] { -1, 1 })
                {
                    foreach (var z in new[] { -1, 1 })
                    {
                        points.Add((Vector3.Transform(local.Center + (local.Extents * new Vector3(x, y, z) * Filled), world), weight));
                    }
                }
            }
        }

        return points;
    }

    /// <summary>The corners of the box of each part, in the part's own axes, in the world.</summary>
    private static IEnumerable<Vector3> Corners(IEnumerable<MeshRenderer> parts) =>
        from part in parts
        where part.IsRunning
        let box = part.Mesh.Bounds
        from x in new[] { -1, 1 }
        from y in new[] { -1, 1 }
        from z in new[] { -1, 1 }
        select Vector3.Transform(box.Center + (box.Extents * new Vector3(x, y, z)), part.Entity.LocalToWorld);

    /// <summary>The parts of the other robots nearby, wrecks or not, still joined to them, that hold some of the framed
    /// robot inside them: they hide it from every view.</summary>
    private static List<MeshRenderer> LyingOn(KTRobot framed, List<(Vector3 At, float Weight)> points, List<KTRobot> robots) =>
        [.. robots.Where(robot => robot != framed).SelectMany(Joined)
            .Where(renderer => Piece.Of(renderer) is var piece && points.Exists(point => piece.Holds(point.At)))];

    /// <summary>Where to stand and what to look at: by the winner, in its own axes, or by the wreck, facing the winner.
    /// Under the time-up words, from further off and looking past the robot.</summary>
    private (Vector3 Place, Vector3 LookedAt) Framing(Entity winner, View from)
    {
        var (_, place, lookedAt) = Unmoved(winner, from);
        return MovedPast(winner, place, lookedAt);
    }

    /// <summary>The robot about which a view stands, the wreck or the winner; where the view stands and what it looks at,
    /// before it moves on past the robot.</summary>
    private (Vector3 Pivot, Vector3 Place, Vector3 LookedAt) Unmoved(Entity winner, View from)
    {
        var mirror = new Vector3(from.Side, 1, 1);
        var turn = Quaternion.Euler(0, from.Turn, 0);
        var back = (underWords ? drawBackForWords : 1) * (boardless ? nearerWithoutBoard : 1);
        return wreck.Exists()
            ? (wreck.Position, Along(wreck.Position, bearing * turn, (from.Steep ? steepLossOffset : lossOffset) * mirror * back),
                Along(wreck.Position, bearing * turn, lossLookOffset * mirror))
            : (winner.Position, Along(winner.Position, winner.Rotation * turn, (from.Steep ? steepOffset : offset) * mirror * back),
                winner.Position + lookOffset);
    }

    /// <summary>Moves a place and the point it looks at on past the robot, away from the camera, under the time-up words,
    /// and towards it by as far as the robot reaches towards it.</summary>
    private (Vector3 Place, Vector3 LookedAt) MovedPast(Entity winner, Vector3 place, Vector3 lookedAt)
    {
        if ((lookedAt - place).Flat is { } ahead && ahead.Length() > float.Epsilon)
        {
            // What reaches towards the camera reaches down the picture, towards the board: the view comes with it.
            var way = Vector3.Normalize(ahead);
            var body = wreck.Exists() ? wreck : winner;
            var below = (underWords ? belowWords : 0) + (boardless ? belowWithoutBoard : 0);
            var past = (way * below) + (way * Math.Min(0, Vector3.Dot(body.TransformDirection(middle).Flat, way)));
            (place, lookedAt) = (place + past, lookedAt + past);
            if (underWords && !boardless)
            {
                place = DrawnBackToFit(body!, place, lookedAt);
            }
        }

        return (place, lookedAt);
    }

    /// <summary>
    /// Draws a place back from the point it looks at, as far as leaves the whole of the framed robot within
    /// <see cref="roomUnderWords"/>: nearer, a robot seen along its length reaches under the board or over the words.
    /// </summary>
    private Vector3 DrawnBackToFit(Entity body, Vector3 place, Vector3 lookedAt)
    {
        if (reach.Count == 0 || lookedAt - place is var sight && sight.Length() <= float.Epsilon)
        {
            return place;
        }

        var forward = Vector3.Normalize(sight);
        var upright = Vector3.Up - (forward * Vector3.Dot(Vector3.Up, forward));
        if (upright.Length() <= float.Epsilon)
        {
            return place;
        }

        var up = Vector3.Normalize(upright);
        var slope = MathF.Tan(winnerVCam.FieldOfView * 0.5f * Maths.Deg2Rad);
        var (low, high) = (((roomUnderWords.X * 2) - 1) * slope, ((roomUnderWords.Y * 2) - 1) * slope);
        var back = 0f;
        foreach (var corner in reach)
        {
            var from = body.TransformPoint(corner) - place;
            var (height, depth) = (Vector3.Dot(from, up), Vector3.Dot(from, forward));
            // A point this high over the line of sight lies at the room's edge from this far in front of the eye.
            var edge = height > 0 ? high : low;
            if (edge * height > 0)
            {
                back = Math.Max(back, (height / edge) - depth);
            }
        }

        return place - (forward * back);
    }

    /// <summary>
    /// Looks again at what is drawn of the framed robot, and at what lies on it or about it to be drawn thin: the scraps
    /// nearby and other robots' parts pressed into it.
    /// </summary>
    private (Bounds Seen, List<(Vector3 At, float Weight)> PartPoints, List<KTRobot> Robots)? LookAround()
    {
        reviewedAt = Time.Now;
        framedParts = framed is null ? [] : [.. Joined(framed)];
        if (framed is null || Drawn(framed) is not { } seen)
        {
            return null;
        }

        var partPoints = SightPoints(framedParts);
        var robots = levelController.Competitors.OfType<KTRobot>().ToList();
        scraps = framed.IsLocal ? ScrapsNear(framed, seen, robots) : [];
        lyingOn = framed.IsLocal ? LyingOn(framed, partPoints, robots) : [];
        return (seen, partPoints, robots);
    }

    /// <summary>Takes the view that shows most of the framed robot; with <paramref name="keep"/>, only if it shows more
    /// than the view in use.</summary>
    private void Review(Entity winner, bool keep)
    {
        if (LookAround() is not { } looked || framed is null)
        {
            return;
        }

        var (seen, partPoints, robots) = looked;

        var points = SightPoints(seen).ToList();
        var parts = InTheWay(framed, seen, robots, effect => seeThrough?.TakesAcross(effect) ?? IsOthersAcross(effect))
            .Where(piece => piece.Renderer is not { } renderer || !(scraps.Contains(renderer) || lyingOn.Contains(renderer)))
            .ToList();
        if (parts.Count == 0)
        {
            return;
        }

        // Each robot as a whole first, then, among the views that hide as much of it so judged, by parts.
        List<Piece> others = [.. parts.Where(piece => piece.Owner is null),
            .. parts.Where(piece => piece.Owner is not null).GroupBy(piece => piece.Owner)
                .Select(robot => Piece.Around(robot.Select(piece => piece.Box).Aggregate((all, next) => all.Including(next))))];
        var best = Views.MinBy(from => (Hidden(from), HiddenParts(from), from.Strangeness, -Clearance(from)));
        if (!keep || Hidden(best) < Hidden(view) || (Hidden(best) == Hidden(view) && HiddenParts(best) < HiddenParts(view) - Unseen))
        {
            view = best;
        }

        int Hidden(View from)
        {
            var eye = Framing(winner, from).Place;
            return points.Count(point => others.Exists(other => other.Crosses(eye, point)) || BehindWall(eye, point));
        }

        float HiddenParts(View from)
        {
            var eye = Framing(winner, from).Place;
            return partPoints.Sum(point => parts.Exists(part => part.Crosses(eye, point.At)) || BehindWall(eye, point.At) ? point.Weight : 0);
        }

        // From the robot out, since the eye may stand inside a wall's box, which reaches far above its drawn rim: the
        // rim is lower than this over the robot.
        bool BehindWall(Vector3 eye, Vector3 point) =>
            PhysicsQuery.Raycast(point, eye - point, out var hit, Vector3.Distance(eye, point), wallLayers)
            && hit.Point.Y < seen.Min.Y + WallRim;

        float Clearance(View from)
        {
            var eye = Framing(winner, from).Place;
            return others.Min(other => GapToSegment(other.Box.Center, eye, seen.Center));
        }
    }

    private void HandleRoundCompleted(object[] parameters)
    {
        if (parameters is [List<Competitor> { Count: > 0 } winners, ..])
        {
            KeepPlayerInSight();
            SetTarget(winners.Find(competitor => competitor.IsLocal) ?? winners[0]);
        }
    }

    private void SetTarget(Competitor next)
    {
        winner?.OnHealthChanged -= HandleWinnerHealthChanged;
        winner = next;
        winner.OnHealthChanged += HandleWinnerHealthChanged;
        setTargetCoroutine?.Stop();
        setTargetCoroutine = StartRoutine(CommonCoroutine.Delay(TargetDelay, false, () => Frame(next)));
    }

    /// <summary>From the round's end, the player's robot is kept in sight from wherever the picture is seen, as this
    /// camera will frame it, won or lost, once it comes in.</summary>
    private void KeepPlayerInSight()
    {
        if (roundOver || levelController.Competitors.FirstOrDefault(competitor => competitor.IsLocal) is not KTRobot player)
        {
            return;
        }

        (roundOver, framed) = (true, player);
        seeThrough?.JoinsAcross = IsOthersAcross;
        LookAround();
    }

    private void Frame(Competitor next)
    {
        target = (next as KTRobot)?.ChassisInstanceTransform;
        var player = levelController.Competitors.FirstOrDefault(competitor => competitor.IsLocal) as KTRobot;
        wreck = next.IsLocal ? null : player?.ChassisInstanceTransform;
        framed = wreck.Exists() ? player : next as KTRobot;
        if (wreck.Exists() && target.Exists())
        {
            var towards = (target.Position - wreck.Position).Flat;
            bearing = towards.Length() > LeastBearing ? Quaternion.LookRotation(towards) : target.Rotation;
        }

        underWords = Scenes.Find<PvPTimeUpGameOverUI>() is { IsShown: true };
        boardless = Scenes.Find<BossGameOverUI>() is not null;
        middle = Vector3.Zero;
        if ((wreck.Exists() ? wreck : target) is { } body && framed is not null && Drawn(framed) is { } drawn)
        {
            middle = body.InverseTransformDirection((drawn.Center - body.Position).Flat);
        }

        reach = (wreck.Exists() ? wreck : target) is { } framedBody && framed is not null
            ? [.. Corners(Joined(framed)).Select(framedBody.InverseTransformPoint)]
            : [];

        view = Views[0];

        // Decided afresh for the robot now framed.
        seeThrough?.JoinsAcross = IsOthersAcross;
        if (target.Exists())
        {
            Review(target, keep: false);
        }
    }

    private void HandleWinnerHealthChanged(Competitor.HealthChangedEventData _)
    {
        if (winner is { IsDead: true } && levelController.Competitors.FirstOrDefault(other => !other.IsDead) is { } survivor)
        {
            SetTarget(survivor);
        }
    }

    /// <summary>
    /// A drawn thing in a box, in its own axes or the world's: round a turned part, a box in the world's axes holds much
    /// that the part does not, which is what a part that lies on the robot is judged by.
    /// </summary>
    private readonly record struct Piece(MeshRenderer? Renderer, Bounds Local, Matrix4x4 ToWorld, Matrix4x4 ToLocal)
    {
        /// <summary>In the world's axes.</summary>
        public Bounds Box => Local.Transformed(ToWorld);

        public static Piece Of(MeshRenderer renderer)
        {
            var world = renderer.Entity.LocalToWorld;
            return Matrix4x4.Invert(world, out var local)
                ? new(renderer, renderer.Mesh.Bounds, world, local)
                : Around(renderer.Bounds) with { Renderer = renderer };
        }

        public static Piece Around(Bounds box) => new(null, box, Matrix4x4.Identity, Matrix4x4.Identity);

        public static Piece Boxed(MeshRenderer renderer) => Around(renderer.Bounds) with { Renderer = renderer };

        /// <summary>The robot of which it is a part, if any.</summary>
        public KTRobot? Owner { get; init; }

        public bool Holds(Vector3 point) => Local.Contains(Vector3.Transform(point, ToLocal));

        public bool Crosses(Vector3 from, Vector3 to) =>
            PvPWinnerCamera.Crosses(Local, Vector3.Transform(from, ToLocal), Vector3.Transform(to, ToLocal));
    }

    /// <summary>
    /// A place about a robot, from which to look at it: its bearing from the robot across the floor, in degrees; how far
    /// off it is across the floor, and how high; and the point looked at, from the robot, in the axes of that bearing.
    /// Glided from one view's to another's, the camera keeps to the views' distances on its way round.
    /// </summary>
    private record struct Pose(float Bearing, float Reach, float Height, Vector3 Look)
    {
        public static Pose Of(Vector3 pivot, Vector3 place, Vector3 lookedAt)
        {
            var from = place - pivot;
            var bearing = MathF.Atan2(from.X, from.Z) * Maths.Rad2Deg;
            return new(bearing, from.Flat.Length(), from.Y, Spin(lookedAt - pivot, -bearing));
        }

        public readonly Vector3 Place(Vector3 pivot) => pivot + Spin(new Vector3(0, Height, Reach), Bearing);

        public readonly Vector3 LookedAt(Vector3 pivot) => pivot + Spin(Look, Bearing);

        /// <summary>Glides towards another place as the camera does, the bearing by the shorter way round.</summary>
        public readonly Pose Towards(Pose aim, ref Pose speed, float smoothTime, float delta)
        {
            var (bearing, reach, height, look) = (speed.Bearing, speed.Reach, speed.Height, speed.Look);
            var turned = Maths.SmoothDamp(Maths.DeltaAngle(aim.Bearing, Bearing), 0, ref bearing, smoothTime, delta);
            var next = new Pose(aim.Bearing + turned,
                Maths.SmoothDamp(Reach, aim.Reach, ref reach, smoothTime, delta),
                Maths.SmoothDamp(Height, aim.Height, ref height, smoothTime, delta),
                Vector3.SmoothDamp(Look, aim.Look, ref look, smoothTime, delta));
            speed = new(bearing, reach, height, look);
            return next;
        }

        /// <summary>Turned about the upright by that many degrees, as a bearing of 0 looks along the world's z.</summary>
        private static Vector3 Spin(Vector3 offset, float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
            return new((offset.X * cos) + (offset.Z * sin), offset.Y, (offset.Z * cos) - (offset.X * sin));
        }
    }

    /// <summary>A way to look at the framed robot: turned about it from the usual bearing, on the side that the offsets
    /// name or the other, from the usual height or more steeply.</summary>
    private readonly record struct View(float Turn, float Side, bool Steep)
    {
        /// <summary>How far a player would find it from the usual view.</summary>
        public float Strangeness => (Math.Abs(Turn) / 45) + (Steep ? 1.5f : 0);
    }
}
