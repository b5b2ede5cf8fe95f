using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>
/// Once the round is over, a robot's fire dies down and its smoke thins, so that the result shows the robots rather than
/// what rises from them. The effects stay on: a wreck still smoulders, and one that catches fire later burns as low.
/// </summary>
public class BurnsLowAfterTheRound : BusListener
{
    /// <summary>What is left of the smoke's rate and opacity, and of the fire's rate.</summary>
    [Authored] public float smokeRate = 1, smokeOpacity = 1, fireRate = 1;

    protected override void OnWake() => Listen(KTLevelEventCode.OnLevelEnded, BurnLow);

    private static void Thin(ParticleSystem effect, float rate, float opacity)
    {
        foreach (var system in effect.Entity.GetAllInChildren<ParticleSystem>())
        {
            (system.Rate, system.RatePerMetre) = (system.Rate * rate, system.RatePerMetre * rate);
            system.Color = system.Color.WithAlpha(system.Color.A * opacity);
        }
    }

    private void BurnLow()
    {
        var effects = Entity.Require<KTRobotStatusVFX>();
        Thin(effects.Instance(KTRobotStatusVFX.VFXEnum.Smoke), smokeRate, smokeOpacity);
        Thin(effects.Instance(KTRobotStatusVFX.VFXEnum.Fire), fireRate, 1);
    }
}
