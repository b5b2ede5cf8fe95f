/*
 * Entering settles the pack in front of the camera and shows its name, and leaving hides the name
 * and turns the camera to its end mark. Subclasses that override either step must call the base,
 * or the labels and the camera are left as they were.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>The pack stands closed under its name. On leaving, the camera tilts up to make room for the cards.</summary>
public abstract class ClosedBagStateSO : UnpackStateSO
{
    private const string NameSeparator = " - ";

    [Authored] public float camRotateToEndRotDuration;

    private AbstractPack? _bag;

    protected override void StateEnable()
    {
        _bag = Controller.PackInstance;
        _bag?.Settle(Controller.Camera);
        // "Gold - Free" fills the labels with "Gold" and "Free"; a name without the separator
        // leaves the second label empty and hidden.
        var name = Controller.CurrentGachaPack!.GetDisplayName().Split(NameSeparator);
        (Controller.PackNameTxt.Text, Controller.PackNameTxt.Entity.Active) = (name[0], true);
        (Controller.FreeTxt.Text, Controller.FreeTxt.Entity.Active) = (name.ElementAtOrDefault(1) ?? "", name.Length > 1);
    }

    protected override void StateDisable()
    {
        Controller.PackNameTxt.Entity.Active = Controller.FreeTxt.Entity.Active = false;
        if (_bag.Exists())
        {
            Controller.Camera.Entity.StopTweens();
            Controller.Camera.Entity.TweenRotation(_bag.endCamDropRot.Rotation, camRotateToEndRotDuration);
            _bag.packModel.Position = _bag.endDropPoint.Position;
        }
    }
}
