using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>A robot that only poses for its own camera: it has no health, and tells no one that it is there.</summary>
public class KTModelRenderer : KTRobot
{
    [Authored] public Camera renderCamera = null!;

    /// <summary>The camera's local position for a normal chassis, and for a boss's, which is much taller.</summary>
    [Authored] public Vector3 viewpoint, bossViewpoint;

    public override void BuildRobot(bool isInit = true, bool keepPosition = false)
    {
        DestroyRobot();
        var chassis = (KTChassisSO)currentChassisInUse!.value!;
        renderCamera.Entity.LocalPosition = chassis.IsSpecial ? bossViewpoint : viewpoint;
        SpawnChassis(chassis);
        SpawnParts(chassis);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        renderCamera.Target?.Release();
    }
}
