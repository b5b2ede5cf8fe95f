namespace Sparkpit.AI;

/// <summary>Tells a bot whether it has its back to a wall or an edge, and where there is more room.</summary>
public sealed class DangerSense
{
    private const float RingAngles = 30;
    private const int RingSamples = (int)(360 / RingAngles);
    private const float SafePointCheckAngles = 45;
    private const float RoomDistance = 5;

    /// <summary>The outermost samples behind lie exactly on the limit, and must count whichever way they are rounded.</summary>
    private const float RoundingAllowance = 0.0001f;

    private readonly AIBotController _bot;
    private readonly List<Vector3> _ring = [];
    private readonly Predicate<Vector3> _isOpen;
    private readonly Predicate<Vector3> _isOpenAndOnwards;

    /// <summary>The point whose surroundings the two filters are judging, and the way to it from the bot.</summary>
    private Vector3 _center, _approach;

    public DangerSense(AIBotController bot)
    {
        _bot = bot;
        // Both filters judge samples of a ring round _center, which has already run the surface out to each of them.
        _isOpen = point => bot.IsClearOfRobots(_center, point, isIgnoreRobotTarget: false);
        _isOpenAndOnwards = point => Vector3.Dot(_approach, point - _center) >= 0 && _isOpen(point);
    }

    /// <summary>Whether the opponent is on the move while the bot is hemmed in, and a roomier point can be reached.</summary>
    public bool TryFindEscape(float vectorBehindAngles, out Vector3 safePoint)
    {
        safePoint = Vector3.Zero;
        return _bot.Opponent?.ChassisInstance?.CarPhysics.IsStandstillWithoutAccelInput() == false
            && IsInDangerousZone(out var reachablePoints, vectorBehindAngles)
            && TryFindTheSafePoint(reachablePoints, out safePoint)
            && RoomAround(_bot.Position) < RoomAround(safePoint);
    }

    /// <summary>
    /// Whether any direction behind the bot is closed. The list of open points is reused by the next call. Only the samples
    /// behind decide, so the rest of the ring is run out only when one of them is closed, for the safe point to be sought.
    /// </summary>
    public bool IsInDangerousZone(out List<Vector3> reachablePoints, float vectorBehindAngles)
    {
        reachablePoints = _ring;
        var needed = (2 * Maths.RoundToInt((180 - vectorBehindAngles) / RingAngles)) + 1;
        var (position, forward, limit) = (_bot.Position, _bot.Body.Forward, MathF.Cos(vectorBehindAngles * Maths.Deg2Rad));
        var (car, radius) = (_bot.CarPhysics.Entity, NavMeshHelper.RingRadiusOf(_bot.CarPhysics));
        var (center, rotation, behind, openBehind) = (car.Position, car.Rotation, 0, 0);
        for (var i = 0; i < RingSamples; i++)
        {
            var point = NavMeshHelper.RingPoint(center, rotation, RingAngles, i, radius);
            if (Vector3.Dot(forward, (point - position).Normalized) < limit + RoundingAllowance)
            {
                behind |= 1 << i;
                if (IsOnSurface(center, point))
                {
                    (openBehind, needed) = (openBehind | (1 << i), needed - 1);
                }
            }
        }

        if (needed <= 0)
        {
            return false;
        }

        _ring.Clear();
        for (var i = 0; i < RingSamples; i++)
        {
            var point = NavMeshHelper.RingPoint(center, rotation, RingAngles, i, radius);
            if ((behind & (1 << i)) != 0 ? (openBehind & (1 << i)) != 0 : IsOnSurface(center, point))
            {
                _ring.Add(point);
            }
        }

        return _ring.Count > 0;
    }

    /// <summary>
    /// Of the points that the bot can run straight to, the one with the most room beyond it. The points are the open samples
    /// of the ring round the car that <see cref="IsInDangerousZone"/> leaves.
    /// </summary>
    public bool TryFindTheSafePoint(List<Vector3> reachablePoints, out Vector3 safePoint)
    {
        var (current, mostRoom) = (_bot.Position, -1);
        var fromRingCenter = current == _bot.CarPhysics.Entity.Position;
        safePoint = Vector3.Zero;
        foreach (var point in reachablePoints)
        {
            // The ring has already run the surface out from the car to each point, so from there only robots can be in the way.
            var isOpen = fromRingCenter
                ? _bot.IsClearOfRobots(current, point, isIgnoreRobotTarget: false)
                : _bot.IsReachableNavMesh(current, point, isIgnoreRobotTarget: false);
            if (!isOpen)
            {
                continue;
            }

            (_center, _approach) = (point, point - current);
            var room = NavMeshHelper.CalcNumOfReachablePoints(
                point, Quaternion.Identity, SafePointCheckAngles, RoomDistance, _isOpenAndOnwards);
            if (room > mostRoom)
            {
                (safePoint, mostRoom) = (point, room);
            }
        }

        return mostRoom >= 0;
    }

    private static bool IsOnSurface(Vector3 from, Vector3 to) => !NavQuery.Raycast(from, to, out _);

    private int RoomAround(Vector3 point)
    {
        _center = point;
        return NavMeshHelper.CalcNumOfReachablePoints(point, _bot.Body.Rotation, RingAngles, RoomDistance, _isOpen);
    }
}
