namespace Sparkpit.AI;

/// <summary>The kinds of <see cref="INavigationPoint"/>: pads, boosters, waypoints on the ground, and robots.</summary>
public enum PointType
{
    UtilityPoint,
    CollectablePoint,
    NormalPoint,
    OpponentPoint,
}
