/*
 * Sends a zero move on each update, which also sets the animator's blend value to 0.
 */
namespace Nimbrel.StateMachineBehaviour;

/// <summary>Stands still.</summary>
public sealed class Idle : CharacterBehaviour
{
    public override void UpdateBehaviour() => Move(Vector3.Zero);
}
