using Sparkpit.Content.Art;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>What rises from a hurt robot. Each is placed on the body, and plays when it is switched on.</summary>
public static class WreckEffects
{
    public static Template<ParticleSystem> Smoke => Template.Define(() => At(Effects.Smoke(), new Vector3(0.3f, 0.9f, -0.9f)));

    public static Template<ParticleSystem> Fire => Template.Define(() => At(Effects.Fire(), new Vector3(-0.2f, 0.85f, -0.7f)));

    public static Template<ParticleSystem> Explosion => Template.Define(() => Effects.Explosion());

    /// <summary>
    /// The fire goes out and the smoke thins to a see-through wisp as the round ends, by the time its result shows: from
    /// above, where the result's camera stands, whatever rises from a robot lies over it.
    /// </summary>
    public static BurnsLowAfterTheRound AfterTheRound() => new() { smokeRate = 0.5f, smokeOpacity = 0.45f, fireRate = 0 };

    private static ParticleSystem At(ParticleSystem effect, Vector3 position)
    {
        effect.Entity.LocalPosition = position;
        return effect;
    }
}
