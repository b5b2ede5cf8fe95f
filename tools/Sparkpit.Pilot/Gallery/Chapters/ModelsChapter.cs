/*
 * Photographs the chassis and the bosses in ranks of three, then one chassis close up. ShootRanks
 * fits out each model through FittedOut, sets the robots around the origin, takes the picture and
 * destroys them, so that the next picture starts on an empty floor.
 */
using Sparkpit.Content.Robots;

namespace Sparkpit.Pilot;

/// <summary>Every chassis and boss, fitted out and standing in the sun.</summary>
internal sealed class ModelsChapter : Chapter
{
    private const int Columns = 3;

    public override void Photograph(PilotRun run)
    {
        var studio = new Studio(ChassisModel.FloorY);
        ShootRanks(run, studio, "robots", ChassisModels.All, spacing: 4.6f);
        ShootRanks(run, studio, "bosses", BossModels.All, spacing: 6.5f);

        Studio.Place(FittedOut(ChassisModels.Rhino, 1), Vector3.Zero, yaw: 215);
        studio.Aim(Vector3.Zero, distance: 15, pitch: 22);
        run.Shoot("close");
    }

    private static void ShootRanks(PilotRun run, Studio studio, string name, IReadOnlyList<ChassisModel> models, float spacing)
    {
        // The centre of the grid, counted in cells. Seven models fill rows 0 to 2, so it is (1, 0,
        // 1), and the fifth, at column 1 and row 1, stands at the origin.
        var middle = new Vector3(Columns - 1, 0, (models.Count - 1) / Columns) / 2;
        var pitch = new Vector3(spacing, 0, spacing * 1.5f);
        // The list is made at once, because a lazy query would place no robots before the shot.
        var robots = models
            .Select((model, i) =>
                Studio.Place(FittedOut(model, i), (new Vector3(i % Columns, 0, i / Columns) - middle) * pitch, yaw: 205))
            .ToList();
        studio.Aim(Vector3.Zero, distance: spacing * 10, pitch: 42);
        run.Shoot(name);
        robots.ForEach(robot => robot.DestroyNow());
    }

    /// <summary>
    /// The choice picks different gear for each model. Wheels wrap round, but the front weapon does
    /// not: for a chassis with a front mount, the choice must be below the number of front weapons.
    /// Upper weapons are taken in a run from the choice on, one for each mount, and fewer if the
    /// list ends.
    /// </summary>
    public static Entity FittedOut(ChassisModel chassis, int choice)
    {
        var weapons = WeaponModels.All.ToLookup(weapon => weapon.IsFront);
        return chassis.Display(
            chassis.NewPaint(),
            WheelModels.All[choice % WheelModels.All.Count],
            chassis.FrontMount is null ? null : weapons[true].ElementAt(choice),
            [.. weapons[false].Skip(choice).Take(chassis.UpperMounts.Count)]);
    }
}
