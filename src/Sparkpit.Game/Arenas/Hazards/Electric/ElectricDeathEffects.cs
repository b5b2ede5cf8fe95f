using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>The sparks that crawl over the robots which one electric hazard has killed, once for each.</summary>
internal sealed class ElectricDeathEffects
{
    private const float LoopSeconds = 0.1f;

    private readonly HashSet<KTChassis?> _shown = [];

    public void Show(KTPart part, ParticleSystem? template, Entity hazard)
    {
        if (template is null || !_shown.Add(part.RobotChassis))
        {
            return;
        }

        var sparks = Copier.Instantiate(template, hazard);
        if (part.Entity.GetInChildren<MeshRenderer>() is { } shell)
        {
            sparks.Stop();
            (sparks.Duration, sparks.Loops, sparks.Source.Mesh) = (LoopSeconds, true, shell);
            sparks.Play();
        }
    }
}
