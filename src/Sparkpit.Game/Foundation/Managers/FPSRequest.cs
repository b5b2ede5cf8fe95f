namespace Sparkpit.Foundation;

/// <summary>Asks for a frame rate, in place of the display's.</summary>
public sealed class FPSRequest : Component
{
    [Authored] public int targetFPS = 60;

    protected override void OnWake()
    {
        App.TargetFrameRate = targetFPS;
        App.VerticalSync = false;
    }
}
