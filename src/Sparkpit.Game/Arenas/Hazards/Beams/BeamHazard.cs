/*
 * Each frame, finds the robot parts in each beam, damages the robots whose interval has passed,
 * places the sparks and redraws the lines. A subclass supplies the beams and reacts in `OnCycle`,
 * and may extend `OnUpdate` and `CauseDamage`. `OnWake` prepares the beams, after which enabling
 * or disabling the component shows or hides them. The optional timed cycle therefore only has to
 * flip `Enabled`.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>
/// Beams between posts that burn each robot in them at an interval. They are on while the component is enabled.
/// </summary>
public abstract class BeamHazard : Component, IAttackable
{
    private const float WarningShrinkSeconds = 0.3f;

    /// <summary>How far from the struck surface the sparks fly.</summary>
    [Authored] public float explosionHitOffset = 0.5f;

    /// <summary>The number of segments in a drawn beam.</summary>
    [Authored] public int segmentLength = 10;
    [Authored] public float frequency = 2.5f;
    [Authored] public float amplitude = 0.1f;

    /// <summary>Half the distance between the posts.</summary>
    [Authored] public float width = 2.258f;
    [Authored] public float damage = 5;
    [Authored] public float causeDamageEverySecs = 0.2f;
    /// <summary>
    /// Checked at the start of each round of `Cycle`. If it is true at the first check the routine
    /// ends, and clearing it later does not start the cycle.
    /// </summary>
    [Authored] public bool alwaysEnableLaser = true;
    [Authored] public float enableLaserDuration = 2;

    /// <summary>With <see cref="disableLaserDuration"/>, the time that the beams are off.</summary>
    [Authored] public float changeInDuration = 2;
    [Authored] public float disableLaserDuration = 1;
    [Authored] public ParticleSystem leftLaserExplosionHit = null!;
    [Authored] public ParticleSystem rightLaserExplosionHit = null!;
    [Authored] public NavObstacle navMeshObstacle = null!;

    /// <summary>Each beam comes from the left post alone, and ends at a <see cref="LaserStopper"/> in its way.</summary>
    [Authored] public bool isOnePillar;
    [Authored] public List<ParticleSystem> warningEffects = [];

    /// <summary>
    /// Kept by robot and shared by the beams, so a robot with several parts in them, or in two
    /// beams at once, is hit once per interval.
    /// </summary>
    private readonly Dictionary<KTRobot, float> lastTimeCauseDamageDict = [];

    internal int allLayersIgnoreMyself { get; private set; }

    protected abstract IReadOnlyList<HazardBeam> Beams { get; }

    protected float OffDuration => changeInDuration + disableLaserDuration;

    public float GetDamage() => damage;

    /// <summary>
    /// A robot not yet hit counts as last hit at time 0, so its first contact burns at once, unless
    /// the clock itself is still within the first interval.
    /// </summary>
    public bool IsAbleToCauseDamage(BeamTarget target) =>
        Time.Now - lastTimeCauseDamageDict.GetValueOrDefault(target.Robot) > causeDamageEverySecs;

    public virtual void CauseDamage(BeamTarget target)
    {
        lastTimeCauseDamageDict[target.Robot] = Time.Now;
        target.Part.ReceiveDamage(this, 0);
    }

    protected override void OnWake()
    {
        // Sets each bit but the hazard's own layer, so that the beams' casts pass through its own
        // posts if they share that layer.
        allLayersIgnoreMyself = ~(1 << Entity.Layer);
        foreach (var beam in Beams)
        {
            // Must come before `ShowBeams`, as it gives the beam its owner and finds the line
            // renderer that is switched there.
            beam.Initialize(this);
        }
    }

    protected override void OnEnable() => ShowBeams(true);

    protected override void OnDisable() => ShowBeams(false);

    protected override void OnStart() => StartRoutine(Cycle());

    protected override void OnUpdate()
    {
        var targets = 0;
        for (var index = 0; index < Beams.Count; index++)
        {
            var beam = Beams[index];
            if (isOnePillar)
            {
                // Moves the right point first, so that the burn below reaches no further than the
                // stopper and the line is then drawn to the same end.
                beam.UpdateRayDistance();
            }

            // Counts the parts in the beam even when none is due for damage, so the sparks are not
            // stopped between two hits.
            targets += Burn(beam);
            beam.UpdateLaser();
        }

        if (targets == 0)
        {
            StopSparks();
        }
    }

    /// <summary>The cycle is about to switch the beams.</summary>
    protected abstract void OnCycle(bool isOn);

    protected void ShowBeams(bool isOn)
    {
        foreach (var beam in Beams)
        {
            beam.SetActive(isOn);
        }

        navMeshObstacle.Enabled = isOn;
        if (!isOn)
        {
            StopSparks();
        }
    }

    protected void ScaleWarnings(float scale, float seconds) =>
        warningEffects.ForEach(warning => warning.Entity.TweenScale(scale, seconds));

    private int Burn(HazardBeam beam)
    {
        var targets = beam.FindDamagableTargets();
        for (var index = 0; index < targets.Count; index++)
        {
            if (!IsAbleToCauseDamage(targets[index]))
            {
                continue;
            }

            CauseDamage(targets[index]);
            // The targets run from the left, so the first holds the surface facing the left post.
            // If that one is not yet due, the left sparks stay where they were.
            if (index == 0)
            {
                Spark(leftLaserExplosionHit, targets[index].Hit);
            }

            // The hits were cast from the left, so the point struck from the other side needs a
            // cast of its own.
            if (index == targets.Count - 1 && beam.TrySphereCast(isLeft: false, out var fromRight))
            {
                Spark(rightLaserExplosionHit, fromRight);
            }
        }

        return targets.Count;
    }

    private void Spark(ParticleSystem sparks, Hit hit)
    {
        sparks.Entity.Position = hit.Point + (hit.Normal * explosionHitOffset);
        sparks.Play();
    }

    private void StopSparks()
    {
        leftLaserExplosionHit.Stop();
        rightLaserExplosionHit.Stop();
    }

    /// <summary>
    /// Relies on the routine running on while the component is disabled, since it is the routine
    /// that enables it again. By default the beams are on for 2 seconds and off for 3.
    /// </summary>
    private IEnumerator<Wait> Cycle()
    {
        while (!alwaysEnableLaser)
        {
            yield return Wait.Seconds(enableLaserDuration);
            OnCycle(isOn: false);
            Enabled = false;
            yield return Wait.Seconds(OffDuration);
            OnCycle(isOn: true);
            Enabled = true;
            ScaleWarnings(0, WarningShrinkSeconds);
        }
    }
}
