/*
 * Gives the surface ground its values for mud, and hangs one track effect on the vehicle for as
 * long as the robot is in it. The base class calls OnEntered and OnLeft once for each visit, so
 * tracks do not pile up.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>Halves a robot's top speed, splashes, and takes the marks of its wheels.</summary>
public class MudGround : SurfaceGround<MudEffect>
{
    private const float SkidMarkLingerSeconds = 3;

    [Authored] public Template<MudEffect> _mudEffectPrefab = null!;
    [Authored] public Template<MudSkinMark> _mudSkidMarkPrefab = null!;

    protected override float TopSpeedMultiplier => 0.5f;

    protected override Template<MudEffect> EffectPrefab => _mudEffectPrefab;

    protected override Vector3 EffectOffset => new(0, -0.3f, -0.6f);

    protected override void OnEntered(KTChassis chassis)
    {
        var mark = _mudSkidMarkPrefab.Instantiate(chassis.CarPhysics.Entity).Entity;
        mark.LocalPosition = new Vector3(0, -0.5f, -1);
        mark.GetInChildren<ParticleSystem>()!.Play();
    }

    protected override void OnLeft(KTChassis chassis)
    {
        // No reference to the effect is kept, so it is found again by its marker component.
        if (chassis.CarPhysics.Entity.GetInChildren<MudSkinMark>() is { } mark)
        {
            LeaveBehind(mark.Entity, chassis, SkidMarkLingerSeconds);
        }
    }
}
