/*
 * Defines the weapons that send something out: a crossbow, a rocket rack, a harpoon and three
 * mortars. The first three show their arm through Aimed, which adds automatic aim, and attach the
 * shot below that arm, so that it turns with the barrel. Their behaviour is made before the
 * projectile's collider, because the collider needs it, and is then given the collider in return.
 * The mortars share Mortar, which sets fixed target points, a ground mark and a shell template
 * that Shell fills, apart from the weapon's own root.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Sounds;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>The weapons that throw something.</summary>
public static class LauncherRigs
{
    /// <summary>
    /// Built on first use and then shared by the marks of all three mortars, since the mesh does
    /// not depend on the model.
    /// </summary>
    private static readonly Lazy<Mesh> s_mark = new(() => Solids.Group(
        Rounds.Torus(0.85f, 0.06f, Finishes.RedLamp, sides: 18, around: 3),
        Solids.Box(0.1f, 0.02f, 0.6f, Finishes.RedLamp).At(0, 0, 0.85f).Ring(4)).ToMesh(shade: 0));

    public static Template<KTPart> Crossbow => WeaponRig.Define(WeaponModels.Crossbow, rig =>
    {
        var bow = Aimed(rig);
        var shot = Loaded(rig, bow.Entity);
        shot.Entity.Add(new Body { IsKinematic = true, UseGravity = false, Interpolate = true });
        var shooter = rig.Drive(null, new ShooterBehaviour
        {
            attackCycleTime = 1.4f,
            rocketContainer = bow.Entity,
            crossBowRenderer = bow,
            shootSoundID = SFX.Swoosh,
            soundAmount = 0.2f,
            amountLimit = 3,
            attachedArrowAmountLimit = 6,
            pullArrowDistance = 0.3f,
        });
        // The shooter must exist by now, as the arrow refers to it. Require finds the box that
        // Loaded put on the shot, so Loaded has to run before this too.
        shooter.arrowPrefab = shot.Entity.Add(new ArrowCollider
        {
            partBehaviour = shooter,
            launchForce = 15,
            shootForce = 2,
            forwardBonusOffset = -0.3f,
            movingDir = [KTAxis.Forward],
            m_Collider = shot.Entity.Require<Collider>(),
            hitVFX = rig.Root.AddEffect(Effects.Impact()),
            hitSoundID = SFX.AxeHit,
        });
    });

    public static Template<KTPart> Rockets => WeaponRig.Define(WeaponModels.Rockets, rig =>
    {
        var launcher = Aimed(rig).Entity;
        var shot = Loaded(rig, launcher);
        var sight = Sight(launcher.AddChild("Sight", rig.Model.Muzzle));
        var rack = rig.Drive(null, new RocketBehaviour { attackCycleTime = 1.6f, _aimingLine = sight });
        rack.rocketPrefab = shot.Entity.Add(new RocketBulletCollider
        {
            partBehaviour = rack,
            meshRenderer = shot,
            movingDir = [KTAxis.Forward],
            bulletLifeTime = 3,
            launchMaxSpeed = 34,
            animationCurve = Curve.Linear((0, 0.45f), (0.12f, 1)),
            explodeRadius = 2.6f,
            explodeFX = shot.Entity.AddEffect(Effects.Explosion().Scaled(0.5f)),
            smokeFX = shot.Entity.AddEffect(Effects.Trail(Color.Grey(0.9f)), Vector3.Back * 0.5f),
        });
    });

    public static Template<KTPart> Harpoon => WeaponRig.Define(WeaponModels.Harpoon, rig =>
    {
        var gun = Aimed(rig, dip: 9).Entity;
        // The quarter turn points the muzzle's up axis along the barrel and its forward axis down.
        // The head inherits this, so out of the barrel is up for it, and the barb is turned back
        // by the inverse to be drawn as it was modelled.
        var muzzle = gun.AddChild(new Entity("Muzzle") { LocalPosition = rig.Model.Muzzle, LocalRotation = MeleeRigs.Downward });
        var head = muzzle.AddChild("Head");
        head.Show("Barb", rig.Model.Shot!.Mesh, rig.Paint).Entity.LocalRotation = MeleeRigs.Downward.Inverted;
        head.Add(new Body { Mass = 1, IsKinematic = true, ContinuousCollision = true });
        // Up is ahead here, so the sphere's centre lies 0.5 in front of the muzzle and, with a
        // radius of 0.5, its back just touches the muzzle point.
        head.Add(new SphereCollider { Center = Vector3.Up * 0.5f, Radius = 0.5f, Enabled = false });
        // Hung on the gun and not on the turned muzzle, because the sight is drawn along its
        // entity's forward axis, which for the muzzle points down.
        var sight = Sight(gun.AddChild("Sight", rig.Model.Muzzle));
        var harpoon = rig.Drive(null, new HarpoonBehaviour { attackCycleTime = 0.5f, _aimingLine = sight });
        harpoon.harpoonBulletCollider = head.Add(new HarpoonBulletCollider
        {
            partBehaviour = harpoon,
            collisionForce = 1.5f,
            impactVFX = rig.Root.AddEffect(Effects.Impact()),
            launchForce = 9,
            maxDistance = 12,
            pullDuration = 1.2f,
            pullStrength = 40,
            revokeDuration = 0.35f,
            revokeCurve = Curve.Smooth((0, 0), (1, 1)),
            pullStrengthCurve = Curve.Linear((1.5f, 0), (4, 1)),
            bezierMiddlePoint = gun.AddChild("Arc", new Vector3(0, 1.2f, 3)),
            ropeLineRenderer = muzzle.Add(new LineRenderer { Width = 0.07f, Color = Color.Hex(0xE8D3A0) }),
        });
    });

    public static Template<KTPart> BallMortar =>
        Mortar(WeaponModels.BallMortar,
            () => new BallProjectileBehavior { explodeRadius = 2, explodeForce = 3, lifeTime = 0.9f }, salvo: 1);

    public static Template<KTPart> ShellMortar =>
        Mortar(WeaponModels.ShellMortar,
            () => new NukeProjectileBehavior { explodeRadius = 2.8f, explodeForce = 6 }, salvo: 1, rest: 1.6f);

    public static Template<KTPart> RocketMortar =>
        Mortar(WeaponModels.RocketMortar,
            () => new RocketProjectileBehavior { explodeRadius = 1.8f, explodeForce = 2 }, salvo: 2);

    private static Template<Entity> Mark => Template.Define("Mortar mark", () =>
        new Entity("Mark").Add(new MeshRenderer { Mesh = s_mark.Value, CastsShadow = false }).Entity);

    /// <summary>
    /// The line runs 6 units along the entity's own forward axis, so pass an entity that faces the
    /// way of the shot. It starts hidden, and the returned AimingLine holds it for the weapon's
    /// behaviour.
    /// </summary>
    internal static AimingLine Sight(Entity muzzle)
    {
        var line = muzzle.Add(Effects.Beam(Color.Hex(0xFF3B30, 0.7f), width: 0.05f));
        (line.Enabled, line.Points) = (false, [Vector3.Zero, Vector3.Forward * 6]);
        return muzzle.Add(new AimingLine { _lineRenderer = line });
    }

    /// <summary>
    /// The shell comes as a function and not as an instance, so that each run of the shell
    /// template's builder gets a behaviour of its own. A shared one would be added to several
    /// entities and carry its state between them.
    /// </summary>
    private static Template<KTPart> Mortar(
        WeaponModel model, Func<TurretProjectileBehaviorBase> newShell, int salvo, float rest = 0.6f) =>
        WeaponRig.Define(model, rig => rig.Drive(null, new TurretBehavior
        {
            _layerMask = 1 << GameLayers.Ground,
            _bulletsPerShot = salvo,
            _timePerShot = 0.4f,
            _timeNextNewBehaviorSecond = rest,
            _jumpPower = 2.5f,
            _pointFire = rig.Show(model.Arms[0]).Entity.AddChild("Muzzle", model.Muzzle),
            _points = [.. new Vector3[] { new(0, 0, 4), new(-1.2f, 0, 5.5f), new(1.2f, 0, 5.5f) }
                .Select(spot => rig.Root.AddChild("Target", spot))],
            _pointBase = Mark,
            _projectTilePrefab = Template.Define($"{model.Name} shell", () => Shell(model, newShell())),
        }));

    private static TurretProjectileBehaviorBase Shell(WeaponModel model, TurretProjectileBehaviorBase shell)
    {
        var root = new Entity("Shell");
        // The paint is made afresh because the shell is built outside the weapon's root, so it is
        // not among that root's colorable materials. Only the child that draws the model is
        // turned; the shell's own axes stay as they are.
        root.Show("Model", model.Shot!.Mesh, model.NewPaint()).Entity.LocalRotation = MeleeRigs.Downward;
        root.Add(new Body { IsKinematic = true });
        root.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true, Enabled = false });
        root.AddEffect(Effects.Trail(Color.Grey(0.85f)), playing: true);
        root.Add(SoundSetup.OnSpawn(WeaponSounds.Swoosh, volume: 0.5f));
        // The blast is scaled to the radius that it harms: 2 gives 0.4 and 2.8 gives 0.56. The
        // radius must therefore be set by the function that makes the shell, before the blast is
        // built.
        shell.explodeFX = Template.Define($"{model.Name} blast", () => Effects.Explosion(low: true).Scaled(shell.explodeRadius / 5));
        return root.Add(shell);
    }

    /// <summary>Shows the model's arm, turning by itself towards a foe. The dip is in degrees below level.</summary>
    private static MeshRenderer Aimed(WeaponRig rig, float dip = 2)
    {
        var barrel = rig.Show(rig.Model.Arms[0]);
        // This replaces the rest angle that Show took from the model, so the arm's Swing has no
        // effect on an aimed barrel.
        barrel.Entity.LocalRotation = Quaternion.Euler(dip, 0, 0);
        rig.Root.Add(new AutoAimPart { _pillarGun = barrel.Entity, detectionAngle = 40, maxDistance = 12 });
        return barrel;
    }

    /// <summary>The shot at the muzzle. Its trigger hangs well below it, since top mounts are higher than most hulls.</summary>
    private static MeshRenderer Loaded(WeaponRig rig, Entity barrel)
    {
        var shot = barrel.Show("Shot", rig.Model.Shot!.Mesh, rig.Paint, rig.Model.Muzzle);
        // With its centre at -0.5 and a height of 1.4, the box spans from 1.2 below the shot to
        // 0.2 above it. It starts disabled, so a shot that is still loaded touches nothing.
        shot.Entity.Add(
            new BoxCollider { Center = new(0, -0.5f, 0.3f), Size = new(0.4f, 1.4f, 0.8f), IsTrigger = true, Enabled = false });
        return shot;
    }
}
