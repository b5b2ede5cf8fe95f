namespace Sparkpit.Arenas;

/// <summary>Laser beams. Its warnings grow while it is off, and a <see cref="LaserControllerGroup"/> can switch it.</summary>
public class LaserFence : BeamHazard, IGroupControlled
{
    private const float WarningScale = 0.3f;

    [Authored] public List<Laser> lasers = [];

    private bool _isOnController = true;

    protected override IReadOnlyList<HazardBeam> Beams => lasers;

    public void OnController() => ShowBeams(_isOnController = true);

    public void OffController() => ShowBeams(_isOnController = false);

    protected override void OnUpdate()
    {
        if (_isOnController)
        {
            base.OnUpdate();
        }
    }

    protected override void OnCycle(bool isOn)
    {
        if (!isOn)
        {
            ScaleWarnings(WarningScale, OffDuration);
        }
    }
}
