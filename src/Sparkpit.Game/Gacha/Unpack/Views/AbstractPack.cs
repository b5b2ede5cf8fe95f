namespace Nimbrel.UnpackAnimation;

/// <summary>A pack in 3D, with the marks that it and the camera move between. The marks must not sit under the model.</summary>
public class AbstractPack : Component
{
    public const string DropTrigger = "DropBox", FirstOpenTrigger = "FirstOpen", OpenTrigger = "Open", OpenSpeed = "OpenSpeed";

    [Authored] public Entity packModel = null!;
    [Authored] public BagDropOnGroundFX packDropOnGroundFX = null!;
    [Authored] public Entity startDropPoint = null!;
    [Authored] public Entity endDropPoint = null!;
    [Authored] public Entity startCamDropRot = null!;
    [Authored] public Entity packCenterCamRot = null!;
    [Authored] public Entity endCamDropRot = null!;

    /// <summary>Optional: what shows inside the open pack, hidden once every card of it has come out.</summary>
    [Authored] public Entity? contents;

    /// <summary>Loops from the first opening on, which is how the summary tells that the pack is open.</summary>
    [Authored] public ParticleSystem lightFX = null!;
    [Authored] public Animator packAnimator = null!;

    /// <summary>Stands the pack on the ground, in the middle of the camera's view.</summary>
    public void Settle(Camera camera)
    {
        packModel.Active = true;
        packModel.Position = endDropPoint.Position;
        camera.Entity.Rotation = packCenterCamRot.Rotation;
    }

    public void OpenForTheFirstTime()
    {
        packAnimator.SetTrigger(FirstOpenTrigger);
        lightFX.Play();
    }
}
