/*
 * Creates each particle effect once, on the entity of the chassis's rb, and reuses that instance.
 * OnWake goes through every VFXEnum value, so the effects are made and switched off up front, and
 * EnableVFX then only has to switch one on. Lookups go through InstanceOf, which gives null for a
 * value outside the enum.
 */
namespace Sparkpit.Robots;

/// <summary>The smoke, fire and explosion of a hurt robot. Once on, an effect stays on.</summary>
public class KTRobotStatusVFX : Component
{
    [Authored] public Template<ParticleSystem> m_Smoke = null!;
    [Authored] public Template<ParticleSystem> m_Fire = null!;
    [Authored] public Template<ParticleSystem> m_Explosion = null!;

    private KTChassis? m_Chassis;
    private ParticleSystem? m_SmokeInst;
    private ParticleSystem? m_FireInst;
    private ParticleSystem? m_ExplosionInst;

    public enum VFXEnum
    {
        Smoke,
        Fire,
        Explosion,
    }

    public void EnableVFX(VFXEnum effect)
    {
        InstanceOf(effect)?.Entity.Active = true;
        // The sound plays on every such call, even if the explosion is already showing.
        if (effect == VFXEnum.Explosion)
        {
            SoundManager.Instance.PlaySFX(SFX.Explosion);
        }
    }

    public bool IsShowing(VFXEnum effect) => InstanceOf(effect) is { Entity.Active: true };

    /// <summary>The effect, shown or not, to be adjusted as it plays.</summary>
    public ParticleSystem Instance(VFXEnum effect) =>
        InstanceOf(effect) ?? throw new ArgumentOutOfRangeException(nameof(effect), effect, null);

    /// <summary>
    /// A new VFXEnum member needs its own case in InstanceOf, or its null throws here.
    /// </summary>
    protected override void OnWake() =>
        Array.ForEach(Enum.GetValues<VFXEnum>(), effect => InstanceOf(effect)!.Entity.Active = false);

    private ParticleSystem? InstanceOf(VFXEnum effect) => effect switch
    {
        VFXEnum.Smoke => m_SmokeInst ??= Create(m_Smoke),
        VFXEnum.Fire => m_FireInst ??= Create(m_Fire),
        VFXEnum.Explosion => m_ExplosionInst ??= Create(m_Explosion),
        _ => null,
    };

    private ParticleSystem Create(Template<ParticleSystem> template) =>
        template.Instantiate((m_Chassis ??= Entity.Require<KTChassis>()).rb.Entity);
}
