using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>One match of a career. In a battle, the opponent is the one that began with the most health.</summary>
public sealed record MatchRecord(
    int Number, Mode Mode, string Stage, bool IsWon, float Seconds, string Robot, string Opponent, (float Own, float Theirs) HealthLeft)
{
    /// <summary>"Rookie+Chainsaw 16/100": the chassis, its weapons, the attack and the health.</summary>
    public static string Describe(KTRobot robot)
    {
        var chassis = robot.ChassisInstance!.ChassisSO!;
        var weapons = chassis.slots.Where(slot => !chassis.IsSpecial && slot.Part is not (null or KTWheelSO));
        var names = weapons.Select(slot => slot.Part!.Name).Prepend(chassis.Name);
        return Plain($"{string.Join("+", names)} {robot.RobotStatsSO!.stats.GetAttack().value:0}/{robot.MaxHealth:0}");
    }

    public override string ToString() => $"{Number,3} {Mode,-6} {(IsWon ? "won " : "lost")} {Seconds,2:0} s "
        + $"{HealthLeft.Own,4:0%} {HealthLeft.Theirs,4:0%} {Plain(Stage)}: {Robot} v {Opponent}";

    private static string Plain(string name) => name.Replace("(Clone)", "");
}
