namespace Sparkpit.Screens;

/// <summary>
/// Moves the aim of the virtual camera beside it away from the walls that stand close behind and beside what it looks at,
/// so that near a wall the picture shows the arena rather than what lies beyond it. Close is a share of the picture's
/// height at the target, so a wider or further view keeps further from the walls. No foe can come from behind a wall, so
/// the part of the picture that is kept for one there is not missed.
/// </summary>
public class AimClearOfWalls : Component
{
    /// <summary>Straight back and to either side, from the view's heading.</summary>
    private static readonly Vector3[] s_sides = [Vector3.Back, Vector3.Left, Vector3.Right];

    /// <summary>Within this share of the picture's height at the target, a wall behind moves the aim.</summary>
    [Authored] public float behindReach = 0.5f;

    /// <summary>Within this share of the picture's width at the target, a wall beside moves the aim.</summary>
    [Authored] public float besideReach = 0.5f;

    /// <summary>Metres that the aim moves for each metre that a wall stands nearer than its reach.</summary>
    [Authored] public float shift = 0.8f;

    /// <summary>Of what the walls are made.</summary>
    [Authored] public int wallLayers;

    private Vector3 _aim;

    protected override void OnStart() => _aim = Entity.Require<VirtualCamera>().AimOffset;

    protected override void OnUpdate()
    {
        var view = Entity.Require<VirtualCamera>();
        if (!view.LookAt.Exists())
        {
            return;
        }

        var target = view.LookAt.Position;
        var height = 2 * Vector3.Dot(target - Entity.Position, Entity.Forward) * MathF.Tan(view.FieldOfView * Maths.Deg2Rad / 2);
        var heading = Quaternion.Euler(0, Entity.Rotation.EulerAngles.Y, 0);
        var away = Vector3.Zero;
        foreach (var side in s_sides)
        {
            var reach = side == Vector3.Back ? behindReach * height : besideReach * height * Display.Size.X / Display.Size.Y;
            var direction = heading * side;
            if (PhysicsQuery.Raycast(target, direction, out var hit, reach, wallLayers))
            {
                away -= direction * (reach - hit.Distance);
            }
        }

        view.AimOffset = _aim + (away * shift);
    }
}
