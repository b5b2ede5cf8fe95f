namespace Sparkpit.Foundation;

/// <summary>An entry of a weighted draw.</summary>
public interface IRandomizable
{
    float Probability { get; set; }
}
