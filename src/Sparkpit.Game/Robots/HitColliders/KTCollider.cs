namespace Sparkpit.Robots;

/// <summary>Watches a weapon's contacts and overlaps while it is enabled, and announces those that are hits.</summary>
public class KTCollider : Component, IContactListener, ITriggerListener
{
    /// <summary>The weapon whose part is the attacker of every hit.</summary>
    [Authored] public PartBehaviour? partBehaviour;

    /// <summary>Replaces the struck chassis's own push.</summary>
    public Action<CollisionData>? ApplyCollisionForceCallback { get; set; }

    protected PartBehaviour? Weapon => partBehaviour.OrNull();

    public void OnContactEnter(Contact contact) => Relay(static (self, hit) => self.CollisionEnterBehaviour(hit), contact);

    public void OnContactStay(Contact contact) => Relay(static (self, hit) => self.CollisionStayBehaviour(hit), contact);

    public void OnContactExit(Contact contact) => Relay(static (self, hit) => self.CollisionExitBehaviour(hit), contact);

    public void OnTriggerEnter(Collider other) => Relay(static (self, hit) => self.TriggerEnterBehaviour(hit), other);

    public void OnTriggerStay(Collider other) => Relay(static (self, hit) => self.TriggerStayBehaviour(hit), other);

    public void OnTriggerExit(Collider other) => Relay(static (self, hit) => self.TriggerExitBehaviour(hit), other);

    protected static bool IsDamagable(Body? body) => body?.Entity.Get<IDamagable>() is not null;

    protected static bool IsGround(Collider collider) => collider.Entity.Tag == GameTags.Ground;

    protected virtual void CollisionEnterBehaviour(Contact contact) { }

    protected virtual void CollisionStayBehaviour(Contact contact) { }

    protected virtual void CollisionExitBehaviour(Contact contact) { }

    protected virtual void TriggerEnterBehaviour(Collider other) { }

    protected virtual void TriggerStayBehaviour(Collider other) { }

    protected virtual void TriggerExitBehaviour(Collider other) { }

    /// <summary>
    /// Whether the body can be hurt now, by a collider that hurts at intervals. If so, the next interval begins.
    /// </summary>
    protected bool TryInflict(Body? body, ref float lastTime, float cooldown)
    {
        if (Weapon is null || !IsDamagable(body) || Time.Now - lastTime < cooldown)
        {
            return false;
        }

        lastTime = Time.Now;
        return true;
    }

    /// <summary>Announces damage without a push, at the other collider's nearest point.</summary>
    protected void AnnounceOverlap(Collider other, Body? body) => GameEventHandler.Invoke(
        CollisionEventCode.OnPartCollide, Weapon!.ktPart,
        new CollisionInfo(body, Vector3.Zero, other.ClosestPoint(Entity.Position)), 0);

    private void Relay<T>(Action<KTCollider, T> behaviour, T notice)
    {
        if (Enabled)
        {
            behaviour(this, notice);
        }
    }
}
