namespace Sparkpit.Engine;

/// <summary>The order of a frame, all in one place.</summary>
internal static class Frame
{
    public static void Run(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Runtime.Host.Input.BeginFrame();
        Canvases.FitDisplay();
        Scenes.RunOperations();
        HookScheduler.RunStarts();
        Layout.RebuildAll();
        PointerRouter.Update();

        while (Time.BeginPhysicsStep())
        {
            PhysicsWorld.Existing?.BeginStep();
            HookScheduler.Run(Hook.PhysicsStep);
            PhysicsWorld.Existing?.Step(Time.PhysicsDelta);
            RoutineScheduler.Resume(RoutinePhase.AfterPhysicsStep);
        }

        PhysicsWorld.Existing?.Show(Time.PhysicsBlend);
        HookScheduler.Run(Hook.Update);
        Tweens.Update();
        RoutineScheduler.Resume(RoutinePhase.NextFrame);
        RoutineScheduler.Resume(RoutinePhase.TimesAndConditions);

        CameraBrain.UpdateAll();
        HookScheduler.Run(Hook.LateUpdate);
        DestroyQueue.Flush();
        Layout.RebuildAll();

        Renderer.SendVisibilityNotices();
        AudioOutput.Update(Time.UnscaledDelta);
        Runtime.Host.Present();

        RoutineScheduler.Resume(RoutinePhase.EndOfFrame);
        DestroyQueue.Flush();
        Disk.Commit();
    }
}
