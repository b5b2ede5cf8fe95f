namespace Sparkpit.Content.Stages;

/// <summary>
/// Chance for scenery. It depends on a name alone, so a stage always looks the same and never touches the game's.
/// </summary>
internal sealed class Dice(string seed)
{
    private uint _state = seed.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);

    /// <summary>From -1 to 1, changing smoothly over about a unit.</summary>
    public static float Ripple(Vector2 at) =>
        (MathF.Sin((at.X * 1.7f) + (2 * MathF.Sin(at.Y * 1.3f))) + MathF.Sin((at.Y * 2.1f) + (2 * MathF.Cos(at.X * 0.9f)))) / 2;

    public float Between(float least, float most)
    {
        _state = (_state * 747796405u) + 2891336453u;
        var mixed = ((_state >> (int)((_state >> 28) + 4)) ^ _state) * 277803737u;
        return least + ((most - least) * (((mixed >> 22) ^ mixed) >> 8) / (1 << 24));
    }

    public float Spread(float reach) => Between(-reach, reach);

    public bool Chance(float odds) => Between(0, 1) < odds;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Math.Min((int)Between(0, choices.Count), choices.Count - 1)];

    /// <summary>Anywhere in the box round an area, facing any way.</summary>
    public Spot Somewhere(Patch area) => new(Between(area.Min.X, area.Max.X), Between(area.Min.Y, area.Max.Y), Spread(180));
}
