namespace Sparkpit.Robots;

/// <summary>A rocket. It flies straight, by a speed curve, and bursts on the first solid thing or other rocket.</summary>
public class RocketBulletCollider : KTCollider
{
    private const float Volume = 0.2f, BlastSeconds = 2;

    [Authored] public float bulletLifeTime = 10;
    [Authored] public float explodeRadius = 1.5f;
    [Authored] public float explodeForce = 5;
    [Authored] public float launchMaxSpeed = 100;
    [Authored] public MeshRenderer meshRenderer = null!;
    [Authored] public List<KTAxis> movingDir = [];

    /// <summary>The share of the top speed, over the share of the lifetime.</summary>
    [Authored] public Curve animationCurve = null!;
    [Authored] public ParticleSystem explodeFX = null!;
    [Authored] public ParticleSystem smokeFX = null!;

    // A stun may have switched the rack's rocket off, and then missed it when it switched the weapons back on.
    public void Launch()
    {
        Entity.Add(new Body { IsKinematic = true, Interpolate = false });
        Enabled = Entity.Require<Collider>().Enabled = true;
        smokeFX.Play();
        StartRoutine(Fly());
    }

    protected override void TriggerEnterBehaviour(Collider other)
    {
        if (other.IsTrigger && other.Entity.Get<RocketBulletCollider>() is null)
        {
            return;
        }

        StopAllRoutines();
        meshRenderer.Enabled = Entity.Require<Collider>().Enabled = false;
        SoundManager.Instance.PlaySFX(SFX.MissileExplode, Volume);
        Targeting.Blast(this, explodeFX.Entity.Position, explodeRadius, explodeForce);
        smokeFX.Stop();
        explodeFX.Play();
        Entity.Destroy(BlastSeconds);
    }

    private IEnumerator<Wait> Fly()
    {
        for (var elapsed = Time.Delta; elapsed < bulletLifeTime; elapsed += Time.Delta)
        {
            var speed = launchMaxSpeed * Maths.Clamp01(animationCurve.Evaluate(elapsed / bulletLifeTime));
            Entity.Position += PartBehaviour.GetAxis(movingDir, Entity) * (speed * Time.Delta);
            yield return Wait.NextFrame;
        }

        Entity.Destroy();
    }
}
