namespace Sparkpit.Engine.Rendering;

/// <summary>The shake of a virtual camera. It stands still while <see cref="FrequencyGain"/> is 0.</summary>
public sealed class CameraNoise
{
    private const float FadeOutSeconds = 0.25f;

    private float _phase;
    private float _strength;

    [Authored] public float FrequencyGain { get; set; }

    /// <summary>Swings a second at a gain of 1.</summary>
    [Authored] public float Frequency { get; set; } = 11;

    /// <summary>The widest swing in metres, along the camera's own axes.</summary>
    [Authored] public Vector3 Shift { get; set; } = new(0.2f, 0.2f, 0);

    /// <summary>The widest swing of pitch, yaw and roll, in degrees.</summary>
    [Authored] public Vector3 Turn { get; set; } = new(0.6f, 0.6f, 1);

    internal void Advance(float seconds)
    {
        // A stopped shake eases back to the centre, so that it does not leave the picture askew.
        _strength = FrequencyGain > 0 ? 1 : Maths.MoveTowards(_strength, 0, seconds / FadeOutSeconds);
        _phase = _strength > 0 ? _phase + (seconds * Frequency * FrequencyGain * MathF.Tau) : 0;
    }

    internal CameraPose Apply(CameraPose pose) => _strength == 0 ? pose : pose with
    {
        Position = pose.Position + (pose.Rotation * (Shift * Swing(_phase))),
        Rotation = pose.Rotation * Quaternion.Euler(Turn * Swing(_phase * 0.83f)),
    };

    // Waves at unrelated rates look like chance without drawing on the game's random numbers.
    private Vector3 Swing(float phase) => Maths.SmoothStep(_strength)
        * ((Vector3.Sin(new Vector3(1, 1.21f, 0.79f) * phase) * 0.65f) + (
            Vector3.Sin(new Vector3(1.73f, 0.53f, 1.49f) * phase) * 0.35f));
}
