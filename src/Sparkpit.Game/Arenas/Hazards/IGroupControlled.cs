namespace Sparkpit.Arenas;

/// <summary>A hazard that a <see cref="GroupSequencer{THazard}"/> can switch.</summary>
public interface IGroupControlled
{
    void OnController();

    void OffController();
}
