/*
 * Passes the joystick's drag to the character at each physics step, and its length to the animator
 * as a blend value. Waking turns the character controller on and the dragdoll controller off.
 */
namespace Nimbrel.Template;

/// <summary>Walks a character where the virtual joystick is dragged.</summary>
public sealed class JoystickCharacterControl : Component
{
    [Authored] public VirtualJoyStickSharedData input = null!;
    [Authored] public ForceBasedCharacterController characterController = null!;
    [Authored] public DragdollController? dragdollController;
    [Authored] public Animator? animator;
    [Authored] public string movingBlendKey = "MovingBlendKey";

    protected override void OnWake()
    {
        characterController.Enabled = true;
        animator?.Enabled = true;
        dragdollController?.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        var drag = input.NormalizedDrag;
        // The drag's Y becomes depth: (0.6, 0.8) gives the direction (0.6, 0, 0.8) and a blend of
        // 1.
        characterController.SetMoveDirection(new Vector3(drag.X, 0, drag.Y));
        animator?.SetFloat(movingBlendKey, drag.Length());
    }
}
