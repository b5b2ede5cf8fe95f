namespace Sparkpit.Screens;

/// <summary>Asks each <see cref="CameraController{TCategory}"/> for another camera, and reports the change.</summary>
[EventCode]
public enum CameraEventCode
{
    /// <summary>[category]</summary>
    OnCameraChangeStart,

    /// <summary>[category]</summary>
    OnCameraChangeComplete,
}
