namespace Sparkpit.Arenas;

/// <summary>The phases of an electric hazard, in order.</summary>
public enum ElectricState
{
    Inactive,
    Charge,
    Active,
}
