namespace Sparkpit.Items;

/// <summary>Fixed stats for a bot's chassis. Its copy has slots of its own and a random paint.</summary>
public class ManualChassisStats(float hp, float atk, float resistance, KTPartSO partSO, int upgradeLevel)
    : ManualPartStats(hp, atk, resistance, partSO, upgradeLevel, isRandomColor: true)
{
    protected override KTPartSO ClonePartSO(KTPartSO partSO) => ((KTChassisSO)partSO).CloneChassisSO();
}
