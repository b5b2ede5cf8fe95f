/*
 * Each update picks the nearest part in range, and turns the barrel if that part's car is running
 * and the part lies within the detection angle. Every such sighting refills a countdown; once it
 * runs out, the barrel eases back to the rotation stored at the start.
 */
namespace Sparkpit.Robots;

/// <summary>Turns a barrel towards the nearest enemy part ahead of it, and back when there has been none for a while.</summary>
public sealed class AutoAimPart : Component
{
    /// <summary>
    /// Turn covers 2 * delta / seconds of the angle left: at 60 frames a second about 11% a frame
    /// towards a target, and 17% on the way back.
    /// </summary>
    private const float TurnSeconds = 0.3f, ReturnSeconds = 0.2f;
    private const int MostInRange = 128;

    [Authored] public Entity _pillarGun = null!;
    [Authored] public float _timeResetAxis = 1.5f;
    [Authored] public float maxDistance = 10;

    /// <summary>Degrees to either side of this entity's forward axis.</summary>
    [Authored] public float detectionAngle = 45;

    /// <summary>
    /// Reused in every update; entries past the returned count are left over from earlier queries.
    /// </summary>
    private readonly Collider[] _nearby = new Collider[MostInRange];
    private Quaternion _rotationStart;
    private float _timeMinus;
    private int _detectionLayer;

    protected override void OnStart() =>
        (_rotationStart, _detectionLayer) = (_pillarGun.LocalRotation, Targeting.LayersOfOthers(Entity));

    protected override void OnUpdate()
    {
        if (NearestPart() is { RobotChassis.CarPhysics: { Enabled: true } car } part
            && Vector3.Angle(Entity.Forward, part.Entity.Position - Entity.Position) <= detectionAngle)
        {
            _timeMinus = _timeResetAxis;
            // The part decides whether to aim, but the barrel points at its car. Multiplying by
            // the starting rotation keeps the barrel's own resting turn.
            var bearing = Entity.InverseTransformDirection(car.Entity.Position - _pillarGun.Position).Flat;
            Turn(Quaternion.LookRotation(bearing) * _rotationStart, TurnSeconds);
        }

        _timeMinus -= Time.Delta;
        if (_timeMinus <= 0)
        {
            Turn(_rotationStart, ReturnSeconds);
        }
    }

    // The first frame of an ease-out, taken afresh in every frame.
    private void Turn(Quaternion to, float seconds) =>
        _pillarGun.LocalRotation = Quaternion.SlerpClamped(_pillarGun.LocalRotation, to, 2 * Time.Delta / seconds);

    private KTPart? NearestPart()
    {
        var (nearest, least) = (default(KTPart), float.MaxValue);
        var count = PhysicsQuery.OverlapSphere(Entity.Position, maxDistance, _nearby, _detectionLayer);
        foreach (var collider in _nearby.AsSpan(0, count))
        {
            // Squared distances sort the same way as true ones.
            var distance = Vector3.DistanceSquared(collider.Entity.Position, Entity.Position);
            if (distance < least && collider.Entity.Get<KTPart>() is { } part)
            {
                (nearest, least) = (part, distance);
            }
        }

        return nearest;
    }
}
