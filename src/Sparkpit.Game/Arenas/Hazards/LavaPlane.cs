using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A trigger that destroys any robot whose body touches it.</summary>
public class LavaPlane : Component, IAttackable, ITriggerListener
{
    private const float Damage = 999999;

    public float GetDamage() => Damage;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body?.Entity.Get<CarPhysics>() is not null)
        {
            other.Entity.Get<IDamagable>()?.ReceiveDamage(this, 0);
        }
    }
}
