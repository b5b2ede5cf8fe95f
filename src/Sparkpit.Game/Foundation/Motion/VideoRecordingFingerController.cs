namespace Sparkpit.Foundation;

/// <summary>For recording footage: a finger picture trails the pointer and presses down with it.</summary>
public sealed class VideoRecordingFingerController : Component
{
    [Authored] public LazyTransform lazyTransform = null!;
    [Authored] public float mouseDownScale = 0.9f;

    protected override void OnUpdate()
    {
        lazyTransform.Position = Input.PointerPosition.WithZ();
        if (Input.PointerPressed || Input.PointerReleased)
        {
            lazyTransform.LocalScale = new Vector3(Input.PointerPressed ? mouseDownScale : 1);
        }
    }
}
