namespace Sparkpit.DevTools;

/// <summary>Marks the field of a test scene in which a vehicle's acceleration is typed.</summary>
public sealed class CarConfigUI : Component
{
    [Authored] public TextField accelSpeedInput = null!;
}
