namespace Sparkpit.Robots;

/// <summary>
/// An arrow. It flies through everything but the ground, walls and what it can hurt, and sticks in all but walls.
/// </summary>
public class ArrowCollider : KTCollider
{
    private const float Volume = 0.2f;

    [Authored] public float shootForce = 5;
    [Authored] public float launchForce = 5;
    [Authored] public List<KTAxis> movingDir = [];

    /// <summary>Kept outside the arrow, which is switched off when it hits.</summary>
    [Authored] public ParticleSystem hitVFX = null!;
    [Authored] public SoundID? hitSoundID;
    [Authored] public Collider m_Collider = null!;
    [Authored] public float forwardBonusOffset = 0.15f;

    private (Vector3 Position, Quaternion Rotation) _beforeHit;
    private bool hasCollided;

    private Body rb => field ??= Entity.Require<Body>();

    public void Reset() => (Entity.Active, rb.IsKinematic, hasCollided, m_Collider.Enabled) = (true, true, false, false);

    // A stun may have switched a loaded arrow off, and then missed it when it switched the weapons back on.
    public void Launch()
    {
        (Enabled, m_Collider.Enabled, rb.IsKinematic) = (true, true, false);
        rb.AddForce(PartBehaviour.GetAxis(movingDir, Entity) * launchForce, ForceMode.VelocityChange);
    }

    protected override void OnPhysicsStep() => _beforeHit = (rb.Position, rb.Rotation);

    protected override void TriggerEnterBehaviour(Collider other)
    {
        var (isWall, hurts) = (other.Entity.Tag == GameTags.Wall, IsDamagable(other.Body));
        if (hasCollided || !(isWall || hurts || IsGround(other)) || Weapon is not ShooterBehaviour crossbow)
        {
            return;
        }

        hasCollided = true;
        if (hitSoundID is not null)
        {
            SoundManager.Instance.PlaySFX(hitSoundID, Volume);
        }

        // The trigger is taller than the arrow, and may meet a zone round a hull before the hull itself.
        var point = (other.Body?.Entity.Get<Collider>() ?? other).ClosestPoint(Entity.Position);
        hitVFX.Entity.Position = point;
        hitVFX.Play();
        if (!isWall)
        {
            var stuck = crossbow.StickArrow(other.Entity, _beforeHit.Position, _beforeHit.Rotation);
            if (hurts)
            {
                stuck.Position = point + (stuck.Forward * forwardBonusOffset);
                var hit = new CollisionInfo(other.Body, other.Entity.Position - Entity.Position, point);
                GameEventHandler.Invoke(CollisionEventCode.OnPartCollide, crossbow.ktPart, hit, shootForce);
            }
        }

        Entity.Active = false;
    }
}
