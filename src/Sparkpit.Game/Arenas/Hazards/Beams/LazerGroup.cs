namespace Sparkpit.Arenas;

/// <summary>Fences that light together.</summary>
public class LazerGroup
{
    [Authored] public List<LaserFence> LaserFences = [];
}
