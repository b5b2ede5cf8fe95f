using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>A robot that only poses for its own camera: it has no health, and tells no one that it is there.</summary>
public class KTModelRenderer : KTRobot
{
    [Authored] public Camera renderCamera = null!;

    public override void BuildRobot(bool isInit = true, bool keepPosition = false)
    {
        DestroyRobot();
        var chassis = (KTChassisSO)currentChassisInUse!.value!;
        SpawnChassis(chassis);
        SpawnParts(chassis);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        renderCamera.Target?.Release();
    }
}
