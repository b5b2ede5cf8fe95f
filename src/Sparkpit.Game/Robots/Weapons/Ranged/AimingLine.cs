/*
 * Looks ahead in every update, even while the line is hidden, so that its length is current when
 * it is shown.
 */
namespace Sparkpit.Robots;

/// <summary>A sight line from a muzzle to the first thing ahead of it.</summary>
public sealed class AimingLine : Component
{
    [Authored] public LineRenderer _lineRenderer = null!;
    [Authored] public float _rayDistance = 50;

    private int _hitLayers;

    public void OnAimLine() => _lineRenderer.Enabled = true;

    public void OffAimLine() => _lineRenderer.Enabled = false;

    protected override void OnStart() => _hitLayers = Targeting.LayersOfOthers(Entity);

    protected override void OnUpdate()
    {
        if (Targeting.Look(Entity, _rayDistance, _hitLayers, out var hit))
        {
            // The end lies on the local forward axis; a look that finds nothing leaves it alone.
            _lineRenderer.Points[1] = Vector3.Forward * hit.Distance;
        }
    }
}
