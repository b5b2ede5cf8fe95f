/*
 * Defines three weapons that work through trigger volumes and effects instead of a swung or thrown
 * piece. WeaponRig.Define runs each builder on a new rig, which draws the pieces, adds the
 * triggers and hands them to one behaviour as references. Only the stunner welds a solid box to
 * its root. The laser and the coil keep their triggers on child entities made by Harmless, so
 * Define gives their roots a disabled box to serve as wreckage.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Sounds;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>The weapons that shock and burn with light.</summary>
public static class EnergyRigs
{
    public static Template<KTPart> Stunner => WeaponRig.Define(WeaponModels.Stunner, rig =>
    {
        var prongs = rig.Weld(Bounds.FromMinMax(new(-0.5f, -0.2f, 0.1f), new(0.5f, 0.3f, 0.9f)));
        // The trigger sits on a child to keep it apart from the solid box that Weld has just put
        // on the root. The callback goes on that same child, beside the collider that it listens
        // to.
        var gap = rig.Root.AddChild("Gap").AddBox(rig.Model.Base.HitBox);
        gap.IsTrigger = true;
        rig.Drive(prongs, new TaserGunBehavior
        {
            stunTime = 0.9f,
            attackCycleTime = 2.2f,
            _beamVFX = rig.Root.AddEffect(Effects.Electric(0.45f), rig.Model.Muzzle, playing: true),
            _triggerVFX = StunArcs,
            _triggerCollider = gap,
            _triggerCallback = gap.Entity.Add(new OnTriggerCallback()),
        });
    });

    public static Template<KTPart> Laser => WeaponRig.Define(WeaponModels.Laser, rig =>
    {
        var light = Color.Hex(0xFF4FE0);
        var gun = rig.Show(rig.Model.Arms[0]).Entity;
        var muzzle = gun.AddChild("Muzzle", rig.Model.Muzzle);
        var burn = Harmless(rig.Root, "Burn", radius: 0.4f).Entity;
        // Added by hand, since Drive without a body would put the behaviour on the root and not on
        // the gun. The gun carries no KTPart, so ktPart comes from the rig, and rb and forceAxis
        // are left unset.
        var laser = gun.Add(new LazerGunBehavior
        {
            ktPart = rig.Part,
            _angleStart = 20,
            _angleEnds = 10,
            _rotateDuration = 0.8f,
            _inactiveInSecond = 0.8f,
            _activeInSecond = 2.6f,
            _nextBehavior = 0.6f,
            _lengthLazer = 30,
            _pointFire = muzzle,
            _collider = burn,
            _lineLazer = muzzle.Add(Effects.Beam(light, width: 0.45f)),
            _triggerWarningVFX = muzzle.AddEffect(Effects.Glow(light, size: 3)),
            _triggerVFX = rig.Root.AddEffect(Effects.Burn(light), playing: true),
        });
        // This has to wait for the laser: the behaviour holds the burn entity, and the collider on
        // that entity points back at the behaviour.
        burn.Add(new LazerCollider { partBehaviour = laser });
        laser._triggerVFX.Entity.Add(SoundSetup.InWorld(MachineSounds.LaserBeam, range: 70));
        // The beam, the burn trigger and the burn effect all start switched off. The effect is
        // created playing, so it would otherwise show before the laser has fired.
        laser._lineLazer.Enabled = burn.Active = laser._triggerVFX.Entity.Active = false;
    });

    public static Template<KTPart> Coil => WeaponRig.Define(WeaponModels.Coil, rig =>
    {
        var orb = rig.Show(rig.Model.Tools[0]);
        // The behaviour and the bolt effect are given these same two entities, so a bolt follows
        // wherever either end is moved.
        var (start, end) = (rig.Root.AddChild("Bolt start", rig.Model.Muzzle), rig.Root.AddChild("Bolt end"));
        var zone = Harmless(rig.Root, "Zone", radius: 5);
        rig.Drive(null, new TeslaTuretBehavior
        {
            _inactiveInSecond = 1.2f,
            _chargeInSecond = 0.8f,
            _activeInSecond = 2,
            _nextAttackInSecond = 0.4f,
            _lengthZone = 4.5f,
            _ignoreMask = 1 << GameLayers.Wall,
            _pointStart = start,
            _pointEnd = end,
            _zoneCollider = zone,
            _triggerInZoneCallback = zone.Entity.Add(new OnTriggerCallback()),
            _lightningSphere = orb,
            activeSphereColor = Effects.Arc,
            _electricVfx = orb.Entity.AddEffect(Effects.Electric()),
            _lightningBehavior = rig.Root.Add(Effects.Bolt(start, end)),
            _audioSourceTurret = rig.Root.Add(SoundSetup.InWorld(HazardSounds.Zap, range: 70)),
            hitVFX = rig.Root.AddEffect(Effects.Impact(Effects.Arc)),
        });
    });

    private static Template<ParticleSystem> StunArcs => Template.Define("Stun arcs", () =>
    {
        var arcs = Effects.Of("Stun arcs", Effects.Electric(1.5f), Effects.Shockwave(Effects.Arc, size: 6), Effects.SparkBurst());
        arcs.Entity.Add(SoundSetup.OnSpawn(HazardSounds.Zap));
        return arcs;
    });

    /// <summary>A trigger on a body of its own, without a part, so that nothing can hit the robot through it.</summary>
    private static SphereCollider Harmless(Entity parent, string name, float radius)
    {
        var zone = parent.AddChild(name);
        zone.Add(new Body { IsKinematic = true });
        return zone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }
}
