namespace Sparkpit.Engine.Rendering;

/// <summary>
/// What a vertex is made of, in four bytes, so that one mesh can hold rubber, steel, paint and lamps. Each runs from 0 to 1.
/// </summary>
public readonly record struct Surface
{
    private readonly uint _packed;

    public Surface(float gloss = 0, float metal = 0, float glow = 0, float paint = 0) =>
        _packed = new Color(gloss, metal, glow, paint).Packed;

    /// <summary>From matt to a tight, bright highlight.</summary>
    public float Gloss => Channel(0);

    /// <summary>How far the surface mirrors the sky and the ground in its own colour.</summary>
    public float Metal => Channel(1);

    /// <summary>How far the surface shines by itself, whatever the light.</summary>
    public float Glow => Channel(2);

    /// <summary>How far a <see cref="Shading.Painted"/> material's colour and texture apply.</summary>
    public float Paint => Channel(3);

    private float Channel(int index) => (_packed >> (index * 8) & 255) / 255f;
}
