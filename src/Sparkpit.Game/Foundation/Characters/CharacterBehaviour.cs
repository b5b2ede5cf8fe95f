namespace Nimbrel.StateMachineBehaviour;

/// <summary>A state's behaviour that moves a character and tells its animator how fast.</summary>
public abstract class CharacterBehaviour : StateBehaviour
{
    [Authored] public ForceBasedCharacterController characterController = null!;
    [Authored] public Animator animator = null!;
    [Authored] public string MovingBlendKey = "MovingBlendKey";

    protected void Move(Vector3 move)
    {
        characterController.SetMoveDirection(move);
        animator.SetFloat(MovingBlendKey, move.Length());
    }
}
