namespace Sparkpit.Screens;

/// <summary>
/// Asks each <see cref="CameraController{TCategory}"/> for another camera, and reports the change, with the arguments
/// of each event.
/// </summary>
[EventCode]
public enum CameraEventCode
{
    /// <summary>Switch to another camera: its category. Nothing raises it.</summary>
    OnCameraChangeStart,

    /// <summary>A controller switched camera: the new category. Nothing hears it.</summary>
    OnCameraChangeComplete,
}
