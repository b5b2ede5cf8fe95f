using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>The vehicles inside a trigger, each listed once for every collider of its robot that is there.</summary>
internal sealed class VehiclesInZone
{
    private readonly List<(Collider Collider, CarPhysics Vehicle)> _entries = [];

    public int Count => _entries.Count;

    public CarPhysics this[int index] => _entries[index].Vehicle;

    public void Enter(Collider collider, CarPhysics? vehicle)
    {
        Exit(collider);
        if (vehicle is not null)
        {
            _entries.Add((collider, vehicle));
        }
    }

    public void Exit(Collider collider) => _entries.RemoveAll(entry => entry.Collider == collider);

    /// <summary>
    /// Call it every step. A collider that is switched off or destroyed sends no exit, and would keep its robot within the
    /// hazard's reach anywhere on the stage. Wrecks are dropped too.
    /// </summary>
    public void DropAbsent() => _entries.RemoveAll(static entry => !entry.Collider.IsRunning || !entry.Vehicle.IsRunning);
}
