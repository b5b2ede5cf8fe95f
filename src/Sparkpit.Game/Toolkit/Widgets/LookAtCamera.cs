namespace Sparkpit.Toolkit;

/// <summary>Points its entity's forward axis at the main camera, or away from it.</summary>
public class LookAtCamera : Component
{
    [Authored] public bool isFlip;

    private Camera? mainCam;

    protected override void OnStart() => mainCam = Camera.Main;

    protected override void OnUpdate()
    {
        if (mainCam.Exists())
        {
            Entity.Forward = (mainCam.Entity.Position - Entity.Position).Normalized * (isFlip ? -1 : 1);
        }
    }
}
