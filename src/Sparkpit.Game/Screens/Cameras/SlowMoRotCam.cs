/*
 * Runs one orbit at a time as a routine that poses the camera brain's entity by itself. The brain
 * is disabled meanwhile, and it and normal time come back once the circle is complete or the
 * target is gone.
 */
namespace Sparkpit.Screens;

/// <summary>In developer mode, Z swings the view once round the target of the virtual camera beside it, in slow motion.</summary>
public class SlowMoRotCam : Component
{
    /// <summary>Real seconds.</summary>
    [Authored] public float duration = 1;

    [Authored] public float timeScale = 0.1f;

    private bool isRotating;

    protected override void OnUpdate()
    {
        if (!isRotating && Input.WasPressed(Key.Z) && GameDataSO.Instance.isDevMode
            && Entity.Require<VirtualCamera>().Follow.OrNull() is { } target && Scenes.Find<CameraBrain>() is { } brain)
        {
            StartRoutine(Orbit(target, brain));
        }
    }

    /// <summary>
    /// Destruction in mid-turn must not leave the game slowed; outside a turn the scale is kept.
    /// </summary>
    protected override void OnDestroy() => Time.Scale = isRotating ? 1 : Time.Scale;

    private IEnumerator<Wait> Orbit(Entity target, CameraBrain brain)
    {
        var (offset, rotation) = (Entity.Position - target.Position, Entity.Rotation);
        (isRotating, brain.Enabled, Time.Scale) = (true, false, timeScale);
        // Unscaled time keeps the slow motion from stretching the turn: with duration 2, half a
        // real second adds 0.25, or 90 degrees.
        for (var turned = 0f; turned < 1 && target.Exists(); turned += Time.UnscaledDelta / duration)
        {
            var turn = Quaternion.Euler(0, turned * 360, 0);
            brain.Entity.SetPose(target.Position + (turn * offset), turn * rotation);
            yield return Wait.NextFrame;
        }

        (isRotating, brain.Enabled, Time.Scale) = (false, true, 1);
    }
}
