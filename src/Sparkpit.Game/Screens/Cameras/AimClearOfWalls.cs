namespace Sparkpit.Screens;

/// <summary>
/// Moves the picture of the virtual camera beside it away from the walls that stand behind and beside what it looks at,
/// within what the picture shows round the target, so that near a wall it shows the arena rather than the stands and the
/// yard beyond it; and from a wall ahead, when the arena lies behind. It moves no further than keeps the target in the
/// picture with room round it: a share of the picture's height under and over it and a share of its width beside it. No foe can come from behind a wall, so the part of the picture that
/// is kept for one there is not missed. From a wall behind it tips the aim forward; from a wall beside it slides the camera
/// and its aim along together, since a view that looks almost straight down would turn about its middle if only its aim
/// went sideways. In a clinch it frames the pair: the middle of the target and its partner, the foe nearest to it, is put a
/// little above the picture's middle, and the walls leave the partner its room as they leave the target theirs. A partner
/// behind the target, near or far, that would show in the band the controls cover is lifted out of it, by tipping the aim
/// back, as far as the view can tip without coming to look straight down. Whatever the walls want, the target and a partner
/// within reach stay whole in the picture: the picture slides across no further than keeps both inside its sides, and tips
/// forward to bring in a partner ahead past its top, as far as the target stays high enough; a wall ahead tips it back no
/// further than leaves a pair in a clinch at its place.
/// </summary>
public class AimClearOfWalls : Component
{
    /// <summary>How far past where the view meets a wall it looks for floor; further than anything in the arena is thick.</summary>
    private const float Beyond = 3;

    // Each view has its own: a shared buffer would keep the colliders of the last fight, and with them its whole scene and
    // physics world, alive after it had ended, and across a restart too.
    private readonly Hit[] _hits = new Hit[8];
    private readonly Collider[] _inside = new Collider[1];

    /// <summary>The share of the picture's height that stays under the target, however near a wall stands behind it.</summary>
    [Authored] public float under = 0.4f;

    /// <summary>The share of the picture's height that stays over the target, however near a wall stands ahead of it.</summary>
    [Authored] public float over = 0.35f;

    /// <summary>
    /// The share of the picture's height, at its bottom, that may still lie beyond a wall behind: the band that the thumbs
    /// and the controls cover, so that a foe between the target and the wall is not moved under them.
    /// </summary>
    [Authored] public float past = 0.3f;

    /// <summary>The share of the picture's width that stays beside the target, however near a wall stands beside it.</summary>
    [Authored] public float beside = 0.2f;

    /// <summary>The share of what lies beyond a wall, in the picture at the target, that the move takes out of it.</summary>
    [Authored] public float shift = 1;

    /// <summary>Seconds in which the picture roughly follows a change in where the walls are.</summary>
    [Authored] public float smoothTime = 0.4f;

    /// <summary>Within this many metres the target and its partner are framed as a pair; from the other on, not at all.</summary>
    [Authored] public float clinch = 4, loose = 8;

    /// <summary>How far above the picture's middle a pair's middle is put, in halves of the picture's height.</summary>
    [Authored] public float pairPlace = 0.15f;

    /// <summary>
    /// The share of the picture's height that stays between the partner in a clinch and an edge that a wall is moved to: the
    /// half of a robot that reaches past its middle, and a little of the floor round it.
    /// </summary>
    [Authored] public float partnerRoom = 0.12f;

    /// <summary>
    /// The share of the picture's height that stays over the target while a partner behind it is lifted clear of the
    /// controls, and over a partner ahead of it near a wall ahead: the top bar and the robot's own half.
    /// </summary>
    [Authored] public float overWhileLifting = 0.2f;

    /// <summary>
    /// Metres round a robot's middle, seen from above, that the picture keeps inside its edges: for the target always, for its
    /// partner while it is within <see cref="keepWithin"/> metres. A robot and its weapons reach some 2.5 m from its middle.
    /// </summary>
    [Authored] public float reach = 4;

    /// <summary>Within this many metres the partner is kept whole in the picture, as far as the target's own room allows.</summary>
    [Authored] public float keepWithin = 15;

    /// <summary>
    /// The share of the picture's height under the target's middle that a partner ahead may tip the picture down to: the
    /// controls' band and the robot's own half, with a little floor between.
    /// </summary>
    [Authored] public float highWhileKeeping = 0.45f;

    /// <summary>Seconds in which the picture roughly follows a robot that nears its side, or a change of the walls beside.</summary>
    [Authored] public float keepTime = 0.2f;

    /// <summary>Of what the walls are made.</summary>
    [Authored] public int wallLayers;

    /// <summary>Of what the floor is made. Where the floor goes on behind a wall, that wall stands in the arena.</summary>
    [Authored] public int floorLayers;

    private Vector3 _aim, _pairShift, _pairShifting;
    private float _across, _lift, _lifting;

    /// <summary>The robot framed with the target when it comes close: the nearest foe, or none.</summary>
    public Func<Entity?> Partner { get; set; } = () => null;

    /// <summary>Metres across and forward that the picture is moved, at the target.</summary>
    private Vector3 _moved, _moving;

    protected override void OnStart()
    {
        var view = Entity.Require<VirtualCamera>();
        (_aim, _across) = (view.AimOffset, view.FollowOffset.X);
    }

    protected override void OnUpdate()
    {
        var view = Entity.Require<VirtualCamera>();
        if (!view.LookAt.Exists())
        {
            return;
        }

        // Where the target is in the picture that the camera would show with no wall near: metres across and up from the
        // picture's middle, at the target's depth.
        var heading = Quaternion.Euler(0, view.Heading, 0);
        var target = view.LookAt.Position;
        var camera = Entity.Position - (heading * new Vector3(view.FollowOffset.X - _across, 0, 0));
        var (partner, closeness) = Partner() is { } other && other.Exists() && other != view.LookAt
            ? (other.Position, Maths.SmoothStep(Maths.InverseLerp(loose, clinch, Vector3.Distance(target, other.Position))))
            : (target, 0f);
        if (Partner() is null)
        {
            // With no partner left, as when the fight is over, the target is framed alone at once.
            (_pairShift, _pairShifting, _lift, _lifting) = (Vector3.Zero, Vector3.Zero, 0, 0);
        }

        var pairAim = closeness > 0 ? Placing((target + partner) / 2, camera, target + _aim, view.FieldOfView) - target : _aim;
        _pairShift = Vector3.SmoothDamp(_pairShift, (pairAim - _aim) * closeness, ref _pairShifting, smoothTime, Time.Delta);
        var aim = _aim + _pairShift;
        var aimed = target + aim - camera;
        var turned = aimed == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(aimed).Inverted;
        var local = turned * (target - camera);
        var pair = turned * (partner - camera);
        var partnerDepth = pair.Z;
        pair = local.Z <= 0 || pair.Z <= 0 ? Vector3.Zero : (pair * (local.Z / pair.Z)) - local;
        var height = 2 * local.Z * MathF.Tan(view.FieldOfView * Maths.Deg2Rad / 2);

        // A partner from behind, near or far, is lifted clear of the controls' band at the bottom, as far as leaves the
        // target its room at the top.
        var lowest = (past + partnerRoom) * height;
        var shownUnder = (height / 2) + local.Y + pair.Y;
        var lift = local.Z <= 0 || pair == Vector3.Zero || MathF.Abs(local.X + pair.X) > height * Display.Size.X / Display.Size.Y / 2
            ? 0
            : Maths.Clamp(lowest - shownUnder, 0, MathF.Max(0, (height / 2) - local.Y - (overWhileLifting * height)));
        _lift = Maths.SmoothDamp(_lift, lift, ref _lifting, smoothTime, Time.Delta);

        // Tipped back, the aim stays ahead of the camera, with room for the walls to tip it back as far again.
        var lead = Vector3.Dot(aimed, heading * Vector3.Forward);
        var back = local.Z <= 0 ? 0 : MathF.Min(_lift * aimed.Length() / local.Z, MathF.Max(0, lead / 3));
        _lift = local.Z <= 0 ? 0 : back * local.Z / aimed.Length();
        aim -= heading * new Vector3(0, 0, back);
        (aimed, local.Y) = (aimed - (heading * new Vector3(0, 0, back)), local.Y + _lift);

        var wanted = local.Z <= 0 ? Vector3.Zero : Wanted(target, heading, local, pair * closeness, closeness, view.FieldOfView);
        if (local.Z > 0)
        {
            wanted = Keeping(wanted, local, pair, partnerDepth, Vector3.Distance(target, partner) <= keepWithin, view.FieldOfView);
        }

        // A robot crosses the picture faster than a wall does, so the slide across follows sooner than the tip.
        _moved = new Vector3(
            Maths.SmoothDamp(_moved.X, wanted.X, ref _moving.X, keepTime, Time.Delta),
            0,
            Maths.SmoothDamp(_moved.Z, wanted.Z, ref _moving.Z, smoothTime, Time.Delta));

        view.FollowOffset = view.FollowOffset with { X = _across + _moved.X };

        // Tipped, the aim moves further than the picture does at the target, as it lies beyond the target. Tipped back, it
        // stays well ahead of the camera: a view that came to look straight down would spin about its middle.
        lead = Vector3.Dot(aimed, heading * Vector3.Forward);
        var tipped = local.Z <= 0 ? 0 : MathF.Max(_moved.Z * aimed.Length() / local.Z, -lead / 2);
        view.AimOffset = aim + (heading * new Vector3(_moved.X, 0, tipped));
    }

    /// <summary>
    /// The move, in metres at the target, that keeps the target and a partner within <see cref="keepWithin"/> whole in the
    /// picture, each with <see cref="reach"/> round its middle: the slide across that the walls want, as far as leaves both
    /// inside the sides, and where the two do not both fit, the one that keeps the target whole and comes nearest to the
    /// partner; and for a partner ahead past the top, a tip forward that brings it in, as far as leaves the target's middle
    /// <see cref="highWhileKeeping"/> up the picture.
    /// </summary>
    private Vector3 Keeping(Vector3 wanted, Vector3 local, Vector3 pair, float partnerDepth, bool partnerNear, float fieldOfView)
    {
        var height = 2 * local.Z * MathF.Tan(fieldOfView * Maths.Deg2Rad / 2);
        var half = height * Display.Size.X / Display.Size.Y / 2;
        var (least, most) = (local.X - half + reach, local.X + half - reach);
        if (least > most)
        {
            (least, most) = (local.X, local.X);
        }

        var forward = wanted.Z;
        if (partnerNear && pair != Vector3.Zero)
        {
            // The partner's reach, as it would be drawn at the target's depth.
            var (x, room) = (local.X + pair.X, reach * local.Z / partnerDepth);
            var (partnerLeast, partnerMost) = (x - half + room, x + half - room);
            (least, most) = partnerLeast > most ? (most, most)
                : partnerMost < least ? (least, least)
                : (MathF.Max(least, partnerLeast), MathF.Min(most, partnerMost));
            if (pair.Y > 0)
            {
                var tip = MathF.Min(local.Y + pair.Y + room - (height / 2), local.Y + (height / 2) - (highWhileKeeping * height));
                forward = MathF.Max(forward, tip);
            }
        }

        return new Vector3(Maths.Clamp(wanted.X, least, most), 0, forward);
    }

    /// <summary>
    /// The point to aim at, as far from the camera as the one it would aim at otherwise, that puts a point in the middle
    /// across and <see cref="pairPlace"/> above the middle up the picture.
    /// </summary>
    private Vector3 Placing(Vector3 point, Vector3 camera, Vector3 aimed, float fieldOfView)
    {
        var toPoint = point - camera;
        if (toPoint.LengthSquared() < 1e-6f)
        {
            return aimed;
        }

        var toward = toPoint.Normalized;
        var up = Vector3.Up - (toward * Vector3.Dot(Vector3.Up, toward));
        if (up.LengthSquared() < 1e-6f)
        {
            return aimed;
        }

        var below = MathF.Atan(pairPlace * MathF.Tan(fieldOfView * Maths.Deg2Rad / 2));
        var forward = (toward * MathF.Cos(below)) - (up.Normalized * MathF.Sin(below));
        return camera + (forward * (aimed - camera).Length());
    }

    /// <summary>How far to move the picture across and forward, in metres at the target.</summary>
    private Vector3 Wanted(Vector3 target, Quaternion heading, Vector3 local, Vector3 pair, float closeness, float fieldOfView)
    {
        var height = 2 * local.Z * MathF.Tan(fieldOfView * Maths.Deg2Rad / 2);
        var width = height * Display.Size.X / Display.Size.Y;
        var reach = height + width;
        var (back, ahead, left, right) =
            (Wall(Vector3.Back), Wall(Vector3.Forward), Wall(Vector3.Left), Wall(Vector3.Right));
        var (below, above, toLeft, toRight) =
            ((height / 2) + local.Y, (height / 2) - local.Y, (width / 2) + local.X, (width / 2) - local.X);
        // The partner, where it lies further to a side than the target, keeps its own room there; at the top, clear of the
        // top bar too.
        var room = partnerRoom * height;
        var (keptBelow, keptAbove) = (Kept(under * height, -pair.Y, room), Kept(over * height, pair.Y, overWhileLifting * height));

        // A wall ahead tips the picture back no further than puts a pair in a clinch at its place: pushed higher, the two
        // would stand under the top bar over an empty floor.
        keptAbove = MathF.Max(keptAbove, (closeness * (1 - pairPlace) * height / 2) + (pair.Y / 2));
        var (keptLeft, keptRight) = (Kept(beside * width, -pair.X, room), Kept(beside * width, pair.X, room));

        // Facing a wall, the fight is behind: the picture tips back, which also lifts a foe there off the controls.
        var behind = below - (past * height);
        var forward = Away(behind, back, keptBelow - (past * height), above, ahead) - Away(above, ahead, keptAbove, behind, back);
        var across = Away(toLeft, left, keptLeft, toRight, right) - Away(toRight, right, keptRight, toLeft, left);
        return new Vector3(across, 0, forward);

        static float Kept(float own, float further, float room) => further > 0 ? MathF.Max(own, further + room) : own;

        // The nearest wall on that side that the arena does not go on behind: a barricade or a post is no side of it.
        float Wall(Vector3 side)
        {
            // Nearly always the nearest wall is one, and that is all that must be found.
            var direction = heading * side;
            if (!PhysicsQuery.RaycastFirstOfAll(target, direction, out var first, reach, wallLayers))
            {
                return float.PositiveInfinity;
            }

            if (!IsFloor(first.Point + (direction * Beyond)))
            {
                return first.Distance;
            }

            var count = PhysicsQuery.RaycastAll(target, direction, _hits, reach, wallLayers);
            for (var i = 0; i < count; i++)
            {
                if (!IsFloor(_hits[i].Point + (direction * Beyond)))
                {
                    return _hits[i].Distance;
                }
            }

            return float.PositiveInfinity;
        }
    }

    /// <summary>
    /// How far to move the picture away from a wall on one side, given what the picture shows on that side and the other
    /// and how far off the walls stand: as far as takes what lies beyond the wall out of the picture, and no further than
    /// leaves what must be kept on that side or brings in what lies beyond the wall on the other. A picture wider than the
    /// arena stays where it is.
    /// </summary>
    private float Away(float shown, float wall, float kept, float shownOpposite, float wallOpposite) =>
        MathF.Max(0, MathF.Min(MathF.Min(shift * (shown - wall), shown - kept), wallOpposite - shownOpposite));

    private bool IsFloor(Vector3 point) =>
        PhysicsQuery.Raycast(point + (Vector3.Up * Beyond), Vector3.Down, 2 * Beyond, floorLayers)
        && PhysicsQuery.OverlapSphere(point, 0.1f, _inside, wallLayers) == 0;
}
