namespace Sparkpit.Arenas;

/// <summary>Floors that go live together.</summary>
public class ElectricFloorGroup
{
    [Authored] public List<ElectricFloor> ElectricFloor = [];
}
