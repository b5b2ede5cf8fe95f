namespace Sparkpit.Engine.Rendering;

/// <summary>A setting that each particle draws for itself. Write it as a number, or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min + ((Max - Min) * ShowRng.Value);
}
