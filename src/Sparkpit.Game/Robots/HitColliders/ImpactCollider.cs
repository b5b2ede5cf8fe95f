namespace Sparkpit.Robots;

/// <summary>Strikes once when it meets a body, if its weapon accepts the blow.</summary>
public class ImpactCollider : KTCollider
{
    [Authored] public float collisionForce = 5;
    [Authored] public ParticleSystem? impactVFX;

    protected override void CollisionEnterBehaviour(Contact contact)
    {
        if (!IsGround(contact.Collider) && Accepts(contact))
        {
            GameEventHandler.Invoke(
                CollisionEventCode.OnPartCollide, Weapon!.ktPart, contact, collisionForce, ApplyCollisionForceCallback);
            ShowImpact(contact);
            SoundManager.Instance.PlaySFX(SFX.BladeHit);
        }
    }

    /// <summary>Asks the weapon's gate, whose answer sets the part's damage multiplier.</summary>
    protected bool Accepts(Contact contact)
    {
        if (Weapon is not { } weapon || !IsDamagable(contact.Body) || !weapon.IsAbleToDealDamage(contact, out var result))
        {
            return false;
        }

        weapon.ktPart.DamageMultiplier = result.damageMultiplier;
        return true;
    }

    protected void ShowImpact(Contact contact)
    {
        impactVFX?.Entity.Position = contact.Point;
        impactVFX?.Play();
    }
}
