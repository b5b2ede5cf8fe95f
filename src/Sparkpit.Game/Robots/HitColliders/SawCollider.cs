namespace Sparkpit.Robots;

/// <summary>A single blade that screams as it cuts. On a smasher's arm it runs only while the arm strikes.</summary>
public abstract class SawCollider : SpinningCollider
{
    [Authored] public ParticleSystem sparkVFX = null!;

    protected bool IsPartEnabled => partBehaviour is not SmasherBehaviour { IsEnable: false };

    protected override void OnStart()
    {
        base.OnStart();
        sparkVFX.Stop();
    }

    /// <summary>A disabled collider hears of no exit, so the sound and sparks would go on for ever.</summary>
    protected override void OnDisable() => StopCutting(silence: true);

    protected override void OnDestroy() => SawSound.Stop(Entity);

    protected override void CollisionStayBehaviour(Contact contact)
    {
        if (!IsPartEnabled || (vfxIgnoreGround && IsGround(contact.Collider)))
        {
            return;
        }

        base.CollisionStayBehaviour(contact);
        SetTouching(true);
        if (IsDamagable(contact.Body))
        {
            SawSound.Play(Entity);
        }

        Spark(sparkVFX, contact);
    }

    protected override void CollisionExitBehaviour(Contact contact) => StopCutting(IsDamagable(contact.Body));

    private void StopCutting(bool silence)
    {
        if (silence)
        {
            SawSound.Pause(Entity);
        }

        sparkVFX.Stop();
        SetTouching(false);
    }
}
