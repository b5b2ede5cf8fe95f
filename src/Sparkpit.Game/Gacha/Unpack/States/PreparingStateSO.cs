namespace Nimbrel.UnpackAnimation;

/// <summary>Moves on to the next sub-pack.</summary>
public sealed class PreparingStateSO : UnpackStateSO
{
    protected override void StateEnable() => Controller.StartOpenSubPack();
}
