using Sparkpit.Content.Art;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>The weapons that breathe fire.</summary>
public static class FlameRigs
{
    /// <summary>Degrees: top mounts are higher than the robots that they are aimed at.</summary>
    private const float Dip = 10;

    public static Template<KTPart> Flamer => WeaponRig.Define(WeaponModels.Flamer, rig =>
        Burns(rig, rig.Show(rig.Model.Arms[0]), new GunBehaviour(), reach: 4.5f));

    public static Template<KTPart> FlameHead => WeaponRig.Define(WeaponModels.FlameHead, rig =>
    {
        var head = rig.Show(rig.Model.Arms[0]);
        Burns(rig, head,
            new SkibidiHeadBehaviour { skinnedMeshRenderer = head, attackCycleTime = 1.5f, shootingTime = 1.5f }, reach: 5.5f);
    });

    private static void Burns(WeaponRig rig, MeshRenderer nozzle, GunBehaviour gun, float reach)
    {
        nozzle.Entity.LocalRotation = Quaternion.Euler(Dip, 0, 0);
        rig.Drive(null, gun).particle = nozzle.Entity.AddEffect(Effects.FlameJet(reach), rig.Model.Muzzle);

        // Or a robot at speed would overtake its own flame, and burn things that the flame is not seen to reach.
        gun.particle.Entity.GetAllInChildren<ParticleSystem>().ForEach(layer => layer.FollowsEntity = true);

        // On a body of its own, without a part, so that nothing can hit the robot through its flame.
        var flame = nozzle.Entity.AddChild("Flame", rig.Model.Muzzle);
        flame.Add(new Body { IsKinematic = true });
        flame.Add(Jet(reach));
        gun.continuousTriggerCollider = flame.Add(new ContinuousTriggerCollider { partBehaviour = gun });
        rig.Part.componentsToBeRemoved = [gun.continuousTriggerCollider];
    }

    /// <summary>No box collider: those count towards the robot's footprint, inside which other robots lose their drive.</summary>
    private static MeshCollider Jet(float reach)
    {
        Vector3[] mouth = [new(-0.65f, -0.9f, 0), new(0.65f, -0.9f, 0), new(0.65f, 0.5f, 0), new(-0.65f, 0.5f, 0)];
        return new() { IsTrigger = true, Convex = true, Vertices = [.. mouth, .. mouth.Select(at => at with { Z = reach })] };
    }
}
