using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A tower's shell. It explodes on the first thing that it touches.</summary>
public class ProjectileTurret : Component, IAttackable, IContactListener
{
    private const float FlatSpeed = 40;
    private const float LobSpeed = 20;
    private const float LobHeightPerMetre = 1 / 3f;
    private const float LaunchVolume = 0.2f;
    private const float ExplosionVolume = 0.1f;
    private const float ExplosionSeconds = 1;

    [Authored] public float _damage = 50;
    [Authored] public float _force = 100;
    [Authored] public float _lifeTime = 5;
    [Authored] public Template<ParticleSystem> _explosion = null!;
    [Authored] public Collider _colliderProjectile = null!;

    private Entity? _struck;

    public float GetDamage() => _damage;

    public void FireFoward(Vector3 target) => Launch(target, height: 1, FlatSpeed);

    public void FireThrow(Vector3 target) =>
        Launch(target, Vector3.Distance(Entity.Position, target) * LobHeightPerMetre, LobSpeed);

    public void ForceObject(KTPart part) => RobotContacts.Blast(part, Entity.Position, _force, _damage);

    /// <summary>A shell may reach the floor in the same step as whatever stands on it, and that must take the hit.</summary>
    public void OnContactEnter(Contact contact)
    {
        if (_struck is null)
        {
            StartRoutine(CommonCoroutine.Wait(Wait.PhysicsStep, () => Explode(_struck!)));
        }

        if (_struck?.Get<IDamagable>() is null)
        {
            _struck = contact.Entity;
        }
    }

    protected override void OnWake() => Entity.Destroy(_lifeTime);

    private void Explode(Entity struck)
    {
        if (struck.Get<KTPart>() is { } part)
        {
            part.ReceiveDamage(this, 0);
            ForceObject(part);
        }
        else
        {
            (struck.Get<IBreakObstacle>() as ObstacleBreak)?.ReceiveDamage(this, 0);
        }

        PlaySound(SFX.NukeExplosion, ExplosionVolume);
        _colliderProjectile.Enabled = false;
        // Left loose in the world as the shell goes, it says that it is a shell's burst, fired by no robot.
        var burst = _explosion.Instantiate(Entity.Position, Quaternion.Identity).Entity;
        burst.Add(new ShellBurst());
        burst.Destroy(ExplosionSeconds);
        Entity.Destroy();
    }

    private void Launch(Vector3 target, float height, float speed)
    {
        PlaySound(SFX.NukeProjectileFire, LaunchVolume);
        Entity.TweenJump(target, height, Vector3.Distance(Entity.Position, target) / speed).Eased(Ease.Linear);
    }

    private void PlaySound(SFX sound, float volume) =>
        SoundManager.Instance.PlayLoopSFX(sound, volume, loop: false, is3DSound: true, Entity);
}
