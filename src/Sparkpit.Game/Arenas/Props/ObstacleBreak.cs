/*
 * Tracks a prop's health and swaps the whole prop for a broken version when it runs out. Damage
 * arrives by direct calls to ReceiveDamage, as from a tower's shell, or through the part collision
 * event, which HandlePartCollide filters and passes on. At zero health BreakObject hides the main
 * body, shows the splinters and starts the routine that removes them. An optional health bar is
 * created on waking and destroyed at the break.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A prop that weapons wear down until it falls into splinters, which then vanish one by one.</summary>
public class ObstacleBreak : BusListener, IBreakObstacle, IDamagable
{
    private const float SplinterInterval = 0.1f;

    [Authored] public float _maxHealPoint = 100;

    /// <summary>Seconds from the break until the first splinter vanishes.</summary>
    [Authored] public float _lifeTime = 2;
    [Authored] public Collider _mainCollider = null!;
    [Authored] public Body _mainrig = null!;
    [Authored] public MeshRenderer _mainMeshObject = null!;

    /// <summary>The broken version, inactive until the break.</summary>
    [Authored] public Entity _objectBreak = null!;
    [Authored] public Template<Entity>? _healbarObstaclePrefab;
    [Authored] public List<Entity> _splinters = [];

    private float _healPoint;
    private Entity? _healthBarRoot;
    private HealthBarObstacle? _healthBarObstacle;

    public void ReceiveDamage(IAttackable attacker, float forceTaken)
    {
        // The loss comes from the attacker alone; forceTaken plays no part. From 100 health, a hit
        // of 30 leaves 70 and fills the bar to 0.7.
        _healPoint -= attacker.GetDamage();
        if (_healPoint <= 0)
        {
            BreakObject();
        }

        _healthBarObstacle.OrNull()?.SetFilledAmount(_healPoint / _maxHealPoint);
    }

    public void HandlePartCollide(object[] arguments)
    {
        // The event also reports hits on other things, so the struck entity must be this one. It
        // may come as a contact or a collider; another kind gives null and is ignored.
        if (arguments is [KTPart attacker, var struck, ..]
            && (struck is Contact contact ? contact.Entity : (struck as Collider)?.Entity) == Entity)
        {
            ReceiveDamage(attacker, 0);
        }
    }

    public void BreakObject()
    {
        _healthBarRoot.OrNull()?.Destroy();
        // With its collider off, the body would have nothing to rest on, so physics must stop
        // moving it.
        _mainrig.IsKinematic = true;
        _mainCollider.Enabled = _mainMeshObject.Enabled = false;
        _objectBreak.Active = true;
        StartRoutine(LifeTimeSplinter());
    }

    public IEnumerator<Wait> LifeTimeSplinter()
    {
        yield return Wait.Seconds(_lifeTime);
        foreach (var splinter in _splinters)
        {
            splinter.Active = false;
            // With the defaults, splinters vanish at 2.0, 2.1 and 2.2 seconds, and so on in list
            // order.
            yield return Wait.Seconds(SplinterInterval);
        }
    }

    protected override void OnWake()
    {
        Listen(CollisionEventCode.OnPartCollide, HandlePartCollide);
        _healPoint = _maxHealPoint;
        _healthBarRoot = _healbarObstaclePrefab?.Instantiate(Entity);
        _healthBarObstacle = _healthBarRoot?.GetInChildren<HealthBarObstacle>();
        _healthBarObstacle?.SetUp(_objectBreak);
    }
}
