/*
 * Runs one frame from clock and input through physics, updates and routines to presentation. Each
 * stage sees what the earlier ones changed, so moving a call changes which frame a result shows
 * in. Runtime.Step enters here.
 */
namespace Sparkpit.Engine;

/// <summary>The order of a frame, all in one place.</summary>
internal static class Frame
{
    public static void Run(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Runtime.Host.Input.BeginFrame();
        Canvases.FitDisplay();
        using (FramePhases.Time("scene operations"))
        {
            Scenes.RunOperations();
        }

        using (FramePhases.Time("starts"))
        {
            HookScheduler.RunStarts();
        }

        using (FramePhases.Time("layout"))
        {
            Layout.RebuildAll();
        }

        PointerRouter.Update();
        var physics = FramePhases.Time("physics");

        // Runs zero or more times a frame, so a routine that yields PhysicsStep may resume several
        // times in one frame, or not at all.
        while (Time.BeginPhysicsStep())
        {
            PhysicsWorld.Existing?.BeginStep();
            HookScheduler.Run(Hook.PhysicsStep);
            PhysicsWorld.Existing?.Step(Time.PhysicsDelta);
            RoutineScheduler.Resume(RoutinePhase.AfterPhysicsStep);
        }

        PhysicsWorld.Existing?.Show(Time.PhysicsBlend);
        physics.Dispose();
        using (FramePhases.Time("update"))
        {
            HookScheduler.Run(Hook.Update);
            Tweens.Update();
        }

        using (FramePhases.Time("routines"))
        {
            // A routine resumed here that then yields Seconds is not resumed by the next line:
            // timed waits need a later frame.
            RoutineScheduler.Resume(RoutinePhase.NextFrame);
            RoutineScheduler.Resume(RoutinePhase.TimesAndConditions);
        }

        using (FramePhases.Time("late update"))
        {
            CameraBrain.UpdateAll();
            HookScheduler.Run(Hook.LateUpdate);
            DestroyQueue.Flush();
        }

        using (FramePhases.Time("layout"))
        {
            // Repeated so that changes made since the first layout are laid out before Present.
            Layout.RebuildAll();
        }

        // Comes after the cameras and late updates, since visibility is tested against the
        // cameras' current views.
        Renderer.SendVisibilityNotices();
        AudioOutput.Update(Time.UnscaledDelta);
        Runtime.Host.Present();

        using (FramePhases.Time("end of frame"))
        {
            RoutineScheduler.Resume(RoutinePhase.EndOfFrame);
            DestroyQueue.Flush();
            Disk.Commit();
        }

        Scenes.BuildAhead();
    }
}
