using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>A chassis and the parts for its slots, each kind in slot order, before any stats are put on them.</summary>
public sealed record RobotDesign(KTChassisSO Chassis, List<KTPartSO> Wheels, List<KTPartSO> Uppers, List<KTPartSO> Fronts)
{
    /// <summary>The bounds of an opponent's health divided by its attack.</summary>
    private const float LeastStamina = 3.5f, MostStamina = 6.5f;

    /// <summary>A score is (attack + <see cref="AttackBonus"/>) x health x <see cref="ScoreFactor"/>.</summary>
    private const float AttackBonus = 5, ScoreFactor = 0.1f;

    /// <summary>A boss's parts keep their own paint.</summary>
    public bool IsSpecial { get; private init; }

    public KTPartSO[] Parts => [.. Wheels, .. Uppers, .. Fronts];

    public static RobotDesign OfSpecial(KTChassisSO chassis)
    {
        return new RobotDesign(
            chassis, Held(KTPartType.Wheels), Held(KTPartType.Upper), Held(KTPartType.Front))
        { IsSpecial = true };

        List<KTPartSO> Held(KTPartType kind) => [.. chassis.SlotsOf(kind).Select(slot => slot.Part).OfType<KTPartSO>()];
    }

    /// <summary>
    /// Builds a robot of private copies. With fake stats all health sits in the chassis, the weapons share the attack
    /// evenly, and the score lands on the target; without, the parts keep their own health and attack.
    /// </summary>
    public KTRobotStatsSO CreateOpponentRobotStats(float targetScore, bool isFakeStats = true)
    {
        var scoredAttack = MathF.Sqrt(targetScore / (ScoreFactor * Rng.Range(LeastStamina, MostStamina)));
        var health =
            isFakeStats ? targetScore / (ScoreFactor * scoredAttack) : Parts.Append(Chassis).Sum(part => part.GetHealth().value);
        var attack = scoredAttack - AttackBonus;
        var share = attack / Math.Max(1, Parts.Count(IsArmed));
        var chassisStats = new ManualChassisStats(health, attack, 0, Chassis, 0);
        var chassis = (KTChassisSO)chassisStats.partSO;
        Dictionary<KTPartSlot, IPartStats> statsOfRobot = [];

        Fill(KTPartType.Upper, Uppers, part => (0, WeaponAttack(part)));
        Fill(KTPartType.Front, Fronts, part => (0, WeaponAttack(part)));
        Fill(KTPartType.Wheels, Wheels, part => (isFakeStats ? 0 : part.GetHealth().value, 0));
        return Assets.Create(new KTRobotStatsSO
        {
            chassisInUse = Assets.Create(new ItemSOVariable { m_InitialValue = chassis }),
            stats = chassisStats,
            statsOfRobot = statsOfRobot,
        });

        float WeaponAttack(KTPartSO part) => !isFakeStats ? part.GetAttack().value : IsArmed(part) ? share : 0;

        // The copy's slots start out holding the player's own parts, so every one of them is overwritten.
        void Fill(KTPartType kind, List<KTPartSO> parts, Func<KTPartSO, (float Health, float Attack)> statsOf)
        {
            foreach (var (i, slot) in chassis.SlotsOf(kind).Index())
            {
                ManualPartStats? stats = null;
                if (i < parts.Count)
                {
                    var (partHealth, partAttack) = statsOf(parts[i]);
                    stats = new ManualPartStats(partHealth, partAttack, parts[i].GetResistance().value, parts[i], 0, !IsSpecial);
                    statsOfRobot[slot.PartSlotType] = stats;
                }

                slot.PartVariableSO.value = stats?.partSO;
            }
        }
    }

    internal static bool IsArmed(KTPartSO part) => part.GetAttack().value > 0;
}
