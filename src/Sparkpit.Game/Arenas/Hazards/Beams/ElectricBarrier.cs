namespace Sparkpit.Arenas;

/// <summary>Crackling beams, which leave the robots that they kill sparking.</summary>
public class ElectricBarrier : BeamHazard
{
    /// <summary>The length of an unscaled beam effect, along its y axis.</summary>
    public const float BeamEffectLength = 4.25f;

    [Authored] public List<LaserElectric> lasers = [];
    [Authored] public Template<ParticleSystem>? _electricVFX;

    /// <summary>One for each beam, in the same order.</summary>
    [Authored] public List<ParticleSystem> _electricLazerBeams = [];

    private readonly ElectricDeathEffects _saveObjectDead = new();

    protected override IReadOnlyList<HazardBeam> Beams => lasers;

    public override void CauseDamage(BeamTarget target)
    {
        base.CauseDamage(target);
        if (target.Robot.IsDead)
        {
            _saveObjectDead.Show(target.Part, _electricVFX?.Prototype, Entity);
        }
    }

    /// <summary>Stretches each beam's effect between its two points.</summary>
    public void FitBeamEffects()
    {
        for (var index = 0; index < lasers.Count; index++)
        {
            var (beam, effect) = (lasers[index], _electricLazerBeams[index].Entity);
            effect.LocalScale = new Vector3(1, beam.Span / BeamEffectLength, 1);
            effect.Position = (beam.LeftPoint.Position + beam.RightPoint.Position) / 2;
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isOnePillar)
        {
            FitBeamEffects();
        }
    }

    protected override void OnCycle(bool isOn) => _electricLazerBeams.ForEach(effect => effect.Entity.Active = isOn);
}
