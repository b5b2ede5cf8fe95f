using Sparkpit.Content.Developer;

namespace Sparkpit.Pilot;

/// <summary>The proving scene, with crates in the air and then with its list scrolled.</summary>
internal sealed class ProvingChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        Scenes.Load(ProvingScene.Proving);
        run.Tap("Drop 2");
        run.Wait(1);
        run.Tap("Drop 3");
        run.Wait(0.6f);
        run.Shoot("falling");
        run.Drag(run.WaitForButton("Drop 2").Entity, new Vector2(0, 200));
        run.Wait(2);
        run.Shoot("scrolled");
    }
}
