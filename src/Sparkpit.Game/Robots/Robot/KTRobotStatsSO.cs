/*
 * Reads the part stats of the chassis in use and sums them for a score, keeping both parts and sum
 * once first asked for. On an asset whose name contains "Player", a garage event raises
 * OnAnyStatChanged, and that event, whoever raises it, runs ForceUpdateStats to rebuild both.
 * Otherwise they stay as they are until ForceUpdateStats is called or they are set.
 */
using Sparkpit.Screens;

namespace Sparkpit.Robots;

/// <summary>How strong a robot is: the stats of its chassis and parts, one by one and summed. Its value is their score.</summary>
public class KTRobotStatsSO : FloatVariableReference
{
    private static readonly Enum[] s_garageChanges =
        [CharacterUIEventCode.OnGearCardEquip, CharacterUIEventCode.OnGearCardUnEquip, CharacterUIEventCode.OnGearCardUpgrade];

    [Authored] private ItemSOVariable? m_ChassisInUseVariableSO;

    private readonly Subscriptions _bus = new();
    private IPartStats? m_CombinationRobotStats;
    private Dictionary<KTPartSlot, IPartStats>? m_StatsOfRobot;

    /// <summary>Computed: assignments are ignored.</summary>
    public override float value
    {
        get => stats.GetStatsScore().value;
        set { }
    }

    public virtual IPartStats stats
    {
        get => m_CombinationRobotStats ??= new CompoundRobotStats(statsOfRobot);
        set => m_CombinationRobotStats = value;
    }

    public virtual Dictionary<KTPartSlot, IPartStats> statsOfRobot
    {
        get => m_StatsOfRobot ??= GetRobotPartStats();
        set => m_StatsOfRobot = value;
    }

    /// <summary>
    /// Setting another variable keeps the stats already worked out; they follow it only after
    /// ForceUpdateStats.
    /// </summary>
    public virtual ItemSOVariable? chassisInUse
    {
        get => m_ChassisInUseVariableSO;
        set => m_ChassisInUseVariableSO = value;
    }

    /// <summary>
    /// Empty when the variable is missing or its item is not a KTChassisSO.
    /// </summary>
    public Dictionary<KTPartSlot, IPartStats> GetRobotPartStats() =>
        (chassisInUse?.value as KTChassisSO)?.GetRobotPartStats() ?? [];

    public void ForceUpdateStats()
    {
        // Parts go first because the sum is built from them.
        statsOfRobot = GetRobotPartStats();
        stats = new CompoundRobotStats(statsOfRobot);
    }

    protected override void OnEnable()
    {
        // Only the player's robot changes in the garage.
        if (Name.Contains("Player"))
        {
            Array.ForEach(s_garageChanges, change => _bus.Add(change, AnnounceChange));
            _bus.Add(KTGeneralEventCode.OnAnyStatChanged, ForceUpdateStats);
        }
    }

    protected override void OnDisable() => _bus.Clear();

    private void AnnounceChange() => GameEventHandler.Invoke(KTGeneralEventCode.OnAnyStatChanged);
}
