/*
 * Turns the listed discs in each physics step by the inherited spin, while the base class deals
 * the damage. Touching something sets the spin target and throws sparks from each disc, and a
 * damageable body also starts the saw loop; the end of a contact undoes all three. The discs share
 * one speed, one damage cooldown and one sound.
 */
namespace Sparkpit.Robots;

/// <summary>A bank of discs that grind as one.</summary>
public class MultipleSpinnerContinuousCollider : SpinningCollider
{
    [Authored] public List<VisualSpinner> visualSpinners = [];

    protected override void OnStart()
    {
        base.OnStart();
        if (!vfxIgnoreGround)
        {
            return;
        }

        // Switches ground contacts off in the physics itself, for the colliders on this entity and
        // the ground found at start, so they bring no spin or sparks.
        foreach (var ground in Scenes.FindAll<Collider>().Where(IsGround))
        {
            Entity.GetAll<Collider>().ForEach(own => Simulation.IgnoreCollision(own, ground));
        }
    }

    protected override void OnPhysicsStep()
    {
        foreach (var spinner in visualSpinners)
        {
            spinner.spinnerTransform.Rotate(spinner.spinAxis, Spin());
        }
    }

    /// <summary>A disabled collider hears of no exit, so the sound and sparks would go on for ever.</summary>
    protected override void OnDisable() => StopSparks();

    protected override void OnDestroy() => SawSound.Stop(Entity);

    protected override void CollisionStayBehaviour(Contact contact)
    {
        base.CollisionStayBehaviour(contact);
        SetTouching(true);
        if (IsDamagable(contact.Body))
        {
            SawSound.Play(Entity);
        }

        foreach (var spinner in visualSpinners)
        {
            Spark(spinner.sparkVFX, contact);
        }
    }

    /// <summary>
    /// One body leaving stops everything; if another still touches, its next stay starts the spin
    /// and sparks again.
    /// </summary>
    protected override void CollisionExitBehaviour(Contact contact) => StopSparks();

    private void StopSparks()
    {
        SawSound.Pause(Entity);
        SetTouching(false);
        visualSpinners.ForEach(static spinner => spinner.sparkVFX.Stop());
    }

    /// <summary>One disc and its sparks.</summary>
    public sealed class VisualSpinner
    {
        [Authored] public Entity spinnerTransform = null!;
        [Authored] public Vector3 spinAxis = Vector3.Right;
        [Authored] public ParticleSystem sparkVFX = null!;
    }
}
