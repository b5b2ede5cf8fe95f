/*
 * Takes up to two pictures of each chassis and boss: one with a robot for each front weapon, and
 * one with a robot for each upper weapon. Photograph picks the gear that stays the same and builds
 * the robots, and Shoot lays them out in rows of five, photographs them and destroys them. A
 * chassis without the mount in question gets no picture of that kind.
 */
using Sparkpit.Content.Robots;

namespace Sparkpit.Pilot;

/// <summary>
/// Every weapon on every mount of every chassis, beside its neighbours: each front weapon with the usual upper ones, and
/// each upper weapon on all the pads at once, behind the usual front one.
/// </summary>
internal sealed class MountsChapter : Chapter
{
    private const int Columns = 5;
    private const float Spacing = 5.2f;

    public override void Photograph(PilotRun run)
    {
        run.Host.DisplaySize = new Vector2(1500, 1000);
        var studio = new Studio(ChassisModel.FloorY);
        var weapons = WeaponModels.All.ToLookup(weapon => weapon.IsFront);
        // The index runs on from the chassis into the bosses, so the wheels and usual weapons keep
        // changing along the whole list.
        foreach (var (i, chassis) in ChassisModels.All.Concat(BossModels.All).Index())
        {
            var paint = chassis.NewPaint();
            var wheel = WheelModels.All[i % WheelModels.All.Count];
            var front = weapons[true].ElementAt(i % weapons[true].Count());
            var usual = weapons[false].Skip(i % 5).Take(chassis.UpperMounts.Count).ToArray();
            if (chassis.FrontMount is not null)
            {
                Shoot(run, studio, $"{chassis.Name}-front",
                    [.. weapons[true].Select(weapon => chassis.Display(paint, wheel, weapon, usual))]);
            }

            if (chassis.UpperMounts.Count > 0)
            {
                // The weapon is repeated once for each upper mount, so a chassis with two pads
                // carries two of the same.
                Shoot(run, studio, $"{chassis.Name}-upper", [.. weapons[false].Select(weapon =>
                    chassis.Display(paint, wheel, front, [.. chassis.UpperMounts.Select(_ => weapon)]))]);
            }
        }
    }

    private static void Shoot(PilotRun run, Studio studio, string name, List<Entity> robots)
    {
        // Rounds up: 5 robots need (5 + 4) / 5 = 1 row, and 7 need 11 / 5 = 2.
        var rows = (robots.Count + Columns - 1) / Columns;
        var middle = new Vector3(Columns - 1, 0, rows - 1) / 2;
        foreach (var (i, robot) in robots.Index())
        {
            // With 7 robots the middle is (2, 0, 0.5), so the last, at column 1 and row 1, stands
            // at X = -5.2 and Z = 0.5 * 6.24 = 3.12.
            Studio.Place(robot, (new Vector3(i % Columns, 0, i / Columns) - middle) * new Vector3(Spacing, 0, Spacing * 1.2f),
                yaw: 215);
        }

        // The distance is 36.4 however many rows there are, so a much longer list of weapons may
        // call for a larger one.
        studio.Aim(Vector3.Zero, distance: Spacing * 7, pitch: 38);
        run.Shoot(name);
        robots.ForEach(robot => robot.DestroyNow());
    }
}
