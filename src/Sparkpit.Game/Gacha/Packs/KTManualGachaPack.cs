namespace Sparkpit.Gacha;

/// <summary>The game's hand-made pack.</summary>
public class KTManualGachaPack : ManualGachaPack
{
    /// <summary>The rolled pack that it stands for in analytics.</summary>
    [Authored] public KTGachaPack? simulationFromGachaPack;

    public KTGachaPack? SimulationFromGachaPack => simulationFromGachaPack;
}
