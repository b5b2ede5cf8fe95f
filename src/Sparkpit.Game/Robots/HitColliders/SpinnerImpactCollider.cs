/*
 * Announces one hit when the rotor meets a body that its spinner weapon accepts, then plays
 * sparks, the saw loop and the impact effect. The end of a contact, or being disabled, pauses the
 * loop and stops the sparks.
 */
namespace Sparkpit.Robots;

/// <summary>The edge of a spinner's rotor, which strikes the harder the faster it turns.</summary>
public class SpinnerImpactCollider : ImpactCollider
{
    private const float LeastPower = 0.2f;

    [Authored] public ParticleSystem? sparkVFX;

    protected override void OnDisable() => StopGrinding();

    protected override void OnDestroy() => SawSound.Stop(Entity);

    protected override void CollisionEnterBehaviour(Contact contact)
    {
        if (Weapon is not SpinnerBehaviour spinner || !Accepts(contact))
        {
            return;
        }

        // With a collisionForce of 5, a power of 0.1 is raised to 0.2 and gives 1; full power
        // gives 5.
        var force = collisionForce * Maths.Clamp(spinner.CalcForcePower(), LeastPower, 1);
        object?[] hit = [spinner.ktPart, contact, force];
        // The callback goes last and only for manual force; without it the struck chassis uses its
        // own push.
        GameEventHandler.Invoke(
            CollisionEventCode.OnPartCollide, spinner.IsEnabledManualForceApply ? [.. hit, ApplyCollisionForceCallback] : hit);
        if (sparkVFX is not null)
        {
            sparkVFX.Entity.SetPose(contact.Point, Quaternion.Euler(-contact.RelativeVelocity));
            sparkVFX.Play();
            SawSound.Play(Entity);
        }

        ShowImpact(contact);
    }

    protected override void CollisionExitBehaviour(Contact contact) => StopGrinding();

    private void StopGrinding()
    {
        SawSound.Pause(Entity);
        sparkVFX?.Stop();
    }
}
