namespace GachaSystem.Core;

/// <summary>An entry of a weighted table.</summary>
public abstract class Weighted : IRandomizable
{
    [Authored] public float probability;

    public float Probability
    {
        get => probability;
        set => probability = value;
    }
}
