namespace Sparkpit.Arenas;

/// <summary>Lights groups of laser fences in turn.</summary>
public class LaserControllerGroup : GroupSequencer<LaserFence>
{
    [Authored] public List<LazerGroup> lazerGroups = [];

    protected override IEnumerable<List<LaserFence>> Groups => lazerGroups.Select(group => group.LaserFences);
}
