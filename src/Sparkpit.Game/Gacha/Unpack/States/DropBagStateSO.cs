/*
 * Puts the pack and the camera at their start marks, then moves both in one sequence over the same
 * duration, each on its own curve. That duration is also given to the transitions as the least
 * time to wait. Leaving snaps both to the landed pose through Settle, whether or not the sequence
 * has finished.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>The pack falls to the ground, and the camera follows it down.</summary>
public sealed class DropBagStateSO : UnpackStateSO
{
    [Authored] public float dropDuration;
    [Authored] public Curve bagDroppingCurve = null!;
    [Authored] public Curve camFollowingCurve = null!;

    private AbstractPack? _bag;
    private Tween? _drop;

    protected override object[] Setup() => [dropDuration];

    protected override void StateEnable()
    {
        _bag = Controller.PackInstance;
        if (_bag is null)
        {
            return;
        }

        var camera = Controller.Camera.Entity;
        Controller.UnpackUICanvasGroup.Alpha = 0;
        _bag.packModel.Active = true;
        _bag.packModel.Position = _bag.startDropPoint.Position;
        camera.Rotation = _bag.startCamDropRot.Rotation;
        // A drop left from an earlier entry would go on moving the same camera and could play its
        // landing in the middle of this fall.
        _drop?.Stop();
        _drop = new Sequence(_bag)
            .Then(camera.TweenRotation(_bag.packCenterCamRot.Rotation, dropDuration).Eased(camFollowingCurve))
            .With(_bag.packModel.TweenPosition(_bag.endDropPoint.Position, dropDuration).Eased(bagDroppingCurve))
            .OnComplete(_bag.packDropOnGroundFX.PlayAnim);
        _bag.packAnimator.SetTrigger(AbstractPack.DropTrigger);
    }

    // The fall is left running: its completion plays the landing.
    protected override void StateDisable() => _bag.OrNull()?.Settle(Controller.Camera);
}
