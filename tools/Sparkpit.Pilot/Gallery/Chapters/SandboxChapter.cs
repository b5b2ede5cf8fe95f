using Sparkpit.Content.Developer;

namespace Sparkpit.Pilot;

/// <summary>The developer's sandbox, and the panel of cheats over it.</summary>
internal sealed class SandboxChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        Scenes.Load(SandboxScene.Sandbox);
        run.Wait(5);
        run.Shoot("scene");
        CheatPanel.Panel.Instantiate();
        run.Tap("Dev");
        run.Wait(0.5f);
        run.Shoot("cheats");
    }
}
