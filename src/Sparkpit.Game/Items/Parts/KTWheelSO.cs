using Sparkpit.Robots;

namespace Sparkpit.Items;

/// <summary>A pair of wheels.</summary>
public class KTWheelSO : KTPartSO
{
    /// <summary>Added to the speed of the chassis.</summary>
    [Authored] public float speed;
    [Authored] public TireConfigSO tireConfigSO = null!;

    public float Speed => speed;

    public TireConfigSO TireConfigSO => tireConfigSO;
}
