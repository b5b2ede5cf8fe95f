/*
 * Moves the treads by shifting their texture offset, either in a routine that adds to it each
 * frame or by one step per call of RunWheelJoyStick. A bot's routine starts with the component and
 * advances only while the bot drives; PlayerController calls the public methods for the player.
 * The end of the final round stops both routines.
 */
using Sparkpit.AI;
using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>Scrolls the treads of a tracked chassis: a bot's while it drives, the player's as they steer or reverse.</summary>
public class WheelTankHandle : BusListener
{
    private const float RepeatsPerSecond = 5;

    [Authored] public MeshRenderer treads = null!;

    private AIBotController? _aiBotController;
    private Routine? _wheelTankCR;
    private Routine? _aiWheelTankCR;
    private float _offsetTilling;

    /// <summary>This robot's own copy, so that two tanks in one fight do not scroll each other's treads.</summary>
    private Material _wheelTankMaterial => treads.OwnMaterial;

    private bool _isRun => _wheelTankCR is { IsRunning: true };

    public void RunWheel(bool forward)
    {
        // A call while the routine runs is ignored, even for the other direction, so StopWheel has
        // to come first.
        if (!_isRun)
        {
            _wheelTankCR = StartRoutine(Scroll(forward, () => true));
        }
    }

    public void RunWheelBack() => RunWheel(forward: false);

    public void StopWheel() => _wheelTankCR?.Stop();

    public void RunWheelJoyStick(float offset)
    {
        // Only the size of the steering counts: 0.5 and -0.5 both lower the offset by 0.5, so the
        // treads run the same way in either turn.
        _offsetTilling -= Math.Abs(offset);
        _wheelTankMaterial.TextureOffset = new Vector2(0, _offsetTilling);
    }

    protected override void OnStart()
    {
        _aiBotController = Entity.GetInParent<AIBotController>();
        if (_aiBotController is not null)
        {
            _aiWheelTankCR = StartRoutine(Scroll(forward: true, () => _aiBotController.IsDriving));
        }

        Listen(KTPvPEventCode.OnFinalRoundCompleted, EndRound);
    }

    private IEnumerator<Wait> Scroll(bool forward, Func<bool> isMoving)
    {
        var offset = 0f;
        while (true)
        {
            if (isMoving())
            {
                // Scaled by the frame's time, so that the speed does not hang on the frame rate:
                // 0.02 seconds add 0.1.
                offset += Time.Delta * RepeatsPerSecond;
                _wheelTankMaterial.TextureOffset = new Vector2(0, forward ? -offset : offset);
            }

            yield return Wait.NextFrame;
        }
    }

    private void EndRound()
    {
        _aiWheelTankCR?.Stop();
        StopWheel();
    }
}
