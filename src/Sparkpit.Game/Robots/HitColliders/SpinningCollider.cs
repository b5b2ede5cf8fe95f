namespace Sparkpit.Robots;

/// <summary>A grinding collider whose blades are seen to run up to speed, and throw sparks where they touch.</summary>
public abstract class SpinningCollider : ContinuousCollider
{
    private const float SpinUpRate = 4;

    /// <summary>Degrees per second for discs, texture repeats per second for chains.</summary>
    [Authored] public float spinningSpeed = 25;
    [Authored] public bool spinOnContactOnly = true;
    [Authored] public bool vfxAtContactPoint = true;
    [Authored] public bool vfxIgnoreGround;

    private float targetVelocity;
    private float currentVelocity;

    protected override void OnStart()
    {
        base.OnStart();
        SetTouching(false);
    }

    protected void SetTouching(bool touching) => targetVelocity = touching || !spinOnContactOnly ? 1 : 0;

    /// <summary>Eases the speed towards its target, and returns how far the blade runs in this frame or step.</summary>
    protected float Spin()
    {
        currentVelocity = Maths.Lerp(currentVelocity, targetVelocity, SpinUpRate * Time.Delta);
        return currentVelocity * spinningSpeed * Time.Delta;
    }

    protected void Spark(ParticleSystem sparks, Contact contact)
    {
        if (vfxAtContactPoint)
        {
            sparks.Entity.Position = Entity.TransformPoint(Entity.InverseTransformPoint(contact.Point) with { X = 0 });
        }

        if (!sparks.IsPlaying)
        {
            sparks.Play();
        }
    }
}
