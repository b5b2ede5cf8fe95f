namespace Sparkpit.Robots;

/// <summary>How the tyres of one kind of wheel meet the ground.</summary>
public class TireConfigSO : Asset
{
    /// <summary>The length of the ground ray, and of the spring at rest.</summary>
    [Authored] public float SuspensionRestDist = 0.6f;

    /// <summary>The mass behind the sideways grip.</summary>
    [Authored] public float TireMass = 1;

    /// <summary>The height of the visible wheel.</summary>
    [Authored] public float TireHeight = 0.5f;
}
