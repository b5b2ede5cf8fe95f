using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>Weakens the first bosses of the campaign.</summary>
public class NerfBoss : BusListener
{
    [Authored] public float atkCoef = 0.6f;
    [Authored] public float hpCoef = 0.6f;
    [Authored] public int numOfBossesToNerf = 1;
    [Authored] public IntVariable currentBossIndexVar = null!;

    protected override void OnWake() => Listen(RobotStatusEventCode.OnModelSpawned, Weaken);

    private void Weaken(object[] parameters)
    {
        // The last argument is false for a rebuilt robot, which is as weak as it was.
        if (currentBossIndexVar.value < numOfBossesToNerf && parameters is [KTRobot { IsLocal: false } boss, _, true])
        {
            boss.MaxHealth *= hpCoef;
            boss.AtkMultiplier *= atkCoef;
        }
    }
}
