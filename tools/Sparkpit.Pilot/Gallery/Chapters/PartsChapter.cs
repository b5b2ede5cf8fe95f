/*
 * Maps each chassis, wheel and weapon model to its part picture and shoots one sheet per
 * catalogue, the wheels laid out in four columns.
 */
using Sparkpit.Content.Robots;

namespace Sparkpit.Pilot;

/// <summary>The card picture of every part.</summary>
internal sealed class PartsChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        Sheet.Shoot(run, "chassis", [.. ChassisModels.All.Select(PartPictures.Of)]);
        Sheet.Shoot(run, "wheels", [.. WheelModels.All.Select(PartPictures.Of)], columns: 4);
        Sheet.Shoot(run, "weapons", [.. WeaponModels.All.Select(PartPictures.Of)]);
    }
}
