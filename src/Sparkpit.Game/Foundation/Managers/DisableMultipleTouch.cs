namespace Sparkpit.Foundation;

/// <summary>Lets one finger act at a time, so that two buttons cannot be pressed together.</summary>
public sealed class DisableMultipleTouch : Component
{
    protected override void OnWake() => App.MultiTouch = false;
}
