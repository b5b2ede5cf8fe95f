using Sparkpit.Arenas;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Sounds;
using Sparkpit.Robots;

namespace Sparkpit.Content.Stages;

/// <summary>The lightning coil and the gun tower. <c>arena</c>, from 1, says whose robots their damage should suit.</summary>
public static class Turrets
{
    /// <summary>Above the floor's other markings.</summary>
    private const float MarkHeight = 0.09f;

    public static IEnumerable<Template<ProjectileTurret>> Shells => Enumerable.Range(1, FeatureRig.ArenaCount).Select(Shell);

    /// <summary>A coil, 2 across, that strikes whoever is in range. Walls give cover.</summary>
    public static Entity Tesla(float range = 5, Timing? timing = null, int arena = 4)
    {
        var root = new Entity("Tesla coil");
        var globe = root.Show("Globe", TurretModels.Globe.Value, TurretModels.CoilTop);
        var circle = root.ShowFlat("Range", TurretModels.Range.Value, SeeThrough(), MarkHeight).Entity;
        var (zone, start, end) = (root.AddChild("Zone"), globe.Entity.AddChild("Bolt start"), root.AddChild("Bolt end"));
        circle.LocalScale = Vector3.Zero;
        root.Show("Model", TurretModels.Coil.Value).Entity.Post(TurretModels.CoilRadius, 2.5f);
        root.Add(new ObstacleTeslaTurret
        {
            _pointStart = start,
            _pointEnd = end,
            _lightningBehavior = FeatureEffects.Lightning(start, end),
            _zoneCollider = zone.Add(new SphereCollider { IsTrigger = true }),
            _triggerInZoneCallback = zone.Add(new OnTriggerCallback()),
            _electricVfx = FeatureEffects.GlobeArcs(globe.Entity),
            _hitEffect = FeatureEffects.Zapped,
            _lightningSphere = globe,
            _visualRangeCircle = circle,
            _audioSourceTurret = root.Add(SoundSetup.InWorld(HazardSounds.Zap, range: 70)),
            _ignoreMask = 1 << GameLayers.Wall,
            _lengthZone = range,
            _damage = 3f.InArena(arena),
            _nextAttackInSecond = 0.4f,
            activeSphereColor = Color.Hex(0xFF7A2A),
            navMeshObstacle = root.KeepOut(2 * range, 2 * range, isRound: true),
        }.Timed(timing ?? new Timing(Rest: 3.5f, Live: 2.4f, Charge: 1.3f)));
        return root;
    }

    /// <summary>
    /// A tower, 3 across, that lobs shells at points of the floor up to 25 away. Leave the result at the stage's origin:
    /// all places are measured from there.
    /// </summary>
    public static Entity Tower((float X, float Z) place, (float X, float Z)[] targets, int shells = 2, int arena = 5)
    {
        var root = new Entity("Gun tower");
        var tower = root.Show("Tower", TurretModels.Tower.Value).Entity.At(place.X, place.Z).AsWall();
        var gunhouse = tower.Show("Gunhouse", TurretModels.Gunhouse.Value, TurretModels.GunHeight).Entity;
        var barrel = gunhouse.Show("Barrel", TurretModels.Barrel.Value).Entity;
        tower.Post(TurretModels.TowerRadius, TurretModels.GunHeight - 1);
        root.Add(new TowerTurret
        {
            _axisGunBody = gunhouse,
            _axisGunHead = barrel,
            _pointFire = barrel.AddChild("Muzzle", Vector3.Forward * TurretModels.BarrelLength),
            _projectile = Shell(arena),
            _bulletsPerShot = shells,

            // The crosshair stays until the last shell is nearly down.
            _timePerShot = 0.7f,
            _targetPoints = [.. targets.Select(AddCrosshair)],
        });
        return root;

        Entity AddCrosshair((float X, float Z) target)
        {
            var crosshair = root.ShowFlat("Crosshair", TurretModels.Crosshair.Value, SeeThrough(alpha: 0)).Entity;
            crosshair.LocalPosition = new Vector3(target.X, MarkHeight, target.Z);
            crosshair.Spin(45);
            return crosshair;
        }
    }

    private static Material SeeThrough(float alpha = 1) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Alpha, Color = Color.White with { A = alpha } };

    private static Template<ProjectileTurret> Shell(int arena) => Template.Define($"Tower shell {arena}", () =>
    {
        var root = new Entity("Shell");
        root.Show("Model", TurretModels.Shell.Value);
        FeatureEffects.ShellTrail(root);

        // Without a body of its own it would be immovable, and hammer robots into the floor.
        root.Add(new Body { Mass = 1, UseGravity = false, Interpolate = false });
        return root.Add(new ProjectileTurret
        {
            _colliderProjectile = root.Add(new SphereCollider { Radius = TurretModels.ShellRadius }),
            _explosion = FeatureEffects.ShellBlast,
            _damage = 10f.InArena(arena),
            _force = 600,
        });
    });
}
