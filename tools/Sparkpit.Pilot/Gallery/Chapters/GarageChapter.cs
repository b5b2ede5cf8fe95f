using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Screens;

namespace Sparkpit.Pilot;

/// <summary>The workshop from both of its cameras.</summary>
internal sealed class GarageChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        Loadout.Slot(KTPartSlot.Wheels_1).value = WheelParts.All.First();
        var workshop = Workshop.AddTo(Scenes.Active);
        run.Wait(1);
        run.Shoot("podium");
        workshop.GarageCamera.Priority = 1;
        run.Wait(1);
        run.Shoot("pad");
    }
}
