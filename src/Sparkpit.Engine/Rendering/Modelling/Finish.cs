namespace Sparkpit.Engine.Rendering;

/// <summary>
/// What a solid is made of. <paramref name="Wear"/> is how far its bevels are rubbed towards white, from 0 to 1.
/// </summary>
public sealed record Finish(Color Color, Surface Surface = default, float Wear = 0.2f)
{
    public Finish Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Finish Lighter(float amount) => this with { Color = Color.Lighter(amount) };
}
