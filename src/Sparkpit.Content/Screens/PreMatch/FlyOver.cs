/*
 * Builds a camera rig that orbits a stage in two stages of movement. PlayTrigger starts the swing
 * clip on the boom, and an event near the clip's end starts the observer's own camera routine.
 * When the match starts, a listener disables the virtual camera, which gives up the view.
 */
using Sparkpit.Content.Matches;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The camera that swings round a new stage and closes in on it. It has the view until the match starts.</summary>
public static class FlyOver
{
    private const int Priority = 50;
    private const float SwingSeconds = 1.9f, SwingDegrees = 120;
    /// <summary>
    /// Names the child and also serves as its path in the clip, so the two must stay equal for the
    /// swing to find it.
    /// </summary>
    private const string Boom = "Boom";

    public static Entity Build(bool playsAtStart)
    {
        var rig = new Entity("Fly-over");
        var lens = new Vector2(62, 54);
        var camera = rig.AddChild(Boom).AddChild("Camera").Add(new VirtualCamera { Priority = Priority, FieldOfView = lens.X });
        // Shrinking the boom to 0.86 draws its child camera in to 86% of its distance. The event
        // fires at 1.9 - 0.3 = 1.6 s, so the closing routine overlaps the last 0.3 s of the swing.
        var swing = new Clip("Swing", SwingSeconds)
            .Rotation(Boom, (0, Vector3.Zero), (SwingSeconds, new(0, SwingDegrees, 0)))
            .Scale(Boom, (0, 1), (SwingSeconds, 0.86f))
            .Event<KTStageObserver>(SwingSeconds - 0.3f, observer => observer.StartRoutine(observer.CR_PlayCamAnim()));
        rig.Add(new Animator { Graph = new ClipGraph().On(KTStageObserver.PlayTrigger, swing) });
        // The azimuth starts at 180 - 120 = 60, and the swing's 120 degrees make up the rest to
        // 180. A new SwingDegrees thus moves the start.
        rig.Add(new KTStageObserver
        {
            virtualCam = camera,
            lookTarget = rig.AddChild("Target", new Vector3(0, -1, 0)),
            sphereRadius = 56,
            azimuth = 180 - SwingDegrees,
            elevation = 38,
            animationDuration = 0.7f,
            topDownMoveSpeed = 4,
            fovRange = lens,
            isPlayAnimInStart = playsAtStart,
            _currentChosenModeVariable = ArenaTable.ChosenMode,
        });
        rig.Add(new GameEventListeners()).On(KTPvPEventCode.OnMatchStarted).Bind(camera, it => it.Enabled = false);
        return rig;
    }
}
