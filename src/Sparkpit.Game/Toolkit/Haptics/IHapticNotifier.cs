namespace Sparkpit.Toolkit;

/// <summary>A component that tells a <see cref="HapticResponse"/> when to vibrate.</summary>
public interface IHapticNotifier
{
    event Action onBeginHaptic;

    event Action onStopHaptic;
}
