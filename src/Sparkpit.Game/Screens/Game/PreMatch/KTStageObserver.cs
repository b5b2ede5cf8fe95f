using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Flies a camera over the new stage. Its clip must call just one of the two ways to end the flight.</summary>
public class KTStageObserver : BusListener
{
    public const string PlayTrigger = "Play";

    [Authored] public VirtualCamera virtualCam = null!;
    [Authored] public Entity lookTarget = null!;
    [Authored] public float sphereRadius;
    [Authored] public float azimuth;
    [Authored] public float elevation;

    /// <summary>Seconds of the closing zoom.</summary>
    [Authored] public float animationDuration = 1;
    [Authored] public float topDownMoveSpeed = 0.5f;

    /// <summary>The field of view before and after the zoom.</summary>
    [Authored] public Vector2 fovRange;

    /// <summary>For a scene without a reel.</summary>
    [Authored] public bool isPlayAnimInStart;
    [Authored] public ModeVariable _currentChosenModeVariable = null!;

    private bool _isRunningViewStage;
    private float _savedBlendTime;

    /// <summary>Makes the next change of camera a cut.</summary>
    public void SetBlendTimeToZero()
    {
        if (Scenes.Find<CameraBrain>() is { } brain)
        {
            (_savedBlendTime, brain.DefaultBlendTime) = (brain.DefaultBlendTime, 0);
        }
    }

    public void RevertBlendTime() => Scenes.Find<CameraBrain>()?.DefaultBlendTime = _savedBlendTime;

    /// <summary>Ends the flight with a zoom.</summary>
    public IEnumerator<Wait> CR_PlayCamAnim()
    {
        for (var progress = 0f; progress <= 1;)
        {
            progress += Time.Delta / animationDuration;
            virtualCam.FieldOfView = Maths.Lerp(fovRange.X, fovRange.Y, Maths.Clamp01(progress));
            virtualCam.Entity.Position += virtualCam.Entity.Forward * (topDownMoveSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }

        EndAnimation();
    }

    public void EndAnimation()
    {
        GameEventHandler.Invoke(KTPvPEventCode.OnCompleteCamRotation);
        _isRunningViewStage = false;
    }

    protected override void OnWake() => Listen(KTPvPEventCode.OnEndSearchingArena, TakeOff);

    protected override void OnStart()
    {
        if (isPlayAnimInStart)
        {
            TakeOff();
        }
    }

    protected override void OnPause(bool paused) =>
        PreMatchSteps.ReportQuit(ref _isRunningViewStage, _currentChosenModeVariable.value, "ReviewStage");

    private void TakeOff()
    {
        SoundManager.Instance.PlaySFX(KTSFX.UIFindOpponent);
        _isRunningViewStage = true;
        var camera = virtualCam.Entity;
        camera.Position = Entity.Position + (Quaternion.Euler(-elevation, azimuth, 0) * Vector3.Forward * sphereRadius);
        camera.Rotation = Quaternion.LookRotation(lookTarget.Position - camera.Position);
        Entity.Require<Animator>().SetTrigger(PlayTrigger);
    }
}
