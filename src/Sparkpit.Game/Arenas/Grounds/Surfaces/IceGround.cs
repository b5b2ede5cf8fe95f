using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>Takes away most of a robot's drive, grip and drag, so that it slides.</summary>
public class IceGround : SurfaceGround<IceEffect>
{
    private const float IceCarTopSpeedMultiplier = 0.375f;
    private const float IceFrontTireGripMultiplier = 0.05f;
    private const float IceRearTireGripMultiplier = 0.1f;
    private const float IceDrag = 0.5f;

    [Authored] public Template<IceEffect> _iceEffectPrefab = null!;

    /// <summary>The drag that a robot leaves with: the one that all robots are tuned to.</summary>
    [Authored] public float dragOffIce = 2;

    protected override float TopSpeedMultiplier => IceCarTopSpeedMultiplier;

    protected override Template<IceEffect> EffectPrefab => _iceEffectPrefab;

    protected override void Enter(KTChassis chassis)
    {
        chassis.CarPhysics.Drag = IceDrag;
        base.Enter(chassis);
    }

    protected override void OnEntered(KTChassis chassis)
    {
        var car = chassis.CarPhysics;
        (car.FrontTireGripMultiplier, car.RearTireGripMultiplier) = (IceFrontTireGripMultiplier, IceRearTireGripMultiplier);
    }

    protected override void OnLeft(KTChassis chassis)
    {
        var car = chassis.CarPhysics;
        (car.Drag, car.FrontTireGripMultiplier, car.RearTireGripMultiplier) = (dragOffIce, 1, 1);
    }
}
